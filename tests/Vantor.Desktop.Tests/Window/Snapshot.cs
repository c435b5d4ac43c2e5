using Raylib_cs;
using Vantor.Desktop;

namespace Vantor.Desktop.Tests;

/// <summary>A rendered frame's pixels with the letterbox it was drawn in; positions in reference-layout units help tests.</summary>
internal sealed class Snapshot : IDisposable
{
    private Image m_Image;

    public Snapshot(Image image, Letterbox letterbox)
    {
        m_Image = image;
        Letterbox = letterbox;
    }

    public Letterbox Letterbox { get; }

    public int Width => m_Image.Width;

    public int Height => m_Image.Height;

    /// <summary>The pixel at window position (<paramref name="x"/>, <paramref name="y"/>), top-left origin.</summary>
    public Color At(int x, int y) => Raylib.GetImageColor(m_Image, x, y);

    /// <summary>The pixel at a point of the 1080×1920 reference layout (top-left origin).</summary>
    public Color AtReference(float x, float y) => At(
        Letterbox.X + (int)(x * Letterbox.Width / Letterbox.ReferenceWidth),
        Letterbox.Y + (int)(y * Letterbox.Height / Letterbox.ReferenceHeight));

    /// <summary>The pixel at an engine screen point (game-area pixels, bottom-left origin), as a camera projects it.</summary>
    public Color AtScreen(float x, float y) => At(Letterbox.X + (int)x, Letterbox.Y + Letterbox.Height - 1 - (int)y);

    /// <summary>How many pixels of a reference-layout rectangle satisfy <paramref name="match"/>.</summary>
    public int CountInReference(float left, float top, float width, float height, Func<Color, bool> match)
    {
        var x0 = Letterbox.X + (int)(left * Letterbox.Width / Letterbox.ReferenceWidth);
        var y0 = Letterbox.Y + (int)(top * Letterbox.Height / Letterbox.ReferenceHeight);
        var x1 = Letterbox.X + (int)((left + width) * Letterbox.Width / Letterbox.ReferenceWidth);
        var y1 = Letterbox.Y + (int)((top + height) * Letterbox.Height / Letterbox.ReferenceHeight);
        var count = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                count += match(At(x, y)) ? 1 : 0;
            }
        }
        return count;
    }

    public void Dispose()
    {
        Raylib.UnloadImage(m_Image);
        m_Image = default;
    }
}
