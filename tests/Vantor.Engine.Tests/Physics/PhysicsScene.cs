using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

/// <summary>Builds collider objects for physics tests: one object per collider, placed and shaped in one call.</summary>
internal static class PhysicsScene
{
    public static SphereCollider Sphere(Vector3 position, float radius, int layer = 0, bool trigger = false)
    {
        var collider = Create<SphereCollider>("sphere", position, Quaternion.Identity, layer, trigger);
        collider.Radius = radius;
        return collider;
    }

    public static BoxCollider Box(Vector3 position, Vector3 size, Quaternion? rotation = null, int layer = 0, bool trigger = false)
    {
        var collider = Create<BoxCollider>("box", position, rotation ?? Quaternion.Identity, layer, trigger);
        collider.Size = size;
        return collider;
    }

    public static CapsuleCollider Capsule(Vector3 position, float radius, float height, int direction = 1, Quaternion? rotation = null, int layer = 0, bool trigger = false)
    {
        var collider = Create<CapsuleCollider>("capsule", position, rotation ?? Quaternion.Identity, layer, trigger);
        collider.Radius = radius;
        collider.Height = height;
        collider.Direction = direction;
        return collider;
    }

    /// <summary>A 200 m square ground box whose top face is at height 0.</summary>
    /// <summary>Names the collider's object and records its physics events in the shared journal.</summary>
    public static T Recorded<T>(T collider, string name)
        where T : Collider
    {
        collider.GameObject.Name = name;
        collider.GameObject.AddComponent<PhysicsEventRecorder>();
        return collider;
    }

    public static BoxCollider Ground() => Box(new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f));

    /// <summary>Adds a dynamic body to the collider's object.</summary>
    public static Rigidbody WithBody(this Collider collider, bool kinematic = false)
    {
        var body = collider.GameObject.AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        return body;
    }

    private static T Create<T>(string name, Vector3 position, Quaternion rotation, int layer, bool trigger)
        where T : Collider, new()
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.SetPositionAndRotation(position, rotation);
        var collider = go.AddComponent<T>();
        collider.IsTrigger = trigger;
        return collider;
    }
}
