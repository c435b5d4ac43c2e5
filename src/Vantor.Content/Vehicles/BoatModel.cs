using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>A patrol boat: a grey hull pointed at the bow, a cabin, a deck gun and a white wake behind it.</summary>
public static class BoatModel
{
    public static readonly Vector3 Size = new(3.4f, 2.6f, 9f);

    /// <summary>Where a flak boat's turret stands on the foredeck, instead of the deck gun.</summary>
    public static readonly Vector3 TurretMount = new(0f, 1.05f, 1.4f);

    public static void Build(Transform _Parent, Material _Paint)
    {
        var boat = Hull();
        boat.Add(Mesh.Cylinder, new Vector3(0f, 1.25f, 1.3f), Quaternion.Identity, new Vector3(0.9f, 0.3f, 0.9f), VehiclePalette.DarkOlive);
        boat.Add(Mesh.Cylinder, new Vector3(0f, 1.35f, 2.2f), Quat.Euler(90f, 0f, 0f), new Vector3(0.2f, 0.9f, 0.2f), VehiclePalette.DarkGrey);
        VehicleTemplateBuilder.AddPart(_Parent, "Boat", boat.ToMesh("BoatHull"), _Paint);
    }

    /// <summary>The boat without its deck gun: a turret gets mounted at <see cref="TurretMount"/>.</summary>
    public static void BuildFlak(Transform _Parent, Material _Paint) =>
        VehicleTemplateBuilder.AddPart(_Parent, "Boat", Hull().ToMesh("FlakBoatHull"), _Paint);

    private static MeshBuilder Hull()
    {
        var boat = new MeshBuilder();
        boat.Add(Mesh.Box, new Vector3(0f, 0.5f, -0.8f), Quaternion.Identity, new Vector3(3.2f, 1f, 6f), VehiclePalette.DarkGrey);
        // The bow: a box turned 45 degrees and squeezed sideways comes to a point.
        boat.Add(Mesh.Box, new Vector3(0f, 0.5f, 2.2f), Quat.Euler(0f, 45f, 0f), new Vector3(2.26f, 1f, 2.26f), VehiclePalette.DarkGrey);
        boat.Add(Mesh.Box, new Vector3(0f, 1.02f, -0.5f), Quaternion.Identity, new Vector3(2.8f, 0.06f, 6.4f), VehiclePalette.Tan);
        boat.Add(Mesh.Box, new Vector3(0f, 1.6f, -1.6f), Quaternion.Identity, new Vector3(2f, 1.2f, 2.2f), VehiclePalette.HullWhite);
        boat.Add(Mesh.Box, new Vector3(0f, 1.85f, -0.48f), Quaternion.Identity, new Vector3(1.7f, 0.45f, 0.06f), VehiclePalette.Glass);
        boat.Add(Mesh.Box, new Vector3(0f, 2.24f, -1.6f), Quaternion.Identity, new Vector3(0.8f, 0.06f, 0.8f), VehiclePalette.Red);
        boat.Add(Mesh.Box, new Vector3(0f, 0.05f, -5.2f), Quaternion.Identity, new Vector3(2.6f, 0.04f, 3f), VehiclePalette.HullWhite);
        return boat;
    }
}
