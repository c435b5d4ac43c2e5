using System.Numerics;
using Vantor.Content.Targets;
using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>
/// The later campaign's heavier enemies: a mortar truck and a gun boat that lob falling shells, and a rocket truck
/// whose rockets burst into fragments short of the aircraft.
/// </summary>
public sealed class ArtilleryTemplates
{
    public static readonly VehicleStats MortarTruckStats = new("MortarTruck", Health: 46f, Speed: 3.5f, TurnSpeed: 2f, Coins: 17, RollAngle: 6f);
    public static readonly VehicleStats ClusterRocketTruckStats = new("ClusterRocketTruck", Health: 52f, Speed: 3.5f, TurnSpeed: 2f, Coins: 19, RollAngle: 6f);
    public static readonly VehicleStats GunBoatStats = new("GunBoat", Health: 56f, Speed: 4.5f, TurnSpeed: 1.3f, Coins: 18, RollAngle: 10f);

    private const float BLAST_SIZE = 3.4f;
    private const float SHAKE = 2f;

    private ArtilleryTemplates(DifficultyController? _Difficulty)
    {
        var mortar = MortarWeaponBuilder.CreateWeapon();
        var tube = MortarTubeMesh();
        MortarTruck = VehicleTemplateBuilder.Build(MortarTruckStats, FlakTruckModel.Size, FlakTruckModel.Build, _Difficulty);
        FlakTurretBuilder.AddTo(MortarTruck, FlakTruckModel.TurretMount, mortar, tube);
        GunBoat = VehicleTemplateBuilder.Build(GunBoatStats, BoatModel.Size, BoatModel.BuildFlak, _Difficulty);
        FlakTurretBuilder.AddTo(GunBoat, BoatModel.TurretMount, mortar, tube);
        ClusterRocketTruck = VehicleTemplateBuilder.Build(ClusterRocketTruckStats, FlakTruckModel.Size, FlakTruckModel.Build, _Difficulty);
        MissileLauncherBuilder.AddRocketBattery(ClusterRocketTruck, FlakTruckModel.TurretMount, ClusterRocketBuilder.CreateWeapon());
        var blast = KillBlast.CreatePool(BLAST_SIZE);
        DestructionFeedbackSetup.Attach(MortarTruck, blast, FlakTruckModel.Size, SHAKE);
        DestructionFeedbackSetup.Attach(GunBoat, blast, BoatModel.Size, SHAKE);
        DestructionFeedbackSetup.Attach(ClusterRocketTruck, blast, FlakTruckModel.Size, SHAKE);
    }

    /// <summary>A truck whose turret lobs mortar shells that fall onto the aircraft.</summary>
    public Vantor.Vehicle MortarTruck { get; }

    /// <summary>A patrol boat carrying the mortar on its foredeck.</summary>
    public Vantor.Vehicle GunBoat { get; }

    /// <summary>A truck with two tubes of cluster rockets, fired in turn.</summary>
    public Vantor.Vehicle ClusterRocketTruck { get; }

    /// <summary>One fat, short tube with a banded mouth: a mortar reads apart from the flak's twin barrels.</summary>
    private static Mesh MortarTubeMesh()
    {
        var alongTube = Quat.Euler(90f, 0f, 0f);
        var length = FlakTurretBuilder.BARREL_LENGTH;
        var mesh = new MeshBuilder();
        mesh.Add(Mesh.Cylinder, new Vector3(0f, 0f, length * 0.5f), alongTube, new Vector3(0.62f, length, 0.62f), VehiclePalette.DarkGrey);
        mesh.Add(Mesh.Cylinder, new Vector3(0f, 0f, length - 0.15f), alongTube, new Vector3(0.74f, 0.3f, 0.74f), VehiclePalette.Red);
        mesh.Add(Mesh.Box, new Vector3(0f, -0.1f, 0.25f), Quaternion.Identity, new Vector3(0.9f, 0.5f, 0.7f), VehiclePalette.DarkOlive);
        return mesh.ToMesh("MortarTube");
    }

    /// <param name="_Difficulty">Scales their health and their guns' damage; without it they keep their own.</param>
    public static ArtilleryTemplates Create(DifficultyController? _Difficulty = null) => new(_Difficulty);
}
