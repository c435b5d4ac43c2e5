using System.Numerics;

namespace Vantor.Engine;

/// <summary>How two volumes touch: the normal from the second toward the first, how deep they overlap (negative: the gap) and a point on the second's surface.</summary>
internal readonly struct ContactGeometry
{
    public readonly Vector3 Normal;
    public readonly float Depth;
    public readonly Vector3 PointOnB;

    public ContactGeometry(Vector3 normal, float depth, Vector3 pointOnB)
    {
        Normal = normal;
        Depth = depth;
        PointOnB = pointOnB;
    }

    /// <summary>Halfway through the overlap (or the gap): the point reported to both sides.</summary>
    public Vector3 Middle => PointOnB - (Normal * (Depth * 0.5f));
}
