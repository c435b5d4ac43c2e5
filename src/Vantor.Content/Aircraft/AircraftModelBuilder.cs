using System.Numerics;
using Vantor;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// Builds a roster aircraft's low-poly model from its design: the fuselage, wings, tail and cockpit merged into one
/// vertex-coloured mesh, and a separate spinning propeller on each hub. The nose points along +Z.
/// </summary>
public static class AircraftModelBuilder
{
    /// <summary>The space every design fits in: wingspan, height and length.</summary>
    public static readonly Vector3 Size = new(6f, 2.4f, 6f);

    /// <summary>How far below the model's origin its wheels touch the ground.</summary>
    public const float WheelDepth = 1.05f;

    private const float PropellerSpeed = 1500f;

    private static readonly Color s_PropellerGrey = new(0.25f, 0.25f, 0.28f);

    /// <summary>Runs a design through the parts kit in the scheme's colours.</summary>
    public static AircraftShapeBuilder Draw(AircraftDesign design, AircraftPaintScheme scheme)
    {
        ArgumentNullException.ThrowIfNull(design);
        var shape = new AircraftShapeBuilder(scheme);
        design(shape);
        return shape;
    }

    /// <summary>Adds the model under <paramref name="parent"/> and returns its root.</summary>
    public static Transform Build(Transform parent, AircraftDesign design, AircraftPaintScheme scheme, Material paint) =>
        Build(parent, Draw(design, scheme), paint);

    /// <summary>Adds the model of an airframe already drawn under <paramref name="parent"/> and returns its root.</summary>
    public static Transform Build(Transform parent, AircraftShapeBuilder shape, Material paint)
    {
        ArgumentNullException.ThrowIfNull(shape);
        var model = new GameObject("Model", parent);
        var body = model.AddComponent<MeshRenderer>();
        body.Mesh = shape.ToMesh("PlayerAircraftBody");
        body.SharedMaterial = paint;

        foreach (var hub in shape.Propellers)
        {
            var propeller = new GameObject("Propeller", model.Transform);
            propeller.Transform.LocalPosition = hub.Position;
            var renderer = propeller.AddComponent<MeshRenderer>();
            renderer.Mesh = BuildPropellerMesh(hub.Diameter);
            renderer.SharedMaterial = paint;
            propeller.AddComponent<Rotor>().m_RotationSpeed = PropellerSpeed;
        }
        return model.Transform;
    }

    /// <summary>The merged body of a design in the scheme's colours (the showroom's locked look and the wreck use it too).</summary>
    public static Mesh BuildBodyMesh(AircraftDesign design, AircraftPaintScheme scheme) => Draw(design, scheme).ToMesh("PlayerAircraftBody");

    private static Mesh BuildPropellerMesh(float diameter)
    {
        var builder = new MeshBuilder();
        builder.Add(Mesh.Box, Vector3.Zero, Quaternion.Identity, new Vector3(0.22f, diameter, 0.06f), s_PropellerGrey);
        return builder.ToMesh("PlayerAircraftPropeller");
    }
}
