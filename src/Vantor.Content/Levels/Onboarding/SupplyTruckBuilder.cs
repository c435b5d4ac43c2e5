using System.Numerics;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Levels.Onboarding;

/// <summary>
/// A truck carrying a power-up crate on its open bed, painted like the crate it drops: destroying it always brings a
/// container ahead of the aircraft, so the power-up level can hand them out wave by wave.
/// </summary>
public static class SupplyTruckBuilder
{
    public static readonly VehicleStats Stats = new("SupplyTruck", Health: 14f, Speed: 5f, TurnSpeed: 3f, Coins: 8, RollAngle: 7f);

    private const float BLAST_SIZE = 3f;
    private const float SHAKE = 1.2f;

    public static Vehicle Build(DifficultyController? _Difficulty)
    {
        var truck = VehicleTemplateBuilder.Build(Stats, TruckModel.Size, BuildModel, _Difficulty);
        truck.GameObject.AddComponent<PowerUpCarrier>();
        DestructionFeedbackSetup.Attach(truck, KillBlast.CreatePool(BLAST_SIZE), TruckModel.Size, SHAKE);
        return truck;
    }

    private static void BuildModel(Transform _Parent, Material _Paint)
    {
        var truck = TruckModel.Chassis(VehiclePalette.DarkGrey);
        truck.Add(Mesh.Box, new Vector3(0f, 1.15f, -0.9f), Quaternion.Identity, new Vector3(2.5f, 0.2f, 4.4f), VehiclePalette.DarkTan);
        truck.Add(Mesh.Box, new Vector3(0f, 2.05f, -0.9f), Quaternion.Identity, new Vector3(1.8f, 1.6f, 1.8f), PowerUpContent.CrateColour);
        truck.Add(Mesh.Box, new Vector3(0f, 2.05f, -0.9f), Quaternion.Identity, new Vector3(1.9f, 0.25f, 1.9f), VehiclePalette.Red);
        VehicleTemplateBuilder.AddPart(_Parent, "SupplyTruck", truck.ToMesh("SupplyTruckBody"), _Paint);
    }
}
