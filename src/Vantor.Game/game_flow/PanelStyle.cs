using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The game's panel look, shared by the screens built as content and the ones the local services build themselves
/// (the privacy prompt, the sponsored break): dark rounded panels, bold outlined text, buttons with bold labels.
/// </summary>
public static class PanelStyle
{
    public static readonly Color Panel = new(0.06f, 0.08f, 0.14f, 0.8f);
    public static readonly Color Backdrop = new(0.02f, 0.03f, 0.06f, 0.65f);
    public static readonly Color Outline = new(0.08f, 0.06f, 0.04f, 1f);

    /// <summary>A dark translucent rounded panel.</summary>
    public static RectTransform CreatePanel(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var rect = UIFactory.CreateRect(name, parent, anchor, offset, size);
        UIFactory.AddImage(rect, Panel, SpriteNames.Rounded).RaycastTarget = false;
        return rect;
    }

    /// <summary>A full-screen dimming layer that also takes the touches meant for what lies behind.</summary>
    public static RectTransform CreateBackdrop(Transform parent, Color color)
    {
        var rect = UIFactory.CreateStretched("Backdrop", parent);
        UIFactory.AddImage(rect, color);
        return rect;
    }

    /// <summary>Bold text with a dark outline: numbers and headings.</summary>
    public static Text CreateBoldText(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, string value, int fontSize, Color color) =>
        Embolden(UIFactory.AddText(UIFactory.CreateRect(name, parent, anchor, offset, size), value, fontSize, color));

    /// <summary>A rounded button with a bold outlined label.</summary>
    public static Button CreateButton(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, string label, Color color)
    {
        var button = UIFactory.CreateButton(name, parent, anchor, offset, size, label, color);
        Embolden(button.GetComponentInChildren<Text>(includeInactive: true)!);
        return button;
    }

    private static Text Embolden(Text text)
    {
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = Outline;
        return text;
    }
}
