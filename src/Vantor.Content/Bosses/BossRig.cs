using System.Numerics;
using Vantor.Content.Screens;
using Vantor.Content.Targets;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Bosses;

/// <summary>
/// A boss template being built: a slow vehicle whose health is the sum of its weak points, a height controller on its
/// root and its body under it. Weak points of later phases sit in groups that appear when their phase starts.
/// </summary>
public sealed class BossRig
{
    private const float WEAK_POINT_BAR_CLEARANCE = 1.5f;

    private static readonly Color s_Glow = new(1f, 0.35f, 0.1f);
    private static readonly Color s_Burnt = new(0.28f, 0.26f, 0.25f);

    private readonly List<HealthComponentParameters> m_Parts = new();
    private readonly List<Boss.Phase> m_Phases = new();

    public BossRig(string _Name, string _DisplayName, float _Speed, float _TurnSpeed)
    {
        var root = GameObject.CreateTemplate(_Name);
        root.Layer = GameLayers.DEBRIS;
        Health = root.AddComponent<AggregateHealth>();

        var movement = VehicleTemplateBuilder.AddDrive(root, _Speed, _TurnSpeed, _Flies: true);
        movement.m_ObstacleCheckLayers = 0;

        Body = new GameObject("Body", root.Transform).Transform;
        Wreck = new GameObject("Wreck", root.Transform).Transform;
        Wreck.GameObject.SetActive(false);

        Vehicle = root.AddComponent<Vehicle>();
        Vehicle.m_Health = Health;
        Vehicle.m_Movement = movement;
        Vehicle.m_ActiveObject = Body.GameObject;
        Vehicle.m_DestructionObject = Wreck.GameObject;
        Vehicle.m_DisableDelay = 4f;
        // Its weak points are the targets; the hull itself is armour.
        Vehicle.m_BombDetection = false;

        Height = root.AddComponent<BossHeightController>();
        Height.m_BossTransform = Body;

        Boss = root.AddComponent<Boss>();
        Boss.m_DisplayName = _DisplayName;
        Boss.m_BossHealth = Health;
        Boss.m_Vehicle = Vehicle;
        Boss.m_DisableMissileTargetingOnVehicle = true;
    }

    public Boss Boss { get; }

    public Vehicle Vehicle { get; }

    public AggregateHealth Health { get; }

    public BossHeightController Height { get; }

    /// <summary>The boss's look while it fights; weak points and their groups go under it.</summary>
    public Transform Body { get; }

    /// <summary>What is left when the last weak point falls.</summary>
    public Transform Wreck { get; }

    /// <summary>Glowing parts: the player's eye goes to them first.</summary>
    public static Material GlowMaterial { get; } = new("BossWeakPoint") { Color = Color.White, EmissionColor = s_Glow };

    /// <summary>A group of weak points hidden until <paramref name="_Phase"/> starts, when it appears.</summary>
    public Transform AddPhaseGroup(string _Name, Boss.Phase _Phase)
    {
        var group = new GameObject(_Name, Body);
        group.SetActive(false);
        _Phase.m_OnPhaseStart.AddPersistentListener(group, static g => g.SetActive(true));
        return group.Transform;
    }

    /// <summary>
    /// A weak point: a glowing part the player's guns (and bombs, when <paramref name="_Bombable"/>) can destroy, leaving
    /// a smoking stub. It counts toward the boss's health with <paramref name="_Health"/>.
    /// </summary>
    public VehiclePart AddWeakPoint(Transform _Group, string _Name, Vector3 _Place, Vector3 _Size, Mesh _Model, float _Health, int _Coins, bool _Bombable)
    {
        var root = new GameObject(_Name, _Group) { Layer = WeaponLayers.TARGET_LAYER };
        root.Transform.LocalPosition = _Place;
        var (health, hitBox) = TargetBody.Add(root, _Size, _Health);

        var model = VehicleTemplateBuilder.AddPart(root.Transform, "Model", _Model, GlowMaterial);
        var stub = new GameObject("Stub", root.Transform);
        var charred = new MeshBuilder();
        charred.Add(Mesh.Box, new Vector3(0f, _Size.Y * 0.15f, 0f), Quat.Euler(0f, 12f, 6f), new Vector3(_Size.X * 0.8f, _Size.Y * 0.3f, _Size.Z * 0.8f), VehiclePalette.Tyre);
        VehicleTemplateBuilder.AddPart(stub.Transform, "Charred", charred.ToMesh(_Name + "Stub"), VehicleMaterials.Paint);
        BlastParticles.Add(stub.Transform, MathF.Max(_Size.X, _Size.Z), true);
        stub.SetActive(false);

        var part = root.AddComponent<VehiclePart>();
        part.m_Health = health;
        part.m_ActiveObject = model.GameObject;
        part.m_DestructionObject = stub;
        part.m_DisableAfterDestruction = false;
        part.m_BombDetection = _Bombable;
        part.m_Renderers = [model];
        part.m_OnDestroyed.AddPersistentListener(hitBox, static box => box.Enabled = false);
        CoinRewardSetup.PayOnDestroyed(part, _Coins);
        WorldHealthBarBuilder.Attach(root.Transform, health, _Size.Y + WEAK_POINT_BAR_CLEARANCE, MathF.Max(_Size.X, _Size.Z));
        m_Parts.Add(new HealthComponentParameters { m_HealthComponent = health, m_Health = _Health });
        return part;
    }

    public Boss.Phase AddPhase(int _Weakpoints, bool _KeepPosition)
    {
        var phase = new Boss.Phase { m_Weakpoints = _Weakpoints, m_KeepPosition = _KeepPosition };
        m_Phases.Add(phase);
        return phase;
    }

    /// <summary>Adds a height change and returns its index for <see cref="BossHeightController.PerformHeightChange"/>.</summary>
    public int AddHeightChange(float _From, float _To, float _Duration, int _TargetAltitude = 0)
    {
        Height.m_HeightChanges =
        [
            .. Height.m_HeightChanges,
            new BossHeightController.HeightChange { m_StartHeight = _From, m_EndHeight = _To, m_Duration = _Duration, m_TargetAltitude = _TargetAltitude },
        ];
        return Height.m_HeightChanges.Length - 1;
    }

    /// <summary>Starts height change <paramref name="_Index"/> when <paramref name="_Event"/> is raised.</summary>
    public void MoveOn(GameEvent _Event, int _Index) => _Event.AddPersistentListener(Height, h => h.PerformHeightChange(_Index));

    /// <summary>Mounts an anti-aircraft turret on a weak point: it fires while the weak point stands.</summary>
    public void AddTurret(VehiclePart _WeakPoint, Vector3 _LocalPlace, ShootingSystem.WeaponData _Weapon)
    {
        var turret = FlakTurretBuilder.AddTo(Vehicle, Vector3.Zero, _Weapon);
        turret.Transform.SetParent(_WeakPoint.m_ActiveObject!.Transform, false);
        turret.Transform.LocalPosition = _LocalPlace;
    }

    /// <summary>The hull burnt dark, going down to <paramref name="_Ground"/> with a big blast as it starts.</summary>
    public void AddWreck(Mesh _Hull, float _Ground, float _Gravity, float _Tumble, float _BlastSize)
    {
        VehicleTemplateBuilder.AddPart(Wreck, "Hull", _Hull, new Material("BossWreck") { Color = s_Burnt });
        var fall = Wreck.GameObject.AddComponent<FallingWreck>();
        fall.m_GroundHeight = _Ground;
        fall.m_Gravity = _Gravity;
        fall.m_TumbleSpeed = _Tumble;
        BlastParticles.Add(Wreck, _BlastSize, true);
        Audio.VehicleSounds.AddExplosion(Wreck.GameObject);
    }

    /// <summary>Seals the phases and weak points into the boss; the renderers decide where fever targeting sees it.</summary>
    public Boss Finish(DifficultyController? _Difficulty)
    {
        Health.m_HealthComponentParameters = m_Parts.ToArray();
        Boss.m_Phases = m_Phases.ToArray();
        Vehicle.m_VisibilityCheckRenderers = Body.GetComponentsInChildren<MeshRenderer>(true);
        if (_Difficulty is not null)
        {
            var scaler = Boss.GameObject.AddComponent<EnemyDifficultyScaler>();
            scaler.m_DifficultyController = _Difficulty;
            scaler.m_Health = Health;
            scaler.m_Turrets = Vehicle.m_Turrets;
        }
        return Boss;
    }
}
