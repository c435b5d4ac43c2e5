using System.Globalization;
using System.Numerics;

namespace Vantor.Engine;

/// <summary>A half-line: an origin and a unit direction (normalised on construction and on set).</summary>
[Serializable]
public struct Ray : IEquatable<Ray>
{
    [SerializeField]
    private Vector3 m_Origin;

    [SerializeField]
    private Vector3 m_Direction;

    /// <summary>A ray from <paramref name="origin"/> along <paramref name="direction"/>; a direction of length ≤ 0.00001 becomes zero.</summary>
    public Ray(Vector3 origin, Vector3 direction)
    {
        m_Origin = origin;
        m_Direction = Vec3.Normalized(direction);
    }

    public Vector3 Origin
    {
        readonly get => m_Origin;
        set => m_Origin = value;
    }

    /// <summary>The unit direction; set normalises.</summary>
    public Vector3 Direction
    {
        readonly get => m_Direction;
        set => m_Direction = Vec3.Normalized(value);
    }

    /// <summary>The point <paramref name="distance"/> units along the ray.</summary>
    public readonly Vector3 GetPoint(float distance) => m_Origin + (m_Direction * distance);

    public static bool operator ==(Ray a, Ray b) => a.Equals(b);

    public static bool operator !=(Ray a, Ray b) => !a.Equals(b);

    public readonly bool Equals(Ray other) => m_Origin.Equals(other.m_Origin) && m_Direction.Equals(other.m_Direction);

    public override readonly bool Equals(object? obj) => obj is Ray other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(m_Origin, m_Direction);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"Origin: {m_Origin}, Dir: {m_Direction}");
}
