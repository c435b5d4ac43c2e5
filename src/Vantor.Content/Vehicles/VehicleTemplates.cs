namespace Vantor.Content.Vehicles;

/// <summary>The enemy vehicle templates, built once and shared by every level.</summary>
public sealed class VehicleTemplates
{
    public static readonly VehicleStats TankStats = new("Tank", Health: 30f, Speed: 4f, TurnSpeed: 2f, Coins: 12, RollAngle: 4f);
    public static readonly VehicleStats TruckStats = new("Truck", Health: 14f, Speed: 6f, TurnSpeed: 3f, Coins: 6, RollAngle: 7f);
    public static readonly VehicleStats BoatStats = new("Boat", Health: 20f, Speed: 7f, TurnSpeed: 1.5f, Coins: 9, RollAngle: 14f);
    public static readonly VehicleStats FlakTruckStats = new("FlakTruck", Health: 40f, Speed: 4f, TurnSpeed: 2.5f, Coins: 15, RollAngle: 6f);
    public static readonly VehicleStats MissileTruckStats = new("MissileTruck", Health: 60f, Speed: 3.5f, TurnSpeed: 2f, Coins: 18, RollAngle: 6f);
    public static readonly VehicleStats RocketTruckStats = new("RocketTruck", Health: 34f, Speed: 4f, TurnSpeed: 2.5f, Coins: 16, RollAngle: 6f);
    public static readonly VehicleStats FlakBoatStats = new("FlakBoat", Health: 44f, Speed: 5f, TurnSpeed: 1.5f, Coins: 15, RollAngle: 12f);

    private VehicleTemplates(DifficultyController? _Difficulty)
    {
        Tank = VehicleTemplateBuilder.Build(TankStats, TankModel.Size, TankModel.Build, _Difficulty);
        Truck = VehicleTemplateBuilder.Build(TruckStats, TruckModel.Size, TruckModel.Build, _Difficulty);
        Boat = VehicleTemplateBuilder.Build(BoatStats, BoatModel.Size, BoatModel.Build, _Difficulty);
        var flakGun = FlakWeaponBuilder.CreateWeapon();
        FlakTruck = BuildFlakTruck(flakGun, _Difficulty);
        FlakBoat = VehicleTemplateBuilder.Build(FlakBoatStats, BoatModel.Size, BoatModel.BuildFlak, _Difficulty);
        FlakTurretBuilder.AddTo(FlakBoat, BoatModel.TurretMount, flakGun);
        MissileTruck = VehicleTemplateBuilder.Build(MissileTruckStats, FlakTruckModel.Size, FlakTruckModel.Build, _Difficulty);
        MissileLauncherBuilder.AddLockingLauncher(MissileTruck, FlakTruckModel.TurretMount, MissileLauncherBuilder.CreateLockingWeapon());
        RocketTruck = VehicleTemplateBuilder.Build(RocketTruckStats, FlakTruckModel.Size, FlakTruckModel.Build, _Difficulty);
        MissileLauncherBuilder.AddRocketBattery(RocketTruck, FlakTruckModel.TurretMount, MissileLauncherBuilder.CreateRocketWeapon());
        var blast = KillBlast.CreatePool(BLAST_SIZE);
        DestructionFeedbackSetup.Attach(Tank, blast, TankModel.Size, HEAVY_SHAKE);
        DestructionFeedbackSetup.Attach(Truck, blast, TruckModel.Size, LIGHT_SHAKE);
        DestructionFeedbackSetup.Attach(Boat, blast, BoatModel.Size, LIGHT_SHAKE);
        DestructionFeedbackSetup.Attach(FlakTruck, blast, FlakTruckModel.Size, HEAVY_SHAKE);
        DestructionFeedbackSetup.Attach(FlakBoat, blast, BoatModel.Size, HEAVY_SHAKE);
        DestructionFeedbackSetup.Attach(MissileTruck, blast, FlakTruckModel.Size, HEAVY_SHAKE);
        DestructionFeedbackSetup.Attach(RocketTruck, blast, FlakTruckModel.Size, HEAVY_SHAKE);
    }

    // One blast serves every vehicle; armour shakes the camera harder than soft skins.
    private const float BLAST_SIZE = 3f;
    private const float LIGHT_SHAKE = 1.2f;
    private const float HEAVY_SHAKE = 2f;

    public Vantor.Vehicle Tank { get; }

    public Vantor.Vehicle Truck { get; }

    public Vantor.Vehicle Boat { get; }

    /// <summary>A truck with an anti-aircraft turret on its flatbed: it shoots back.</summary>
    public Vantor.Vehicle FlakTruck { get; }

    /// <summary>A patrol boat with an anti-aircraft turret on its foredeck.</summary>
    public Vantor.Vehicle FlakBoat { get; }

    /// <summary>A truck with a missile rack that locks the aircraft above it: the alert sounds and a roll shakes it off.</summary>
    public Vantor.Vehicle MissileTruck { get; }

    /// <summary>A truck with two rocket tubes that fire slow homing rockets in turn.</summary>
    public Vantor.Vehicle RocketTruck { get; }
    /// <summary>A flak truck armed with <paramref name="_Gun"/>.</summary>
    public static Vantor.Vehicle BuildFlakTruck(ShootingSystem.WeaponData _Gun, DifficultyController? _Difficulty = null)
    {
        var truck = VehicleTemplateBuilder.Build(FlakTruckStats, FlakTruckModel.Size, FlakTruckModel.Build, _Difficulty);
        FlakTurretBuilder.AddTo(truck, FlakTruckModel.TurretMount, _Gun);
        return truck;
    }

    /// <param name="_Difficulty">Scales the vehicles' health and their turrets' damage each time one is enabled; without it they keep their own.</param>
    public static VehicleTemplates Create(DifficultyController? _Difficulty = null) => new(_Difficulty);
}
