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

    /// <summary>
    /// A two-layer health bar on a rounded track: a front fill coloured by <paramref name="colors"/> and a catch-up fill
    /// behind it, both <paramref name="inset"/> inside the track.
    /// </summary>
    public static HealthBar CreateHealthBar(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, float inset, Color catchUp, Gradient colors)
    {
        var bar = CreateImage(name, parent, anchor, offset, size, Track, SpriteNames.Rounded);
        var healthBar = bar.GameObject.AddComponent<HealthBar>();
        healthBar.m_SlowFill = FillFromLeft(CreateInsetImage("SlowFill", bar.Transform, inset, catchUp, SpriteNames.Rounded));
        healthBar.m_Fill = FillFromLeft(CreateInsetImage("Fill", bar.Transform, inset, Color.White, SpriteNames.Rounded));
        healthBar.m_FillColor = colors;
        return healthBar;
    }

    /// <summary>Makes <paramref name="image"/> a gauge filling from the left.</summary>
    public static Image FillFromLeft(Image image)
    {
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        return image;
    }
}
