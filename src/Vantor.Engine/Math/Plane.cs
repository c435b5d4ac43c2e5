using System.Globalization;
using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// An infinite plane: the points p with Normal · p + Distance = 0. <see cref="Normal"/> is a unit
/// vector; the positive side is the one the normal points to.
/// </summary>
/// <remarks>
/// System.Numerics has a <c>Plane</c> too: a file in another namespace that imports both
/// <c>System.Numerics</c> and <c>Vantor.Engine</c> needs <c>using Plane = Vantor.Engine.Plane;</c>.
/// </remarks>
[Serializable]
public struct Plane : IEquatable<Plane>
{
    [SerializeField]
    private Vector3 m_Normal;

    [SerializeField]
    private float m_Distance;

    /// <summary>The plane with normal <paramref name="inNormal"/> (normalised) through <paramref name="inPoint"/>.</summary>
    public Plane(Vector3 inNormal, Vector3 inPoint)
    {
        m_Normal = Vec3.Normalized(inNormal);
        m_Distance = -Vector3.Dot(m_Normal, inPoint);
    }

    /// <summary>The plane with normal <paramref name="inNormal"/> (normalised) and signed distance <paramref name="d"/> (Normal · p + d = 0).</summary>
    public Plane(Vector3 inNormal, float d)
    {
        m_Normal = Vec3.Normalized(inNormal);
        m_Distance = d;
    }

    /// <summary>The plane through three points; its normal is normalise((b − a) × (c − a)).</summary>
    public Plane(Vector3 a, Vector3 b, Vector3 c)
    {
        m_Normal = Vec3.Normalized(Vector3.Cross(b - a, c - a));
        m_Distance = -Vector3.Dot(m_Normal, a);
    }

    public Vector3 Normal
    {
        readonly get => m_Normal;
        set => m_Normal = value;
    }

    /// <summary>The signed distance term d of Normal · p + d = 0 (minus the origin's distance along the normal).</summary>
    public float Distance
    {
        readonly get => m_Distance;
        set => m_Distance = value;
    }

    /// <summary>The same plane facing the other way.</summary>
    public readonly Plane Flipped => new() { m_Normal = -m_Normal, m_Distance = -m_Distance };

    public void SetNormalAndPosition(Vector3 inNormal, Vector3 inPoint) => this = new Plane(inNormal, inPoint);

    public void Set3Points(Vector3 a, Vector3 b, Vector3 c) => this = new Plane(a, b, c);

    public void Flip() => this = Flipped;

    /// <summary>Moves the plane by <paramref name="translation"/>.</summary>
    public void Translate(Vector3 translation) => m_Distance -= Vector3.Dot(m_Normal, translation);

    /// <summary>The signed distance from the plane to <paramref name="point"/>, positive on the normal's side.</summary>
    public readonly float GetDistanceToPoint(Vector3 point) => Vector3.Dot(m_Normal, point) + m_Distance;

    /// <summary>True when <paramref name="point"/> lies strictly on the normal's side.</summary>
    public readonly bool GetSide(Vector3 point) => GetDistanceToPoint(point) > 0f;

    /// <summary>True when both points are on the same side (points on the plane count as the negative side).</summary>
    public readonly bool SameSide(Vector3 a, Vector3 b) => GetSide(a) == GetSide(b);

    /// <summary>The point of the plane nearest to <paramref name="point"/>.</summary>
    public readonly Vector3 ClosestPointOnPlane(Vector3 point) => point - (m_Normal * GetDistanceToPoint(point));

    /// <summary>
    /// Intersects the ray with the plane. <paramref name="enter"/> is the distance along the ray to the
    /// crossing; true only when it lies in front of the origin (enter &gt; 0). A ray parallel to the plane
    /// gives false and 0; a crossing behind the origin gives false and a negative distance.
    /// </summary>
    public readonly bool Raycast(Ray ray, out float enter)
    {
        var vdot = Vector3.Dot(ray.Direction, m_Normal);
        var ndot = -Vector3.Dot(ray.Origin, m_Normal) - m_Distance;
        if (Mathf.Approximately(vdot, 0f))
        {
            enter = 0f;
            return false;
        }
        enter = ndot / vdot;
        return enter > 0f;
    }

    public static bool operator ==(Plane a, Plane b) => a.Equals(b);

    public static bool operator !=(Plane a, Plane b) => !a.Equals(b);

    public readonly bool Equals(Plane other) => m_Normal.Equals(other.m_Normal) && m_Distance.Equals(other.m_Distance);

    public override readonly bool Equals(object? obj) => obj is Plane other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(m_Normal, m_Distance);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"(normal:{m_Normal}, distance:{m_Distance})");
}
