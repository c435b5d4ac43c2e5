namespace Vantor.Engine;

/// <summary>
/// 2D gradient ("Perlin") noise behind <see cref="Mathf.PerlinNoise"/>: an integer hash picks one of
/// eight unit gradients per lattice point, blended with the quintic fade. Only integer and basic
/// float arithmetic, so every machine gives the same values.
/// </summary>
internal static class GradientNoise
{
    private const float Diagonal = 0.70710678f;

    // Unit-gradient 2D noise stays within ±√2/2; this maps it onto ±1.
    private const float RangeScale = 1.41421356f;

    internal static float Sample(float x, float y)
    {
        if (!float.IsFinite(x) || !float.IsFinite(y))
        {
            return 0.5f;
        }
        var floorX = MathF.Floor(x);
        var floorY = MathF.Floor(y);
        var cellX = ToCell(floorX);
        var cellY = ToCell(floorY);
        var dx = x - floorX;
        var dy = y - floorY;

        var n00 = Dot(Hash(cellX, cellY), dx, dy);
        var n10 = Dot(Hash(cellX + 1, cellY), dx - 1f, dy);
        var n01 = Dot(Hash(cellX, cellY + 1), dx, dy - 1f);
        var n11 = Dot(Hash(cellX + 1, cellY + 1), dx - 1f, dy - 1f);

        var u = Fade(dx);
        var v = Fade(dy);
        var nx0 = n00 + (u * (n10 - n00));
        var nx1 = n01 + (u * (n11 - n01));
        var n = nx0 + (v * (nx1 - nx0));
        return Mathf.Clamp01((n * RangeScale * 0.5f) + 0.5f);
    }

    private static int ToCell(float floored)
    {
        // Far-away coordinates have no fractional part left; keep the cast defined.
        if (floored >= int.MaxValue)
        {
            return int.MaxValue - 1;
        }
        return floored <= int.MinValue ? int.MinValue : (int)floored;
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6f) - 15f)) + 10f);

    private static uint Hash(int x, int y)
    {
        unchecked
        {
            var h = ((uint)x * 0x8DA6B343u) ^ ((uint)y * 0xD8163841u) ^ 0x9E3779B9u;
            h ^= h >> 16;
            h *= 0x7FEB352Du;
            h ^= h >> 15;
            h *= 0x846CA68Bu;
            h ^= h >> 16;
            return h;
        }
    }

    private static float Dot(uint hash, float x, float y) => (hash & 7u) switch
    {
        0u => x,
        1u => -x,
        2u => y,
        3u => -y,
        4u => (x + y) * Diagonal,
        5u => (x - y) * Diagonal,
        6u => (-x + y) * Diagonal,
        _ => (-x - y) * Diagonal,
    };
}
