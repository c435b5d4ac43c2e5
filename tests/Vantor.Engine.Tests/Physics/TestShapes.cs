using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

/// <summary>The named target shapes of the cast and overlap tables, all centred on the origin.</summary>
internal static class TestShapes
{
    public static Collider Build(string name)
    {
        switch (name)
        {
            case "sphere":
                return PhysicsScene.Sphere(Vector3.Zero, 1f);
            case "scaledSphere":
                // Radius 1 scaled by (1, 3, 1): a sphere of radius 3.
                var sphere = PhysicsScene.Sphere(Vector3.Zero, 1f);
                sphere.Transform.LocalScale = new Vector3(1f, 3f, 1f);
                return sphere;
            case "box":
                return PhysicsScene.Box(Vector3.Zero, new Vector3(2f));
            case "turnedBox":
                return PhysicsScene.Box(Vector3.Zero, new Vector3(2f), Quat.Euler(0f, 30f, 0f));
            case "diamondBox":
                return PhysicsScene.Box(Vector3.Zero, new Vector3(2f), Quat.Euler(0f, 45f, 0f));
            case "capsuleY":
                // Core from y = -1 to 1, radius 0.5.
                return PhysicsScene.Capsule(Vector3.Zero, 0.5f, 3f, 1);
            case "capsuleX":
                return PhysicsScene.Capsule(Vector3.Zero, 0.5f, 3f, 0);
            case "turnedCapsule":
                // A Y capsule turned a quarter about Z lies along X.
                return PhysicsScene.Capsule(Vector3.Zero, 0.5f, 3f, 1, Quat.Euler(0f, 0f, 90f));
            default:
                throw new ArgumentOutOfRangeException(nameof(name), name, "Unknown test shape.");
        }
    }

    public static readonly string[] All = ["sphere", "scaledSphere", "box", "turnedBox", "diamondBox", "capsuleY", "capsuleX", "turnedCapsule"];

    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var name in All)
        {
            data.Add(name);
        }
        return data;
    }
}
