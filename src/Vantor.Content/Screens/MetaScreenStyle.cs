using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The look of the menus, end, revive and pause screens: palette, sorting and the pieces they share.</summary>
public static class MetaScreenStyle
{
    public const int END_SORTING_ORDER = 30;
    public const int REVIVE_SORTING_ORDER = 40;
    public const int PAUSE_SORTING_ORDER = 50;
    public const int TRANSITION_SORTING_ORDER = 900;

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    public static readonly Color CoinGold = new(1f, 0.76f, 0.1f, 1f);
    public static readonly Color BuyGreen = new(0.27f, 0.74f, 0.3f, 1f);
    public static readonly Color VideoPurple = new(0.56f, 0.29f, 0.86f, 1f);
    public static readonly Color Panel = PanelStyle.Panel;
    public static readonly Color Backdrop = PanelStyle.Backdrop;
    public static readonly Color Muted = new(1f, 1f, 1f, 0.75f);
    public static readonly Color Outline = PanelStyle.Outline;

    /// <summary>A dark translucent rounded panel.</summary>
    public static RectTransform CreatePanel(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size) =>
        PanelStyle.CreatePanel(name, parent, anchor, offset, size);

    /// <summary>A full-screen dimming layer that also takes the touches meant for what lies behind.</summary>
    public static RectTransform CreateBackdrop(Transform parent) => PanelStyle.CreateBackdrop(parent, Backdrop);

    /// <summary>White (or <paramref name="color"/>) bold text with a dark outline: numbers and headings.</summary>
    public static Text CreateBoldText(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, string value, int fontSize, Color color) =>
        PanelStyle.CreateBoldText(name, parent, anchor, offset, size, value, fontSize, color);

    public static Image CreateIcon(string name, Transform parent, Vector2 anchor, Vector2 offset, float size, string sprite, Color color)
    {
        var image = UIFactory.AddImage(UIFactory.CreateRect(name, parent, anchor, offset, new Vector2(size, size)), color, sprite);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A button with a bold outlined label.</summary>
    public static Button CreateButton(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, string label, Color color) =>
        PanelStyle.CreateButton(name, parent, anchor, offset, size, label, color);
}
