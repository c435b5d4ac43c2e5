/*
 * Builds the tank as two meshes, hull and turret, each merged from simple shapes and hung under
 * the given parent. The colours go into the vertices and the material comes from the caller, so
 * the same method draws both the live tank and its charred wreck.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>A tank that reads from above: a wide hull on tracks, a round turret and a long barrel along +Z.</summary>
public static class TankModel
{
    /// <summary>
    /// Becomes the hit box and also sets obstacle sensing: a length of 6.4 gives a detection range
    /// of 12.8. Build doesn't read it, so keep the two in step.
    /// </summary>
    public static readonly Vector3 Size = new(4.2f, 2.4f, 6.4f);

    private static readonly Quaternion s_AlongNose = Quat.Euler(90f, 0f, 0f);

    public static void Build(Transform _Parent, Material _Paint)
    {
        var hull = new MeshBuilder();
        hull.Add(Mesh.Box, new Vector3(0f, 0.75f, 0f), Quaternion.Identity, new Vector3(3.4f, 1f, 6f), VehiclePalette.Olive);
        hull.Add(Mesh.Box, new Vector3(0f, 1.3f, 2.6f), Quat.Euler(-20f, 0f, 0f), new Vector3(3.2f, 0.3f, 1f), VehiclePalette.DarkOlive);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each track spans 1.5 to 2.2 from the centre, overlapping the hull's side at 1.7, and
            // its underside rests at height 0.
            hull.Add(Mesh.Box, new Vector3(side * 1.85f, 0.5f, 0f), Quaternion.Identity, new Vector3(0.7f, 1f, 6.4f), VehiclePalette.DarkGrey);
        }
        hull.Add(Mesh.Box, new Vector3(0f, 1.27f, -2.7f), Quaternion.Identity, new Vector3(1.2f, 0.06f, 0.5f), VehiclePalette.Red);
        VehicleTemplateBuilder.AddPart(_Parent, "Hull", hull.ToMesh("TankHull"), _Paint);

        var turret = new MeshBuilder();
        turret.Add(Mesh.Cylinder, Vector3.Zero, Quaternion.Identity, new Vector3(2.4f, 0.5f, 2.4f), VehiclePalette.DarkOlive);
        turret.Add(Mesh.Box, new Vector3(0f, 0.28f, -0.3f), Quaternion.Identity, new Vector3(0.5f, 0.08f, 0.5f), VehiclePalette.Red);
        turret.Add(Mesh.Cylinder, new Vector3(0f, 0f, 2.3f), s_AlongNose, new Vector3(0.32f, 1.8f, 0.32f), VehiclePalette.DarkGrey);
        VehicleTemplateBuilder.AddPart(_Parent, "Turret", turret.ToMesh("TankTurret"), _Paint, new Vector3(0f, 1.75f, -0.3f));
    }
}
