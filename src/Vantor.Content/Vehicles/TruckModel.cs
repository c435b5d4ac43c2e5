/*
 * Builds the supply truck as a single mesh: Chassis starts it with the frame, cab and wheels, then
 * Build adds the load and turns it into a part.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>A supply truck: a cab, a tan canvas load and six wheels, nose along +Z.</summary>
public static class TruckModel
{
    public static readonly Vector3 Size = new(2.8f, 2.8f, 6.8f);

    /// <summary>
    /// Rolls the upright cylinder onto its side, so its Y scale becomes the wheel's width.
    /// </summary>
    private static readonly Quaternion s_AlongAxle = Quat.Euler(0f, 0f, 90f);

    public static void Build(Transform _Parent, Material _Paint)
    {
        var truck = Chassis(VehiclePalette.DarkTan);
        // The load's underside is at 2 - 0.95 = 1.05, exactly the top of the frame.
        truck.Add(Mesh.Box, new Vector3(0f, 2f, -0.9f), Quaternion.Identity, new Vector3(2.6f, 1.9f, 4.4f), VehiclePalette.Tan);
        truck.Add(Mesh.Box, new Vector3(0f, 2.97f, -0.9f), Quaternion.Identity, new Vector3(0.9f, 0.06f, 0.9f), VehiclePalette.Red);
        VehicleTemplateBuilder.AddPart(_Parent, "Truck", truck.ToMesh("TruckBody"), _Paint);
    }

    /// <summary>What every truck shares: the frame, a cab of <paramref name="_Cab"/> with its windscreen, and six wheels.</summary>
    public static MeshBuilder Chassis(Color _Cab)
    {
        // Returned unfinished, so the caller can add its own body before calling ToMesh.
        var truck = new MeshBuilder();
        truck.Add(Mesh.Box, new Vector3(0f, 0.9f, 0f), Quaternion.Identity, new Vector3(2.4f, 0.3f, 6.6f), VehiclePalette.DarkGrey);
        truck.Add(Mesh.Box, new Vector3(0f, 1.7f, 2.4f), Quaternion.Identity, new Vector3(2.4f, 1.4f, 1.7f), _Cab);
        // The cab's front is at 3.25, so the glass stands out to 3.29 instead of being hidden
        // inside it.
        truck.Add(Mesh.Box, new Vector3(0f, 1.9f, 3.26f), Quaternion.Identity, new Vector3(2f, 0.6f, 0.06f), VehiclePalette.Glass);
        // One axle under the cab and two under the load; a centre height of 0.5 puts the wheels'
        // undersides at 0.
        foreach (var z in (ReadOnlySpan<float>)[2.3f, -1.2f, -2.5f])
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                truck.Add(Mesh.Cylinder, new Vector3(side * 1.2f, 0.5f, z), s_AlongAxle, new Vector3(1f, 0.4f, 1f), VehiclePalette.Tyre);
            }
        }
        return truck;
    }
}
