using System.Numerics;

namespace Vantor.Engine;

/// <summary>What a ray or sweep hit. The default value (all zero, no collider) is what a missed cast leaves.</summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    /// <summary>The collider hit, or null for a missed cast.</summary>
    public Collider? Collider { get; }

    /// <summary>Where the hit collider's surface was touched (the cast's origin when it started overlapping).</summary>
    public Vector3 Point { get; }

    /// <summary>The hit surface's normal, facing the caster (the reverse of the cast direction when it started overlapping).</summary>
    public Vector3 Normal { get; }

    /// <summary>How far the cast travelled before touching; 0 when it started overlapping.</summary>
    public float Distance { get; }

    public Transform? Transform => Collider?.Transform;

    public GameObject? GameObject => Collider?.GameObject;

    /// <summary>The body the hit collider belongs to, if any.</summary>
    public Rigidbody? Rigidbody => Collider?.AttachedRigidbody;
}
