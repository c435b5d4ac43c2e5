using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The roster's airframes, each drawn with the parts kit inside the same envelope (see
/// <see cref="AircraftModelBuilder.Size"/>) so the flight model's probes and the hitbox fit them all. Each has its
/// own silhouette from above, which is also its icon.
/// </summary>
public static class AircraftDesigns
{
    /// <summary>How far out the missile rails hang, where the missile fevers launch from.</summary>
    public const float HORNET_RAIL_X = 1.6f;
    public const float STINGER_RAIL_X = 2.62f;

    private static readonly Quaternion s_Level = Quaternion.Identity;

    /// <summary>The starter: a single-prop trainer with a straight wing and one fin.</summary>
    public static void Falcon(AircraftShapeBuilder b)
    {
        var s = b.Scheme;
        b.Body(Vector3.Zero, 0.9f, 0.9f, 3.8f, s.Body);
        b.Body(new Vector3(0f, 0f, 2.05f), 0.96f, 0.96f, 0.35f, s.Trim);
        b.Cone(new Vector3(0f, 0f, 2.225f), 0.45f, 0.45f, 0.55f, Color.White);
        b.Cone(new Vector3(0f, 0.05f, -1.8f), 0.9f, 0.9f, -1.3f, s.Body);
        b.Body(new Vector3(0f, 0f, -1.1f), 0.94f, 0.94f, 0.3f, s.Trim);
        b.Part(Mesh.Box, new Vector3(0f, -0.2f, 0.45f), s_Level, new Vector3(5.2f, 0.16f, 1.3f), s.Wings);
        b.Pair(Mesh.Box, new Vector3(2.8f, -0.2f, 0.45f), s_Level, new Vector3(0.4f, 0.18f, 1.32f), s.Trim);
        b.Part(Mesh.Box, new Vector3(0f, 0.1f, -2.55f), s_Level, new Vector3(2.4f, 0.1f, 0.7f), s.Wings);
        b.Part(Mesh.Box, new Vector3(0f, 0.65f, -2.6f), s_Level, new Vector3(0.12f, 1.0f, 0.8f), s.Trim);
        b.Canopy(new Vector3(0f, 0.45f, 0.35f), 0.6f, 0.5f, 1.1f);
        b.Wheels(0.9f, 0.7f, -0.25f);
        b.Propeller(new Vector3(0f, 0f, 2.85f), 2.4f);
        b.MarkWingTip(3f);
    }

    /// <summary>A swept-wing jet with twin canted fins and a missile rail under each wing.</summary>
    public static void Hornet(AircraftShapeBuilder b)
    {
        var s = b.Scheme;
        b.Body(new Vector3(0f, 0f, 0.2f), 0.8f, 0.75f, 3.6f, s.Body);
        b.Cone(new Vector3(0f, 0f, 2f), 0.8f, 0.75f, 1f, s.Body);
        b.Body(new Vector3(0f, 0f, -2f), 0.92f, 0.82f, 0.8f, s.Trim);
        b.Exhaust(new Vector3(0f, 0f, -2.45f), 0.7f, 0.62f);
        b.Pair(Mesh.Box, new Vector3(0.5f, -0.05f, 0.6f), s_Level, new Vector3(0.3f, 0.45f, 1.2f), s.Trim);
        b.Wing(new Vector3(0.35f, -0.15f, 0.1f), 2.2f, 0.6f, 2.45f, 1.3f, -2f, 0.14f, s.Wings);
        b.Wing(new Vector3(0.4f, -0.05f, -2.05f), 1f, 0.4f, 1f, 0.5f, 0f, 0.1f, s.Wings);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Fin(new Vector3(side * 0.42f, 0.3f, -1.8f), 1.1f, 0.45f, 0.95f, 0.6f, 15f, s.Trim);
        }
        b.Pair(Mesh.Cylinder, new Vector3(HORNET_RAIL_X, -0.4f, 0.1f), AircraftShapeBuilder.AlongNose, new Vector3(0.22f, 1.4f, 0.22f), s.Trim);
        b.Pair(Mesh.Cone, new Vector3(HORNET_RAIL_X, -0.4f, 0.95f), AircraftShapeBuilder.AlongNose, new Vector3(0.22f, 0.3f, 0.22f), Color.White);
        b.Canopy(new Vector3(0f, 0.4f, 1.1f), 0.5f, 0.45f, 1.2f);
        b.Wheels(0.7f, 0.3f, -0.3f);
    }

    /// <summary>A delta-wing jet: no tail plane, one tall fin, intakes either side of the canopy.</summary>
    public static void Comet(AircraftShapeBuilder b)
    {
        var s = b.Scheme;
        b.Body(Vector3.Zero, 0.85f, 0.8f, 3.4f, s.Body);
        b.Cone(new Vector3(0f, 0f, 1.7f), 0.85f, 0.8f, 1.25f, s.Body);
        b.Body(new Vector3(0f, 0f, 1.45f), 0.88f, 0.83f, 0.25f, s.Trim);
        b.Exhaust(new Vector3(0f, 0f, -1.75f), 0.7f, 0.65f);
        b.Pair(Mesh.Box, new Vector3(0.48f, 0f, 0.5f), s_Level, new Vector3(0.26f, 0.5f, 1.3f), s.Trim);
        b.Wing(new Vector3(0.3f, -0.1f, -0.3f), 3.2f, 0.3f, 2.55f, 2.6f, 0f, 0.16f, s.Wings);
        b.Fin(new Vector3(0f, 0.35f, -1.2f), 1.6f, 0.45f, 1f, 1.1f, 0f, s.Trim);
        b.Canopy(new Vector3(0f, 0.4f, 0.9f), 0.5f, 0.45f, 1.1f);
        b.Wheels(0.75f, -0.4f, -0.2f);
    }

    /// <summary>A twin-boom fighter: two wing engines whose booms carry the fins and a shared tail plane.</summary>
    public static void Kestrel(AircraftShapeBuilder b)
    {
        var s = b.Scheme;
        b.Body(new Vector3(0f, 0.05f, 0.6f), 0.9f, 0.9f, 2.4f, s.Body);
        b.Cone(new Vector3(0f, 0.05f, 1.8f), 0.9f, 0.9f, 0.8f, s.Trim);
        b.Cone(new Vector3(0f, 0.05f, -0.6f), 0.9f, 0.9f, -0.9f, s.Body);
        b.Wing(new Vector3(0.4f, -0.05f, 0.4f), 1.3f, 0.8f, 2.5f, 0.25f, 3f, 0.16f, s.Wings);
        b.Pair(Mesh.Cylinder, new Vector3(1.4f, 0f, -1f), AircraftShapeBuilder.AlongNose, new Vector3(0.3f, 3.2f, 0.3f), s.Body);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.PropellerEngine(new Vector3(side * 1.4f, 0f, 1.5f), 0.32f, 1f);
            b.Fin(new Vector3(side * 1.4f, 0.1f, -2.25f), 0.8f, 0.45f, 0.95f, 0.3f, 0f, s.Trim);
        }
        b.Part(Mesh.Box, new Vector3(0f, 0.2f, -2.4f), s_Level, new Vector3(2.8f, 0.1f, 0.6f), s.Wings);
        b.Canopy(new Vector3(0f, 0.5f, 1f), 0.55f, 0.45f, 1f);
        b.Wheels(1.4f, 0.8f, -0.3f);
    }

    /// <summary>A forward-swept jet with canards by the nose, one fin and missile rails on the wing tips.</summary>
    public static void Stinger(AircraftShapeBuilder b)
    {
        var s = b.Scheme;
        b.Body(new Vector3(0f, 0f, -0.1f), 0.72f, 0.72f, 3.8f, s.Body);
        b.Cone(new Vector3(0f, 0f, 1.8f), 0.72f, 0.72f, 1.15f, s.Body);
        b.Body(new Vector3(0f, 0f, 1.6f), 0.76f, 0.76f, 0.2f, s.Trim);
        b.Exhaust(new Vector3(0f, 0f, -2.05f), 0.6f, 0.6f);
        b.Part(Mesh.Box, new Vector3(0f, -0.4f, 0.1f), s_Level, new Vector3(0.55f, 0.3f, 1.5f), s.Trim);
        b.Wing(new Vector3(0.3f, -0.1f, -0.9f), 1.5f, 0.7f, 2.3f, -0.9f, 0f, 0.13f, s.Wings);
        b.Wing(new Vector3(0.3f, 0f, 1.15f), 0.7f, 0.3f, 0.85f, 0.35f, 0f, 0.08f, s.Trim);
        b.Fin(new Vector3(0f, 0.3f, -1.6f), 1.2f, 0.4f, 1f, 0.7f, 0f, s.Trim);
        b.Pair(Mesh.Cylinder, new Vector3(STINGER_RAIL_X, -0.1f, -0.45f), AircraftShapeBuilder.AlongNose, new Vector3(0.16f, 1.4f, 0.16f), s.Trim);
        b.Canopy(new Vector3(0f, 0.38f, 1.25f), 0.45f, 0.42f, 1.1f);
        b.Wheels(0.6f, -0.8f, -0.3f);
    }

    /// <summary>A heavy four-engine bomber: high straight wing, glass nose, twin fins on the tail plane's ends.</summary>
    public static void Titan(AircraftShapeBuilder b)
    {
        var s = b.Scheme;
        b.Body(Vector3.Zero, 1.1f, 1.1f, 4f, s.Body);
        b.Part(Mesh.Sphere, new Vector3(0f, 0f, 2f), s_Level, new Vector3(1.08f, 1.05f, 1.2f), s.Cockpit, shaded: true);
        b.Cone(new Vector3(0f, 0.1f, -2f), 1.1f, 1f, -1f, s.Body);
        b.Body(new Vector3(0f, 0f, 1.2f), 1.14f, 1.14f, 0.25f, s.Trim);
        b.Wing(new Vector3(0.5f, 0.45f, 0.4f), 1.5f, 0.8f, 2.5f, 0.2f, 1f, 0.16f, s.Wings);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.PropellerEngine(new Vector3(side * 1.2f, 0.3f, 1.35f), 0.28f, 1f);
            b.PropellerEngine(new Vector3(side * 2.2f, 0.35f, 1.2f), 0.25f, 0.9f);
            b.Fin(new Vector3(side * 1.55f, 0.2f, -2.5f), 0.8f, 0.5f, 0.85f, 0.25f, 0f, s.Trim);
        }
        b.Wing(new Vector3(0.4f, 0.2f, -2.5f), 0.8f, 0.5f, 1.2f, 0.2f, 0f, 0.1f, s.Wings);
        b.Part(Mesh.Box, new Vector3(0f, -0.55f, 0f), s_Level, new Vector3(0.6f, 0.05f, 1.6f), s.Trim);
        b.Canopy(new Vector3(0f, 0.6f, 1.3f), 0.6f, 0.4f, 0.8f);
        b.Wheels(1.2f, 0.9f, 0f);
    }
}
