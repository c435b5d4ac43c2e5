/*
 * Builds each aircraft from coloured primitives gathered in one MeshBuilder, so a whole body
 * becomes a single part with a single material. EnemyAircraftTemplates hands these build methods,
 * with the matching size, to the vehicle builder. Propellers are the exception: they are parts of
 * their own because they spin while the body does not. Positions are measured from a centreline at
 * half the model's height, and wings, engines and markings are mirrored by a side factor of -1 or
 * 1.
 */
using System.Numerics;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Air;

/// <summary>
/// The enemy aircraft models, nose along +Z, sitting on their origin: a swept-wing jet fighter in dark grey, a
/// propeller fighter in olive, and a wide twin-engined bomber in desert tan, each with red markings.
/// </summary>
public static class EnemyAircraftModels
{
    /// <summary>
    /// The builders read only Y from these sizes, so changing X or Z leaves the mesh as it is. The
    /// templates also use them for debris and the launcher mount: 0.3 of X and Y puts the jet's
    /// mount at (1.62, 0.54, 0).
    /// </summary>
    public static readonly Vector3 JetSize = new(5.4f, 1.8f, 6.4f);
    public static readonly Vector3 PropSize = new(6f, 1.8f, 5.4f);
    public static readonly Vector3 BomberSize = new(12f, 2.6f, 8.4f);

    /// <summary>Where the bomber's dorsal gunner sits.</summary>
    public static readonly Vector3 BomberTurretMount = new(0f, 1.9f, -0.6f);

    private const float PROPELLER_SPEED = 1400f;

    /// <summary>
    /// Cylinders and cones stand along Y, so this quarter turn lays them along Z and the Y of their
    /// size becomes length: the jet's fuselage is 4.6 long.
    /// </summary>
    private static readonly Quaternion s_AlongNose = Quat.Euler(90f, 0f, 0f);
    private static readonly Quaternion s_AlongTail = Quat.Euler(-90f, 0f, 0f);

    /// <summary>
    /// Serves both the plain jet and the missile jet, so a change here shows on both.
    /// </summary>
    public static void BuildJet(Transform _Parent, Material _Paint)
    {
        var body = new MeshBuilder();
        var y = JetSize.Y * 0.5f;
        body.Add(Mesh.Cylinder, new Vector3(0f, y, 0f), s_AlongNose, new Vector3(0.9f, 4.6f, 0.9f), VehiclePalette.DarkGrey);
        body.Add(Mesh.Cone, new Vector3(0f, y, 3f), s_AlongNose, new Vector3(0.9f, 1.4f, 0.9f), VehiclePalette.Red);
        body.Add(Mesh.Cylinder, new Vector3(0f, y, -2.6f), s_AlongNose, new Vector3(0.7f, 0.6f, 0.7f), VehiclePalette.Tyre);
        // Swept wings: each half turned back about the vertical.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The side factor flips the offset and the angle together; flipping just one would
            // make the halves lopsided.
            body.Add(Mesh.Box, new Vector3(side * 1.45f, y - 0.1f, -0.3f), Quat.Euler(0f, side * -28f, 0f), new Vector3(2.6f, 0.14f, 1.5f), VehiclePalette.DarkGrey);
            body.Add(Mesh.Box, new Vector3(side * 2.55f, y - 0.1f, -1.0f), Quat.Euler(0f, side * -28f, 0f), new Vector3(0.5f, 0.16f, 0.9f), VehiclePalette.Red);
            body.Add(Mesh.Box, new Vector3(side * 0.9f, y + 0.1f, -2.4f), Quat.Euler(0f, side * -30f, 0f), new Vector3(1.4f, 0.1f, 0.7f), VehiclePalette.DarkGrey);
            body.Add(Mesh.Box, new Vector3(side * 0.35f, y + 0.6f, -2.3f), Quat.Euler(0f, 0f, side * 18f), new Vector3(0.1f, 1f, 0.9f), VehiclePalette.Red);
        }
        body.Add(Mesh.Sphere, new Vector3(0f, y + 0.45f, 1.1f), Quaternion.Identity, new Vector3(0.55f, 0.45f, 1.3f), VehiclePalette.Glass);
        VehicleTemplateBuilder.AddPart(_Parent, "Body", body.ToMesh("EnemyJetBody"), _Paint);
    }

    public static void BuildProp(Transform _Parent, Material _Paint)
    {
        var body = new MeshBuilder();
        var y = PropSize.Y * 0.5f;
        body.Add(Mesh.Cylinder, new Vector3(0f, y, 0f), s_AlongNose, new Vector3(1f, 3.6f, 1f), VehiclePalette.Olive);
        body.Add(Mesh.Cylinder, new Vector3(0f, y, 1.9f), s_AlongNose, new Vector3(1.05f, 0.4f, 1.05f), VehiclePalette.Red);
        body.Add(Mesh.Cone, new Vector3(0f, y, -2.3f), s_AlongTail, new Vector3(1f, 1.2f, 1f), VehiclePalette.Olive);
        // One box spans the full 6 units, so the loop below adds just the wing markings.
        body.Add(Mesh.Box, new Vector3(0f, y - 0.25f, 0.4f), Quaternion.Identity, new Vector3(6f, 0.16f, 1.2f), VehiclePalette.DarkOlive);
        body.Add(Mesh.Box, new Vector3(0f, y - 0.32f, 0.4f), Quaternion.Identity, new Vector3(1.2f, 0.1f, 1.1f), VehiclePalette.Tan);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The wing's top is at y - 0.17 and the disc's at y - 0.07, so the marking stands 0.1
            // proud and shows from above.
            body.Add(Mesh.Cylinder, new Vector3(side * 2.2f, y - 0.16f, 0.4f), Quaternion.Identity, new Vector3(0.9f, 0.18f, 0.9f), VehiclePalette.Red);
        }
        body.Add(Mesh.Box, new Vector3(0f, y + 0.05f, -2.4f), Quaternion.Identity, new Vector3(2.2f, 0.1f, 0.7f), VehiclePalette.DarkOlive);
        body.Add(Mesh.Box, new Vector3(0f, y + 0.6f, -2.45f), Quaternion.Identity, new Vector3(0.12f, 1f, 0.8f), VehiclePalette.DarkOlive);
        body.Add(Mesh.Sphere, new Vector3(0f, y + 0.5f, 0.2f), Quaternion.Identity, new Vector3(0.6f, 0.5f, 1.1f), VehiclePalette.Glass);
        VehicleTemplateBuilder.AddPart(_Parent, "Body", body.ToMesh("EnemyPropBody"), _Paint);
        // The red cowl ends at z = 2.1, so a hub at 2.2 keeps the 0.06-deep blades clear of it.
        AddPropeller(_Parent, new Vector3(0f, y, 2.2f), 2.2f, _Paint);
    }

    public static void BuildBomber(Transform _Parent, Material _Paint)
    {
        var body = new MeshBuilder();
        // The centreline is at 1.3. BomberTurretMount is a fixed 1.9 and does not follow if the
        // height changes.
        var y = BomberSize.Y * 0.5f;
        body.Add(Mesh.Cylinder, new Vector3(0f, y, 0f), s_AlongNose, new Vector3(1.7f, 6.4f, 1.7f), VehiclePalette.Tan);
        body.Add(Mesh.Sphere, new Vector3(0f, y, 3.2f), Quaternion.Identity, new Vector3(1.7f, 1.7f, 2f), VehiclePalette.Glass);
        body.Add(Mesh.Cone, new Vector3(0f, y + 0.1f, -4f), s_AlongTail, new Vector3(1.6f, 1.8f, 1.6f), VehiclePalette.Tan);
        body.Add(Mesh.Box, new Vector3(0f, y - 0.1f, 0.6f), Quaternion.Identity, new Vector3(12f, 0.22f, 1.9f), VehiclePalette.DarkTan);
        body.Add(Mesh.Box, new Vector3(0f, y + 0.2f, -4.2f), Quaternion.Identity, new Vector3(4.4f, 0.14f, 1.1f), VehiclePalette.DarkTan);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            body.Add(Mesh.Cylinder, new Vector3(side * 2.8f, y - 0.2f, 1.2f), s_AlongNose, new Vector3(0.9f, 2.6f, 0.9f), VehiclePalette.DarkGrey);
            // Ends flush with the wing tip (5.6 + 0.4 = 6) but is slightly deeper and higher than
            // the wing, so the red is not lost in coinciding faces.
            body.Add(Mesh.Box, new Vector3(side * 5.6f, y - 0.08f, 0.6f), Quaternion.Identity, new Vector3(0.8f, 0.24f, 1.92f), VehiclePalette.Red);
            body.Add(Mesh.Box, new Vector3(side * 2.1f, y + 1f, -4.3f), Quaternion.Identity, new Vector3(0.14f, 1.6f, 1f), VehiclePalette.Red);
        }
        VehicleTemplateBuilder.AddPart(_Parent, "Body", body.ToMesh("EnemyBomberBody"), _Paint);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Shares the engine's X and Y; the engine ends at z = 2.5, just behind the hub.
            AddPropeller(_Parent, new Vector3(side * 2.8f, y - 0.2f, 2.6f), 2f, _Paint);
        }
    }

    private static void AddPropeller(Transform _Parent, Vector3 _Hub, float _Span, Material _Paint)
    {
        var blades = new MeshBuilder();
        // Centred on zero, with the hub given as the part's position, so the blades turn about
        // their own middle instead of circling the aircraft's origin.
        blades.Add(Mesh.Box, Vector3.Zero, Quaternion.Identity, new Vector3(0.2f, _Span, 0.06f), VehiclePalette.Tyre);
        var propeller = VehicleTemplateBuilder.AddPart(_Parent, "Propeller", blades.ToMesh("EnemyPropeller"), _Paint, _Hub);
        // The wreck's propellers are stopped by finding and disabling this component.
        propeller.GameObject.AddComponent<Rotor>().m_RotationSpeed = PROPELLER_SPEED;
    }
}
