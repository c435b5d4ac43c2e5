using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>An anti-aircraft truck: a cab and an open, sandbagged flatbed that carries a turret, nose along +Z.</summary>
public static class FlakTruckModel
{
    public static readonly Vector3 Size = new(2.8f, 2.6f, 6.8f);

    /// <summary>Where the turret stands on the flatbed.</summary>
    public static readonly Vector3 TurretMount = new(0f, 1.2f, -1f);

    public static void Build(Transform _Parent, Material _Paint)
    {
        var truck = TruckModel.Chassis(VehiclePalette.Olive);
        truck.Add(Mesh.Box, new Vector3(0f, 2.42f, 2.4f), Quaternion.Identity, new Vector3(0.8f, 0.06f, 0.8f), VehiclePalette.Red);
        // The flatbed and its low walls of sandbags around the turret.
        truck.Add(Mesh.Box, new Vector3(0f, 1.1f, -1f), Quaternion.Identity, new Vector3(2.6f, 0.2f, 4.4f), VehiclePalette.DarkOlive);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            truck.Add(Mesh.Box, new Vector3(side * 1.15f, 1.4f, -1f), Quaternion.Identity, new Vector3(0.3f, 0.4f, 4.2f), VehiclePalette.Tan);
        }
        truck.Add(Mesh.Box, new Vector3(0f, 1.4f, -3.05f), Quaternion.Identity, new Vector3(2.6f, 0.4f, 0.3f), VehiclePalette.Tan);
        VehicleTemplateBuilder.AddPart(_Parent, "FlakTruck", truck.ToMesh("FlakTruckBody"), _Paint);
    }
}
