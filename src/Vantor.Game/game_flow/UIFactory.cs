using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Builds the plain UI pieces the game's screens and overlays are made of. The front end draws them.</summary>
public static class UIFactory
{
    private static readonly Vector2 s_Centre = new(0.5f, 0.5f);

    /// <summary>A screen-space canvas drawn above those of lower <paramref name="sortingOrder"/>.</summary>
    public static Canvas CreateCanvas(string name, int sortingOrder, Transform? parent = null)
    {
        var canvas = GameObject.Create<RectTransform>(name, parent).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A rectangle filling its parent.</summary>
    public static RectTransform CreateStretched(string name, Transform parent)
    {
        var rect = (RectTransform)GameObject.Create<RectTransform>(name, parent).Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>A rectangle of <paramref name="size"/> centred on a point of its parent given as fractions (0.5, 0.5 is the middle).</summary>
    public static RectTransform CreateRect(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var rect = (RectTransform)GameObject.Create<RectTransform>(name, parent).Transform;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = s_Centre;
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
        return rect;
    }

    public static Image AddImage(RectTransform rect, Color color, string? sprite = null)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    public static Text AddText(RectTransform rect, string value, int fontSize, Color color)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A button: a coloured rectangle that takes the clicks, with its label.</summary>
    public static Button CreateButton(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, string label, Color color)
    {
        var rect = CreateRect(name, parent, anchor, offset, size);
        AddImage(rect, color, SpriteNames.Rounded);
        var button = rect.GameObject.AddComponent<Button>();
        AddText(CreateStretched("Label", rect), label, (int)(size.Y * 0.45f), Color.White);
        return button;
    }
}
