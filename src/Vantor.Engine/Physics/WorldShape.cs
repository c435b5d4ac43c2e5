using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A collider's volume in world space. Spheres and capsules are a core segment (both ends equal for a sphere)
/// grown by <see cref="Radius"/>; boxes are a centre, three unit axes and half extents.
/// </summary>
internal readonly struct WorldShape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 PointA;
    public readonly Vector3 PointB;
    public readonly float Radius;
    public readonly Vector3 Center;
    public readonly Vector3 AxisX;
    public readonly Vector3 AxisY;
    public readonly Vector3 AxisZ;
    public readonly Vector3 HalfExtents;

    private WorldShape(ShapeKind kind, Vector3 pointA, Vector3 pointB, float radius, Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 halfExtents)
    {
        Kind = kind;
        PointA = pointA;
        PointB = pointB;
        Radius = radius;
        Center = center;
        AxisX = axisX;
        AxisY = axisY;
        AxisZ = axisZ;
        HalfExtents = halfExtents;
    }

    public bool IsBox => Kind == ShapeKind.Box;

    /// <summary>A sphere of radius 0: the moving shape of a raycast.</summary>
    public bool IsPoint => Kind == ShapeKind.Sphere && Radius <= 0f;

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Sphere, center, center, radius, center, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new Vector3(radius));

    public static WorldShape Capsule(Vector3 pointA, Vector3 pointB, float radius) =>
        new(ShapeKind.Capsule, pointA, pointB, radius, (pointA + pointB) * 0.5f, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Zero);

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new(ShapeKind.Box, center, center, 0f, center,
            Vector3.Transform(Vector3.UnitX, rotation),
            Vector3.Transform(Vector3.UnitY, rotation),
            Vector3.Transform(Vector3.UnitZ, rotation),
            Vector3.Abs(halfExtents));

    /// <summary>The same shape moved by <paramref name="offset"/>.</summary>
    public WorldShape Translated(Vector3 offset) =>
        new(Kind, PointA + offset, PointB + offset, Radius, Center + offset, AxisX, AxisY, AxisZ, HalfExtents);

    /// <summary>The smallest half thickness: how far the shape may move in a step before it can pass through something thin.</summary>
    public float Thickness => IsBox ? MathF.Min(HalfExtents.X, MathF.Min(HalfExtents.Y, HalfExtents.Z)) : Radius;

    public Bounds ComputeBounds()
    {
        if (IsBox)
        {
            var extents = (Vector3.Abs(AxisX) * HalfExtents.X) + (Vector3.Abs(AxisY) * HalfExtents.Y) + (Vector3.Abs(AxisZ) * HalfExtents.Z);
            return new Bounds(Center, extents * 2f);
        }
        var grow = new Vector3(Radius);
        return Bounds.FromMinMax(Vector3.Min(PointA, PointB) - grow, Vector3.Max(PointA, PointB) + grow);
    }

    /// <summary>The point of the volume nearest to <paramref name="point"/>; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (IsBox)
        {
            return FromLocal(Vector3.Clamp(ToLocal(point), -HalfExtents, HalfExtents));
        }
        var core = SegmentGeometry.ClosestPoint(PointA, PointB, point);
        var offset = point - core;
        var distanceSquared = offset.LengthSquared();
        return distanceSquared <= Radius * Radius ? point : core + (offset * (Radius / MathF.Sqrt(distanceSquared)));
    }

    /// <summary>A world point in the box's own axes, relative to its centre.</summary>
    public Vector3 ToLocal(Vector3 point) => ToLocalDirection(point - Center);

    public Vector3 ToLocalDirection(Vector3 direction) =>
        new(Vector3.Dot(direction, AxisX), Vector3.Dot(direction, AxisY), Vector3.Dot(direction, AxisZ));

    public Vector3 FromLocal(Vector3 local) => Center + FromLocalDirection(local);

    public Vector3 FromLocalDirection(Vector3 local) => (AxisX * local.X) + (AxisY * local.Y) + (AxisZ * local.Z);

    /// <summary>Box axis 0, 1 or 2.</summary>
    public Vector3 Axis(int index) => index switch
    {
        0 => AxisX,
        1 => AxisY,
        _ => AxisZ,
    };
}
