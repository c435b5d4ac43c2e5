using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>An anti-aircraft truck: a cab and an open, sandbagged flatbed that carries a turret, nose along +Z.</summary>
public static class FlakTruckModel
{
    public static readonly Vector3 Size = new(2.8f, 2.6f, 6.8f);

    /// <summary>Where the turret stands on the flatbed.</summary>
    public static readonly Vector3 TurretMount = new(0f, 1.2f, -1f);

    private static readonly Quaternion s_AlongAxle = Quat.Euler(0f, 0f, 90f);

    public static void Build(Transform _Parent, Material _Paint)
    {
        var truck = new MeshBuilder();
        truck.Add(Mesh.Box, new Vector3(0f, 0.9f, 0f), Quaternion.Identity, new Vector3(2.4f, 0.3f, 6.6f), VehiclePalette.DarkGrey);
        truck.Add(Mesh.Box, new Vector3(0f, 1.7f, 2.4f), Quaternion.Identity, new Vector3(2.4f, 1.4f, 1.7f), VehiclePalette.Olive);
        truck.Add(Mesh.Box, new Vector3(0f, 1.9f, 3.26f), Quaternion.Identity, new Vector3(2f, 0.6f, 0.06f), VehiclePalette.Glass);
        truck.Add(Mesh.Box, new Vector3(0f, 2.42f, 2.4f), Quaternion.Identity, new Vector3(0.8f, 0.06f, 0.8f), VehiclePalette.Red);
        // The flatbed and its low walls of sandbags around the turret.
        truck.Add(Mesh.Box, new Vector3(0f, 1.1f, -1f), Quaternion.Identity, new Vector3(2.6f, 0.2f, 4.4f), VehiclePalette.DarkOlive);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            truck.Add(Mesh.Box, new Vector3(side * 1.15f, 1.4f, -1f), Quaternion.Identity, new Vector3(0.3f, 0.4f, 4.2f), VehiclePalette.Tan);
        }
        truck.Add(Mesh.Box, new Vector3(0f, 1.4f, -3.05f), Quaternion.Identity, new Vector3(2.6f, 0.4f, 0.3f), VehiclePalette.Tan);
        foreach (var z in (ReadOnlySpan<float>)[2.3f, -1.2f, -2.5f])
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                truck.Add(Mesh.Cylinder, new Vector3(side * 1.2f, 0.5f, z), s_AlongAxle, new Vector3(1f, 0.4f, 1f), VehiclePalette.Tyre);
            }
        }
        VehicleTemplateBuilder.AddPart(_Parent, "FlakTruck", truck.ToMesh("FlakTruckBody"), _Paint);
    }
}
