using System.Numerics;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Draws UI text from cached UTF-8 in window pixels, aligned in its rectangle, light texts with a soft shadow.</summary>
internal sealed unsafe class TextPainter(GameFont font)
{
    private const float SpacingPerPixel = 0.02f;
    private const float LineSpacingPerPixel = 0.15f;
    private const float ShadowOffsetPerPixel = 0.06f;
    private const float ShadowAlpha = 0.55f;
    private const float LightText = 0.6f;

    /// <summary>Draws <paramref name="text"/> at <paramref name="fontSize"/> window pixels inside <paramref name="rect"/>.</summary>
    public void Draw(Utf8Text text, Rectangle rect, float fontSize, TextAnchor anchor, Color color)
    {
        if (text.IsEmpty || fontSize <= 0f || color.A == 0)
        {
            return;
        }
        var spacing = fontSize * SpacingPerPixel;
        Raylib.SetTextLineSpacing((int)(fontSize * LineSpacingPerPixel));
        fixed (byte* bytes = text.Bytes)
        {
            var size = Raylib.MeasureTextEx(font.Font, (sbyte*)bytes, fontSize, spacing);
            var position = new Vector2(
                MathF.Round(rect.X + ((rect.Width - size.X) * anchor.Horizontal)),
                MathF.Round(rect.Y + ((rect.Height - size.Y) * anchor.Vertical)));
            if (IsLight(color))
            {
                var offset = MathF.Max(1f, MathF.Round(fontSize * ShadowOffsetPerPixel));
                var shadow = new Color((byte)0, (byte)0, (byte)0, (byte)(color.A * ShadowAlpha));
                Raylib.DrawTextEx(font.Font, (sbyte*)bytes, position + new Vector2(offset * 0.5f, offset), fontSize, spacing, shadow);
            }
            Raylib.DrawTextEx(font.Font, (sbyte*)bytes, position, fontSize, spacing, color);
        }
    }

    /// <summary>Width and height the text takes at <paramref name="fontSize"/>.</summary>
    public Vector2 Measure(Utf8Text text, float fontSize)
    {
        fixed (byte* bytes = text.Bytes)
        {
            return Raylib.MeasureTextEx(font.Font, (sbyte*)bytes, fontSize, fontSize * SpacingPerPixel);
        }
    }

    private static bool IsLight(Color color) => ((0.299f * color.R) + (0.587f * color.G) + (0.114f * color.B)) / 255f > LightText;
}
