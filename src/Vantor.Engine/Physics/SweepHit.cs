using System.Numerics;

namespace Vantor.Engine;

/// <summary>Where a moving volume first touches another: travel distance, a point on the other's surface and its normal there.</summary>
internal readonly struct SweepHit
{
    public readonly float Distance;
    public readonly Vector3 Point;
    public readonly Vector3 Normal;

    public SweepHit(float distance, Vector3 point, Vector3 normal)
    {
        Distance = distance;
        Point = point;
        Normal = normal;
    }
}
