using System.Globalization;
using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A 2D rectangle by its minimum corner (x, y) and its width and height, y up (screen pixels start
/// at the bottom left). <see cref="Contains(Vector2)"/> includes the minimum edges and excludes the maximum ones.
/// </summary>
[Serializable]
public struct Rect : IEquatable<Rect>
{
    [SerializeField]
    private float m_X;

    [SerializeField]
    private float m_Y;

    [SerializeField]
    private float m_Width;

    [SerializeField]
    private float m_Height;

    public Rect(float x, float y, float width, float height)
    {
        m_X = x;
        m_Y = y;
        m_Width = width;
        m_Height = height;
    }

    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public static Rect Zero => default;

    /// <summary>The rectangle spanning from (xmin, ymin) to (xmax, ymax).</summary>
    public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);

    public float X
    {
        readonly get => m_X;
        set => m_X = value;
    }

    public float Y
    {
        readonly get => m_Y;
        set => m_Y = value;
    }

    public float Width
    {
        readonly get => m_Width;
        set => m_Width = value;
    }

    public float Height
    {
        readonly get => m_Height;
        set => m_Height = value;
    }

    /// <summary>The minimum corner (x, y); setting moves the rectangle.</summary>
    public Vector2 Position
    {
        readonly get => new(m_X, m_Y);
        set
        {
            m_X = value.X;
            m_Y = value.Y;
        }
    }

    public Vector2 Size
    {
        readonly get => new(m_Width, m_Height);
        set
        {
            m_Width = value.X;
            m_Height = value.Y;
        }
    }

    /// <summary>The centre; setting moves the rectangle.</summary>
    public Vector2 Center
    {
        readonly get => new(m_X + (m_Width * 0.5f), m_Y + (m_Height * 0.5f));
        set
        {
            m_X = value.X - (m_Width * 0.5f);
            m_Y = value.Y - (m_Height * 0.5f);
        }
    }

    /// <summary>(XMin, YMin); setting keeps the maximum corner.</summary>
    public Vector2 Min
    {
        readonly get => new(XMin, YMin);
        set
        {
            XMin = value.X;
            YMin = value.Y;
        }
    }

    /// <summary>(XMax, YMax); setting keeps the minimum corner.</summary>
    public Vector2 Max
    {
        readonly get => new(XMax, YMax);
        set
        {
            XMax = value.X;
            YMax = value.Y;
        }
    }

    /// <summary>The left edge; setting keeps the right edge.</summary>
    public float XMin
    {
        readonly get => m_X;
        set
        {
            var xMax = XMax;
            m_X = value;
            m_Width = xMax - m_X;
        }
    }

    /// <summary>The bottom edge; setting keeps the top edge.</summary>
    public float YMin
    {
        readonly get => m_Y;
        set
        {
            var yMax = YMax;
            m_Y = value;
            m_Height = yMax - m_Y;
        }
    }

    /// <summary>The right edge; setting keeps the left edge.</summary>
    public float XMax
    {
        readonly get => m_Width + m_X;
        set => m_Width = value - m_X;
    }

    /// <summary>The top edge; setting keeps the bottom edge.</summary>
    public float YMax
    {
        readonly get => m_Height + m_Y;
        set => m_Height = value - m_Y;
    }

    /// <summary>True when XMin ≤ x &lt; XMax and YMin ≤ y &lt; YMax.</summary>
    public readonly bool Contains(Vector2 point) =>
        point.X >= XMin && point.X < XMax && point.Y >= YMin && point.Y < YMax;

    /// <summary>Like <see cref="Contains(Vector2)"/> on x and y; z is ignored.</summary>
    public readonly bool Contains(Vector3 point) => Contains(new Vector2(point.X, point.Y));

    /// <summary>Like <see cref="Contains(Vector2)"/>; with <paramref name="allowInverse"/> a negative width or height is treated as flipped.</summary>
    public readonly bool Contains(Vector2 point, bool allowInverse) =>
        allowInverse ? Normalized(this).Contains(point) : Contains(point);

    /// <summary>True when the two rectangles share some area (touching edges do not count).</summary>
    public readonly bool Overlaps(Rect other) =>
        other.XMax > XMin && other.XMin < XMax && other.YMax > YMin && other.YMin < YMax;

    /// <summary>Like <see cref="Overlaps(Rect)"/>; with <paramref name="allowInverse"/> negative sizes are treated as flipped.</summary>
    public readonly bool Overlaps(Rect other, bool allowInverse) =>
        allowInverse ? Normalized(this).Overlaps(Normalized(other)) : Overlaps(other);

    /// <summary>The point moved onto the rectangle: x clamped to [XMin, XMax], y to [YMin, YMax].</summary>
    public readonly Vector2 ClampPoint(Vector2 point)
    {
        var rect = Normalized(this);
        return new Vector2(Mathf.Clamp(point.X, rect.XMin, rect.XMax), Mathf.Clamp(point.Y, rect.YMin, rect.YMax));
    }

    /// <summary>The point at normalised coordinates (0..1 on each axis, clamped) in the rectangle.</summary>
    public readonly Vector2 NormalizedToPoint(Vector2 normalizedCoordinates) => new(
        Mathf.Lerp(XMin, XMax, normalizedCoordinates.X),
        Mathf.Lerp(YMin, YMax, normalizedCoordinates.Y));

    /// <summary>The normalised coordinates (0..1 on each axis, clamped) of <paramref name="point"/> in the rectangle.</summary>
    public readonly Vector2 PointToNormalized(Vector2 point) => new(
        Mathf.InverseLerp(XMin, XMax, point.X),
        Mathf.InverseLerp(YMin, YMax, point.Y));

    public static bool operator ==(Rect a, Rect b) => a.Equals(b);

    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);

    public readonly bool Equals(Rect other) =>
        m_X.Equals(other.m_X) && m_Y.Equals(other.m_Y) && m_Width.Equals(other.m_Width) && m_Height.Equals(other.m_Height);

    public override readonly bool Equals(object? obj) => obj is Rect other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(m_X, m_Y, m_Width, m_Height);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"(x:{m_X:F2}, y:{m_Y:F2}, width:{m_Width:F2}, height:{m_Height:F2})");

    private static Rect Normalized(Rect rect)
    {
        if (rect.m_Width < 0f)
        {
            rect.m_X += rect.m_Width;
            rect.m_Width = -rect.m_Width;
        }
        if (rect.m_Height < 0f)
        {
            rect.m_Y += rect.m_Height;
            rect.m_Height = -rect.m_Height;
        }
        return rect;
    }
}
