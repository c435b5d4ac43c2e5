using System.Globalization;
using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// An axis-aligned box given by its centre and extents (half its size). Faces count as inside:
/// <see cref="Contains"/> and <see cref="Intersects"/> include touching.
/// </summary>
[Serializable]
public struct Bounds : IEquatable<Bounds>
{
    [SerializeField]
    private Vector3 m_Center;

    [SerializeField]
    private Vector3 m_Extents;

    /// <summary>A box centred on <paramref name="center"/> with the full <paramref name="size"/>.</summary>
    public Bounds(Vector3 center, Vector3 size)
    {
        m_Center = center;
        m_Extents = size * 0.5f;
    }

    public Vector3 Center
    {
        readonly get => m_Center;
        set => m_Center = value;
    }

    /// <summary>Half the size.</summary>
    public Vector3 Extents
    {
        readonly get => m_Extents;
        set => m_Extents = value;
    }

    /// <summary>Twice the extents; setting keeps the centre.</summary>
    public Vector3 Size
    {
        readonly get => m_Extents * 2f;
        set => m_Extents = value * 0.5f;
    }

    /// <summary>Centre − extents; setting keeps <see cref="Max"/>.</summary>
    public Vector3 Min
    {
        readonly get => m_Center - m_Extents;
        set => SetMinMax(value, Max);
    }

    /// <summary>Centre + extents; setting keeps <see cref="Min"/>.</summary>
    public Vector3 Max
    {
        readonly get => m_Center + m_Extents;
        set => SetMinMax(Min, value);
    }

    /// <summary>Creates a box from its two corners.</summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max)
    {
        var bounds = default(Bounds);
        bounds.SetMinMax(min, max);
        return bounds;
    }

    public void SetMinMax(Vector3 min, Vector3 max)
    {
        m_Extents = (max - min) * 0.5f;
        m_Center = min + m_Extents;
    }

    /// <summary>Grows the box to include <paramref name="point"/> (a default box starts as the origin point).</summary>
    public void Encapsulate(Vector3 point) => SetMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>Grows the box to include <paramref name="bounds"/>.</summary>
    public void Encapsulate(Bounds bounds)
    {
        Encapsulate(bounds.m_Center - bounds.m_Extents);
        Encapsulate(bounds.m_Center + bounds.m_Extents);
    }

    /// <summary>Grows the size by <paramref name="amount"/> on every axis (the extents by half of it).</summary>
    public void Expand(float amount) => m_Extents += new Vector3(amount * 0.5f);

    /// <summary>Grows the size by <paramref name="amount"/> per axis.</summary>
    public void Expand(Vector3 amount) => m_Extents += amount * 0.5f;

    /// <summary>True when <paramref name="point"/> is inside the box or on its faces.</summary>
    public readonly bool Contains(Vector3 point)
    {
        var min = Min;
        var max = Max;
        return point.X >= min.X && point.X <= max.X
            && point.Y >= min.Y && point.Y <= max.Y
            && point.Z >= min.Z && point.Z <= max.Z;
    }

    /// <summary>True when the two boxes overlap or touch.</summary>
    public readonly bool Intersects(Bounds bounds)
    {
        var min = Min;
        var max = Max;
        var otherMin = bounds.Min;
        var otherMax = bounds.Max;
        return min.X <= otherMax.X && max.X >= otherMin.X
            && min.Y <= otherMax.Y && max.Y >= otherMin.Y
            && min.Z <= otherMax.Z && max.Z >= otherMin.Z;
    }

    /// <summary>The point of the box nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The squared distance from <paramref name="point"/> to the box; 0 inside.</summary>
    public readonly float SqrDistance(Vector3 point) => Vector3.DistanceSquared(point, ClosestPoint(point));

    /// <summary>True when the ray meets the box (ahead of its origin or with the origin inside).</summary>
    public readonly bool IntersectRay(Ray ray) => IntersectRay(ray, out _);

    /// <summary>
    /// True when the ray meets the box; <paramref name="distance"/> is how far along the ray it enters
    /// the box, 0 when the origin is inside. False (distance 0) when the box is missed or lies behind.
    /// </summary>
    public readonly bool IntersectRay(Ray ray, out float distance)
    {
        var tMin = float.NegativeInfinity;
        var tMax = float.PositiveInfinity;
        var min = Min;
        var max = Max;
        if (!Slab(ray.Origin.X, ray.Direction.X, min.X, max.X, ref tMin, ref tMax)
            || !Slab(ray.Origin.Y, ray.Direction.Y, min.Y, max.Y, ref tMin, ref tMax)
            || !Slab(ray.Origin.Z, ray.Direction.Z, min.Z, max.Z, ref tMin, ref tMax)
            || tMax < 0f)
        {
            distance = 0f;
            return false;
        }
        distance = MathF.Max(tMin, 0f);
        return true;
    }

    public static bool operator ==(Bounds a, Bounds b) => a.Equals(b);

    public static bool operator !=(Bounds a, Bounds b) => !a.Equals(b);

    public readonly bool Equals(Bounds other) => m_Center.Equals(other.m_Center) && m_Extents.Equals(other.m_Extents);

    public override readonly bool Equals(object? obj) => obj is Bounds other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(m_Center, m_Extents);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"Center: {m_Center}, Extents: {m_Extents}");

    private static bool Slab(float origin, float direction, float min, float max, ref float tMin, ref float tMax)
    {
        if (direction == 0f)
        {
            // Parallel to this pair of faces: inside the slab or never.
            return origin >= min && origin <= max;
        }
        var inverse = 1f / direction;
        var t0 = (min - origin) * inverse;
        var t1 = (max - origin) * inverse;
        if (t0 > t1)
        {
            (t0, t1) = (t1, t0);
        }
        tMin = MathF.Max(tMin, t0);
        tMax = MathF.Min(tMax, t1);
        return tMin <= tMax;
    }
}
