using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Vantor.Engine;
using RaylibColor = Raylib_cs.Color;
using Rectangle = Raylib_cs.Rectangle;

namespace Vantor.Desktop;

/// <summary>
/// Draws canvases: screen-space ones over the world, by sorting order, and world-space ones inside the world pass
/// as flat panels where they stand. Each canvas's graphics go in hierarchy order (parents first): images as named
/// shapes, texts laid out in their rectangles.
/// </summary>
internal sealed class UiRenderer(ShapePainter shapes, UiFonts fonts)
{
    // World-space elements are drawn in hundredths of a world unit, so raylib's rounding and segment choices,
    // made for pixels, stay fine-grained.
    private const float WorldUnitsPerDrawUnit = 0.01f;

    private readonly List<Graphic> m_Graphics = new(256);
    private readonly Vector3[] m_Corners = new Vector3[4];
    private readonly ConditionalWeakTable<Text, TextLayout> m_Layouts = new();

    /// <summary>Draws every screen-space canvas into the game area.</summary>
    public void DrawScreenCanvases(Letterbox box)
    {
        var canvases = Canvas.ActiveCanvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            // Nested canvases are drawn with their root.
            if (!canvas.IsRootCanvas || canvas.RenderMode != RenderMode.ScreenSpaceOverlay)
            {
                continue;
            }
            Collect(canvas);
            var scale = canvas.ScaleFactor;
            for (var g = 0; g < m_Graphics.Count; g++)
            {
                var graphic = m_Graphics[g];
                if (graphic.RectTransform is { } rect)
                {
                    rect.GetWorldCorners(m_Corners);
                    DrawGraphic(graphic, PlaceOnScreen(box), scale);
                }
            }
        }
        m_Graphics.Clear();
    }

    /// <summary>Draws the world-space canvases <paramref name="camera"/> sees; call with the camera's matrices loaded.</summary>
    public void DrawWorldCanvases(Camera camera)
    {
        var canvases = Canvas.ActiveCanvases;
        shapes.CanClip = false;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsRootCanvas || canvas.RenderMode != RenderMode.WorldSpace || !camera.DrawsLayer(canvas.GameObject.Layer))
            {
                continue;
            }
            Collect(canvas);
            for (var g = 0; g < m_Graphics.Count; g++)
            {
                var graphic = m_Graphics[g];
                if (graphic.RectTransform is { } rect)
                {
                    rect.GetWorldCorners(m_Corners);
                    DrawInWorld(graphic);
                }
            }
        }
        m_Graphics.Clear();
        shapes.CanClip = true;
    }

    private void DrawInWorld(Graphic graphic)
    {
        // Corners: bottom left, top left, top right, bottom right. Draw units run right and down from the top left.
        var topLeft = m_Corners[1];
        var across = m_Corners[2] - topLeft;
        var down = m_Corners[0] - topLeft;
        var width = across.Length();
        var height = down.Length();
        if (width <= 0f || height <= 0f)
        {
            return;
        }
        var right = across / width * WorldUnitsPerDrawUnit;
        var downStep = down / height * WorldUnitsPerDrawUnit;
        // Z goes to 0: raylib gives 2D vertices a layering depth that must not lift them off the panel.
        var toWorld = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            downStep.X, downStep.Y, downStep.Z, 0f,
            0f, 0f, 0f, 0f,
            topLeft.X, topLeft.Y, topLeft.Z, 1f);
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(GlMatrices.ToColumnVectors(toWorld));
        var placement = new ElementPlacement(new Rectangle(0f, 0f, width / WorldUnitsPerDrawUnit, height / WorldUnitsPerDrawUnit), 0f);
        DrawGraphic(graphic, placement, 1f / WorldUnitsPerDrawUnit);
        Rlgl.PopMatrix();
    }

    private void Collect(Canvas canvas)
    {
        m_Graphics.Clear();
        canvas.CollectGraphics(m_Graphics);
    }

    private void DrawGraphic(Graphic graphic, in ElementPlacement placement, float scale)
    {
        var color = graphic.EffectiveColor;
        if (color.A <= 0f || placement.Rect.Width <= 0f || placement.Rect.Height <= 0f)
        {
            return;
        }
        switch (graphic)
        {
            case Engine.Image image:
                DrawImage(image, placement, ColorConversion.ToRaylib(color));
                break;
            case Text text:
                DrawText(text, placement.Rect, color, scale);
                break;
        }
    }

    private void DrawImage(Engine.Image image, in ElementPlacement placement, RaylibColor color)
    {
        var shape = SpriteShapeLookup.ToShape(image.Sprite);
        var rect = image.PreserveAspect ? Square(placement.Rect) : placement.Rect;
        if (image.Type == ImageType.Filled)
        {
            shapes.DrawFilled(shape, rect, color, ImageFill.For(image), placement.Rotation, image.Sprite);
            return;
        }
        shapes.Draw(shape, rect, color, placement.Rotation, image.Sprite);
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
    private ElementPlacement PlaceOnScreen(Letterbox box)
    {
        // Corners: bottom left, top left, top right, bottom right, in engine screen pixels.
        var bottomLeft = new Vector2(m_Corners[0].X, m_Corners[0].Y);
        var topLeft = new Vector2(m_Corners[1].X, m_Corners[1].Y);
        var topRight = new Vector2(m_Corners[2].X, m_Corners[2].Y);
        var bottomRight = new Vector2(m_Corners[3].X, m_Corners[3].Y);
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
