using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The look of the in-game HUD and the pieces its builders share. HUD graphics let touches through to the steering.</summary>
public static class HudStyle
{
    public static readonly Color Track = new(0.06f, 0.08f, 0.14f, 0.7f);
    public static readonly Color Aim = new(1f, 1f, 1f, 0.85f);

    /// <summary>An image that takes no touches.</summary>
    public static Image CreateImage(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, Color color, string sprite)
    {
        var image = UIFactory.AddImage(UIFactory.CreateRect(name, parent, anchor, offset, size), color, sprite);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>An image filling its parent less <paramref name="inset"/> on every side, taking no touches.</summary>
    public static Image CreateInsetImage(string name, Transform parent, float inset, Color color, string? sprite = null)
    {
        var rect = UIFactory.CreateStretched(name, parent);
        rect.SizeDelta = new Vector2(-2f * inset, -2f * inset);
        var image = UIFactory.AddImage(rect, color, sprite);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Lays the children of <paramref name="row"/> out side by side, centred.</summary>
    public static void AddRow(GameObject row, float spacing)
    {
        var layout = row.AddComponent<LayoutGroup>();
        layout.Direction = LayoutDirection.Horizontal;
        layout.Spacing = spacing;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
    }

    /// <summary>Makes <paramref name="image"/> a gauge filling from the left.</summary>
    public static Image FillFromLeft(Image image)
    {
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        return image;
    }
}
