using System.Numerics;
using Vantor;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// Builds the low-poly player aircraft model: fuselage, wings, tail and cockpit merged into one vertex-coloured mesh,
/// and a separate spinning propeller. The nose points along +Z.
/// </summary>
public static class AircraftModelBuilder
{
    /// <summary>The space the model fills: wingspan, height and length.</summary>
    public static readonly Vector3 Size = new(6f, 2.4f, 6f);

    /// <summary>How far below the model's origin its wheels touch the ground.</summary>
    public const float WheelDepth = 1.05f;

    private const float PropellerSpeed = 1500f;

    private static readonly Color s_PropellerGrey = new(0.25f, 0.25f, 0.28f);
    private static readonly Color s_TyreBlack = new(0.12f, 0.12f, 0.12f);
    private static readonly Color s_StrutGrey = new(0.6f, 0.6f, 0.62f);
    // Wheels stand along X; a cylinder rolled a quarter turn lies that way.
    private static readonly Quaternion s_AlongAxle = Quat.Euler(0f, 0f, 90f);

    // Cylinders and cones stand along Y; this lays them along the nose.
    private static readonly Quaternion s_AlongNose = Quat.Euler(90f, 0f, 0f);
    private static readonly Quaternion s_AlongTail = Quat.Euler(-90f, 0f, 0f);

    /// <summary>Adds the model under <paramref name="parent"/> and returns its root.</summary>
    public static Transform Build(Transform parent, AircraftPaintScheme scheme, Material paint)
    {
        var model = new GameObject("Model", parent);
        var body = model.AddComponent<MeshRenderer>();
        body.Mesh = BuildBodyMesh(scheme);
        body.SharedMaterial = paint;

        var propeller = new GameObject("Propeller", model.Transform);
        propeller.Transform.LocalPosition = new Vector3(0f, 0f, 2.85f);
        var blades = propeller.AddComponent<MeshRenderer>();
        blades.Mesh = BuildPropellerMesh();
        blades.SharedMaterial = paint;
        propeller.AddComponent<Rotor>().m_RotationSpeed = PropellerSpeed;
        return model.Transform;
    }

    /// <summary>The merged fuselage, wings, tail, canopy and landing gear in the scheme's colours.</summary>
    public static Mesh BuildBodyMesh(AircraftPaintScheme scheme)
    {
        var builder = new MeshBuilder();
        // Fuselage with a nose ring, a spinner and a tapering tail.
        builder.Add(Mesh.Cylinder, Vector3.Zero, s_AlongNose, new Vector3(0.9f, 3.8f, 0.9f), scheme.Body);
        builder.Add(Mesh.Cylinder, new Vector3(0f, 0f, 2.05f), s_AlongNose, new Vector3(0.96f, 0.35f, 0.96f), scheme.Trim);
        builder.Add(Mesh.Cone, new Vector3(0f, 0f, 2.5f), s_AlongNose, new Vector3(0.45f, 0.55f, 0.45f), Color.White);
        builder.Add(Mesh.Cone, new Vector3(0f, 0.05f, -2.45f), s_AlongTail, new Vector3(0.9f, 1.3f, 0.9f), scheme.Body);
        builder.Add(Mesh.Cylinder, new Vector3(0f, 0f, -1.1f), s_AlongNose, new Vector3(0.94f, 0.3f, 0.94f), scheme.Trim);
        // Main wing with coloured tips.
        builder.Add(Mesh.Box, new Vector3(0f, -0.2f, 0.45f), Quaternion.Identity, new Vector3(5.2f, 0.16f, 1.3f), scheme.Wings);
        builder.Add(Mesh.Box, new Vector3(-2.8f, -0.2f, 0.45f), Quaternion.Identity, new Vector3(0.4f, 0.18f, 1.32f), scheme.Trim);
        builder.Add(Mesh.Box, new Vector3(2.8f, -0.2f, 0.45f), Quaternion.Identity, new Vector3(0.4f, 0.18f, 1.32f), scheme.Trim);
        // Tail plane and fin.
        builder.Add(Mesh.Box, new Vector3(0f, 0.1f, -2.55f), Quaternion.Identity, new Vector3(2.4f, 0.1f, 0.7f), scheme.Wings);
        builder.Add(Mesh.Box, new Vector3(0f, 0.65f, -2.6f), Quaternion.Identity, new Vector3(0.12f, 1.0f, 0.8f), scheme.Trim);
        // Canopy.
        builder.Add(Mesh.Sphere, new Vector3(0f, 0.45f, 0.35f), Quaternion.Identity, new Vector3(0.6f, 0.5f, 1.1f), scheme.Cockpit);
        // Landing gear under the wing.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            builder.Add(Mesh.Box, new Vector3(side * 0.9f, -0.55f, 0.7f), Quaternion.Identity, new Vector3(0.08f, 0.6f, 0.08f), s_StrutGrey);
            builder.Add(Mesh.Cylinder, new Vector3(side * 0.9f, -0.85f, 0.7f), s_AlongAxle, new Vector3(0.4f, 0.14f, 0.4f), s_TyreBlack);
        }
        return builder.ToMesh("PlayerAircraftBody");
    }

    private static Mesh BuildPropellerMesh()
    {
        var builder = new MeshBuilder();
        builder.Add(Mesh.Box, Vector3.Zero, Quaternion.Identity, new Vector3(0.22f, 2.4f, 0.06f), s_PropellerGrey);
        return builder.ToMesh("PlayerAircraftPropeller");
    }
}
