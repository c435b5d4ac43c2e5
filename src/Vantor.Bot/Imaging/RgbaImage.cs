namespace Vantor.Bot;

/// <summary>A small picture in memory, 8-bit RGBA rows from the top, with the few drawing operations charts need.</summary>
internal sealed class RgbaImage
{
    private readonly byte[] m_Pixels;

    public RgbaImage(int width, int height, uint background)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        m_Pixels = new byte[width * height * 4];
        FillRect(0, 0, width, height, background);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rows from the top, four bytes (R, G, B, A) per pixel.</summary>
    public ReadOnlySpan<byte> Pixels => m_Pixels;

    /// <summary>The colour at a pixel as 0xRRGGBBAA.</summary>
    public uint this[int x, int y]
    {
        get
        {
            var i = ((y * Width) + x) * 4;
            return ((uint)m_Pixels[i] << 24) | ((uint)m_Pixels[i + 1] << 16) | ((uint)m_Pixels[i + 2] << 8) | m_Pixels[i + 3];
        }
    }

    /// <summary>Sets a pixel to 0xRRGGBBAA; points outside the picture are ignored.</summary>
    public void Plot(int x, int y, uint color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }
        var i = ((y * Width) + x) * 4;
        m_Pixels[i] = (byte)(color >> 24);
        m_Pixels[i + 1] = (byte)(color >> 16);
        m_Pixels[i + 2] = (byte)(color >> 8);
        m_Pixels[i + 3] = (byte)color;
    }

    public void FillRect(int x, int y, int width, int height, uint color)
    {
        for (var row = Math.Max(y, 0); row < Math.Min(y + height, Height); row++)
        {
            for (var column = Math.Max(x, 0); column < Math.Min(x + width, Width); column++)
            {
                Plot(column, row, color);
            }
        }
    }

    /// <summary>A line <paramref name="thickness"/> pixels wide (Bresenham's walk, with a square brush).</summary>
    public void Line(int x0, int y0, int x1, int y1, uint color, int thickness = 1)
    {
        var dx = Math.Abs(x1 - x0);
        var dy = -Math.Abs(y1 - y0);
        var stepX = x0 < x1 ? 1 : -1;
        var stepY = y0 < y1 ? 1 : -1;
        var error = dx + dy;
        var half = thickness / 2;
        while (true)
        {
            FillRect(x0 - half, y0 - half, thickness, thickness, color);
            if (x0 == x1 && y0 == y1)
            {
                return;
            }
            var doubled = 2 * error;
            if (doubled >= dy)
            {
                error += dy;
                x0 += stepX;
            }
            if (doubled <= dx)
            {
                error += dx;
                y0 += stepY;
            }
        }
    }
}
