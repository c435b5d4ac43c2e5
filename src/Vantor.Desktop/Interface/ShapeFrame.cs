using System.Numerics;

namespace Vantor.Desktop;

/// <summary>
/// Maps a shape's own coordinates (−1..1 across, y up) onto window pixels (y down), turned counter-clockwise
/// by the element's rotation.
/// </summary>
internal readonly struct ShapeFrame
{
    private readonly Vector2 m_Center;
    private readonly Vector2 m_Half;
    private readonly float m_Cos;
    private readonly float m_Sin;

    public ShapeFrame(Vector2 center, Vector2 half, float rotationDegrees)
    {
        m_Center = center;
        m_Half = half;
        var radians = rotationDegrees * (MathF.PI / 180f);
        m_Cos = MathF.Cos(radians);
        m_Sin = MathF.Sin(radians);
    }

    public Vector2 Center => m_Center;

    /// <summary>Half the smaller side: the unit of round shapes.</summary>
    public float Radius => MathF.Min(m_Half.X, m_Half.Y);

    /// <summary>The same frame made square (half the smaller side each way), for icons that must not stretch.</summary>
    public ShapeFrame Square()
    {
        var radius = Radius;
        return new ShapeFrame(m_Center, new Vector2(radius, radius), m_Cos, m_Sin);
    }

    /// <summary>Window pixel of the shape point (<paramref name="u"/>, <paramref name="v"/>).</summary>
    public Vector2 Map(float u, float v)
    {
        var x = u * m_Half.X;
        var y = v * m_Half.Y;
        return new Vector2(m_Center.X + (x * m_Cos) - (y * m_Sin), m_Center.Y - ((x * m_Sin) + (y * m_Cos)));
    }

    private ShapeFrame(Vector2 center, Vector2 half, float cos, float sin)
    {
        m_Center = center;
        m_Half = half;
        m_Cos = cos;
        m_Sin = sin;
    }
}
