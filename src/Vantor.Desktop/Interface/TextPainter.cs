using System.Numerics;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// Draws text from cached UTF-8 in window pixels, placed in its rectangle: with an outline when asked, else light
/// text gets a soft drop shadow so it reads over the bright world.
/// </summary>
internal sealed unsafe class TextPainter
{
    /// <summary>Gap between lines per pixel of font size.</summary>
    public const float LineSpacingPerPixel = 0.15f;

    private const float ShadowOffsetPerPixel = 0.06f;
    private const float OutlinePerPixel = 0.06f;
    private const float ShadowAlpha = 0.55f;
    private const float LightText = 0.6f;

    private static readonly Vector2[] s_OutlineDirections =
    [
        new(-1f, -1f), new(0f, -1f), new(1f, -1f), new(-1f, 0f), new(1f, 0f), new(-1f, 1f), new(0f, 1f), new(1f, 1f),
    ];

    /// <summary>Draws <paramref name="text"/> at <paramref name="fontSize"/> pixels inside <paramref name="rect"/>.</summary>
    public static void Draw(GameFont font, Utf8Text text, Rectangle rect, float fontSize, TextPlacement placement, Color color, Color? outline = null)
    {
        if (text.IsEmpty || fontSize <= 0f || color.A == 0)
        {
            return;
        }
        var spacing = fontSize * TextMetrics.SpacingPerPixel;
        Raylib.SetTextLineSpacing((int)(fontSize * LineSpacingPerPixel));
        fixed (byte* bytes = text.Bytes)
        {
            var size = Raylib.MeasureTextEx(font.Font, (sbyte*)bytes, fontSize, spacing);
            var position = new Vector2(
                MathF.Round(rect.X + ((rect.Width - size.X) * placement.Horizontal)),
                MathF.Round(rect.Y + ((rect.Height - size.Y) * placement.Vertical)));
            if (outline is { } edge)
            {
                var width = MathF.Max(1f, fontSize * OutlinePerPixel);
                var edgeColor = new Color(edge.R, edge.G, edge.B, (byte)(edge.A * color.A / 255));
                foreach (var direction in s_OutlineDirections)
                {
                    Raylib.DrawTextEx(font.Font, (sbyte*)bytes, position + (direction * width), fontSize, spacing, edgeColor);
                }
            }
            else if (IsLight(color))
            {
                var offset = MathF.Max(1f, MathF.Round(fontSize * ShadowOffsetPerPixel));
                var shadow = new Color((byte)0, (byte)0, (byte)0, (byte)(color.A * ShadowAlpha));
                Raylib.DrawTextEx(font.Font, (sbyte*)bytes, position + new Vector2(offset * 0.5f, offset), fontSize, spacing, shadow);
            }
            Raylib.DrawTextEx(font.Font, (sbyte*)bytes, position, fontSize, spacing, color);
        }
    }

    private static bool IsLight(Color color) => ((0.299f * color.R) + (0.587f * color.G) + (0.114f * color.B)) / 255f > LightText;
}
