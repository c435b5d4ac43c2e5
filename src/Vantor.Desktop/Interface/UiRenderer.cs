using System.Numerics;
using System.Runtime.CompilerServices;
using Vantor.Engine;
using RaylibColor = Raylib_cs.Color;
using Rectangle = Raylib_cs.Rectangle;

namespace Vantor.Desktop;

/// <summary>
/// Draws the screen-space canvases over the world: canvases by sorting order, each one's graphics in hierarchy
/// order (parents first), images as named shapes and texts laid out in their rectangles.
/// </summary>
internal sealed class UiRenderer(ShapePainter shapes, UiFonts fonts)
{
    private readonly List<Graphic> m_Graphics = new(256);
    private readonly Vector3[] m_Corners = new Vector3[4];
    private readonly ConditionalWeakTable<Text, TextLayout> m_Layouts = new();

    public void Draw(Letterbox box)
    {
        var canvases = Canvas.ActiveCanvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            // Nested canvases are drawn with their root; world-space canvases are not drawn here.
            if (!canvas.IsRootCanvas || canvas.RenderMode != RenderMode.ScreenSpaceOverlay)
            {
                continue;
            }
            m_Graphics.Clear();
            canvas.CollectGraphics(m_Graphics);
            var scale = canvas.ScaleFactor;
            for (var g = 0; g < m_Graphics.Count; g++)
            {
                DrawGraphic(m_Graphics[g], box, scale);
            }
        }
        m_Graphics.Clear();
    }

    private void DrawGraphic(Graphic graphic, Letterbox box, float scale)
    {
        var rectTransform = graphic.RectTransform;
        if (rectTransform is null)
        {
            return;
        }
        var color = graphic.EffectiveColor;
        if (color.A <= 0f)
        {
            return;
        }
        rectTransform.GetWorldCorners(m_Corners);
        var placement = Place(box);
        if (placement.Rect.Width <= 0f || placement.Rect.Height <= 0f)
        {
            return;
        }
        switch (graphic)
        {
            case Image image:
                DrawImage(image, placement, ColorConversion.ToRaylib(color));
                break;
            case Text text:
                DrawText(text, placement.Rect, color, scale);
                break;
        }
    }

    private void DrawImage(Image image, in ElementPlacement placement, RaylibColor color)
    {
        var shape = SpriteNames.ToShape(image.Sprite);
        var rect = image.PreserveAspect ? Square(placement.Rect) : placement.Rect;
        if (image.Type == ImageType.Filled)
        {
            shapes.DrawFilled(shape, rect, color, ImageFill.For(image), placement.Rotation);
            return;
        }
        shapes.Draw(shape, rect, color, placement.Rotation);
    }

    private void DrawText(Text text, Rectangle rect, Engine.Color color, float scale)
    {
        var font = fonts.Get(text.Bold);
        var layout = m_Layouts.GetOrCreateValue(text);
        layout.Update(text.Value, font.Font, text.FontSize * scale, rect.Width, rect.Height, text.Overflow, TextPainter.LineSpacingPerPixel);
        RaylibColor? outline = text.Outline ? ColorConversion.ToRaylib(text.OutlineColor) : null;
        TextPainter.Draw(font, layout.Encoded, rect, layout.DrawSize, Placement(text.Alignment), ColorConversion.ToRaylib(color), outline);
    }

    /// <summary>The element's rectangle in window pixels, unturned, and its counter-clockwise turn in degrees.</summary>
    private ElementPlacement Place(Letterbox box)
    {
        // Corners: bottom left, top left, top right, bottom right, in engine screen pixels.
        var bottomLeft = new Vector2(m_Corners[0].X, m_Corners[0].Y);
        var topLeft = new Vector2(m_Corners[1].X, m_Corners[1].Y);
        var bottomRight = new Vector2(m_Corners[3].X, m_Corners[3].Y);
        var topRight = new Vector2(m_Corners[2].X, m_Corners[2].Y);
        var across = bottomRight - bottomLeft;
        var width = across.Length();
        var height = (topLeft - bottomLeft).Length();
        var center = box.ScreenToWindow((bottomLeft + topRight) * 0.5f);
        var rotation = width > 0f ? MathF.Atan2(across.Y, across.X) * (180f / MathF.PI) : 0f;
        return new ElementPlacement(new Rectangle(center.X - (width * 0.5f), center.Y - (height * 0.5f), width, height), rotation);
    }

    private static Rectangle Square(Rectangle rect)
    {
        var side = MathF.Min(rect.Width, rect.Height);
        return new Rectangle(rect.X + ((rect.Width - side) * 0.5f), rect.Y + ((rect.Height - side) * 0.5f), side, side);
    }

    private static TextPlacement Placement(Engine.TextAnchor anchor) => anchor switch
    {
        Engine.TextAnchor.UpperLeft => new TextPlacement(0f, 0f),
        Engine.TextAnchor.UpperCenter => new TextPlacement(0.5f, 0f),
        Engine.TextAnchor.UpperRight => new TextPlacement(1f, 0f),
        Engine.TextAnchor.MiddleLeft => new TextPlacement(0f, 0.5f),
        Engine.TextAnchor.MiddleRight => new TextPlacement(1f, 0.5f),
        Engine.TextAnchor.LowerLeft => new TextPlacement(0f, 1f),
        Engine.TextAnchor.LowerCenter => new TextPlacement(0.5f, 1f),
        Engine.TextAnchor.LowerRight => new TextPlacement(1f, 1f),
        _ => TextPlacement.Center,
    };
}
