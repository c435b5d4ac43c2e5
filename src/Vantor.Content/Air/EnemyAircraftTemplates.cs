using System.Numerics;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Air;

/// <summary>
/// The enemy aircraft: two fighter kinds, the first also with a locking missile launcher, and a bomber, flying
/// vehicles that break away when the player gets on their tail. Shot down, they tumble to the ground. Each has an
/// empty mount under its wing for a launcher.
/// </summary>
public sealed class EnemyAircraftTemplates
{
    /// <summary>The name of the empty transform a missile launcher can be attached to.</summary>
    public const string LAUNCHER_MOUNT = "LauncherMount";

    public static readonly VehicleStats JetStats = new("Jet", Health: 16f, Speed: 16f, TurnSpeed: 1.6f, Coins: 14, RollAngle: 35f);

    /// <summary>The jet with a locking missile launcher: the plain jet teaches the chase before anything in the air locks on.</summary>
    public static readonly VehicleStats MissileJetStats = JetStats with { Name = "MissileJet" };
    public static readonly VehicleStats PropStats = new("PropFighter", Health: 12f, Speed: 13f, TurnSpeed: 2f, Coins: 10, RollAngle: 40f);
    public static readonly VehicleStats BomberStats = new("Bomber", Health: 48f, Speed: 10f, TurnSpeed: 0.9f, Coins: 25, RollAngle: 15f);

    private static readonly EnemyAircraftStats s_JetFlight = new(16f, 32f, 16f);
    private static readonly EnemyAircraftStats s_PropFlight = new(13f, 26f, 12f);
    private static readonly EnemyAircraftStats s_BomberFlight = new(10f, 16f, 6f);

    private EnemyAircraftTemplates(DifficultyController? _Difficulty)
    {
        Jet = Build(JetStats, s_JetFlight, EnemyAircraftModels.JetSize, EnemyAircraftModels.BuildJet, _Difficulty);
        Prop = Build(PropStats, s_PropFlight, EnemyAircraftModels.PropSize, EnemyAircraftModels.BuildProp, _Difficulty);
        Bomber = Build(BomberStats, s_BomberFlight, EnemyAircraftModels.BomberSize, EnemyAircraftModels.BuildBomber, _Difficulty);
        FlakTurretBuilder.AddTo(Bomber, EnemyAircraftModels.BomberTurretMount, FlakWeaponBuilder.CreateLightWeapon());
        MissileJet = Build(MissileJetStats, s_JetFlight, EnemyAircraftModels.JetSize, EnemyAircraftModels.BuildJet, _Difficulty);
        MissileLauncherBuilder.AddLockingLauncher(MissileJet, LauncherMount(EnemyAircraftModels.JetSize), MissileLauncherBuilder.CreateLockingWeapon());
    }

    /// <summary>The fast swept-wing fighter.</summary>
    public Vehicle Jet { get; }

    /// <summary>The fast fighter that locks missiles onto the player.</summary>
    public Vehicle MissileJet { get; }

    /// <summary>The nimble propeller fighter.</summary>
    public Vehicle Prop { get; }

    /// <summary>The slow heavy bomber with a gunner on its back.</summary>
    public Vehicle Bomber { get; }

    public static EnemyAircraftTemplates Create(DifficultyController? _Difficulty = null) => new(_Difficulty);

    private static Vehicle Build(VehicleStats _Stats, EnemyAircraftStats _Flight, Vector3 _Size, Action<Transform, Material> _BuildModel, DifficultyController? _Difficulty)
    {
        var vehicle = VehicleTemplateBuilder.Build(_Stats, _Size, _BuildModel, _Difficulty);
        MakeWreckFall(vehicle.m_DestructionObject!);
        AircraftDebris.AddTo(vehicle, _Size);
        // Bombs fall to the ground; an aircraft is for the gun.
        vehicle.m_BombDetection = false;
        var movement = vehicle.m_Movement!;
        // Knocks must not send it climbing or diving for ever: nothing else holds it at its height.
        movement.m_PhysicsBody!.Constraints |= RigidbodyConstraints.FreezePositionY;
        // A squadron flies close together: its members must not swerve around each other.
        movement.m_ObstacleCheckLayers = 0;
        var controller = vehicle.GameObject.AddComponent<EnemyAircraftMovementController>();
        controller.m_DefaultSpeed = _Flight.CruiseSpeed;
        controller.m_FlyAwaySpeed = _Flight.FlyAwaySpeed;
        controller.m_FlyAwayAccel = _Flight.FlyAwayAccel;
        movement.m_VehicleMovementController = controller;
        var mount = new GameObject(LAUNCHER_MOUNT, vehicle.m_ActiveObject!.Transform).Transform;
        mount.LocalPosition = LauncherMount(_Size);
        return vehicle;
    }

    private static Vector3 LauncherMount(Vector3 _Size) => new(_Size.X * 0.3f, _Size.Y * 0.3f, 0f);

    /// <summary>Shot down, the charred aircraft tumbles to the ground trailing smoke, its propellers stopped.</summary>
    private static void MakeWreckFall(GameObject _Wreck)
    {
        foreach (var rotor in _Wreck.GetComponentsInChildren<Rotor>(true))
        {
            rotor.Enabled = false;
        }
        _Wreck.AddComponent<FallingWreck>();
        WreckTrails.AddTo(_Wreck);
    }
}
