using System.Numerics;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor;

/// <summary>
/// The game's spawner: creates vehicles and formations at its place around the player, gives every vehicle a far
/// target point ahead and keeps it coming back into the play area.
/// </summary>
public class WaveEnemySpawner : Spawner
{
    /// <summary>Nothing may lie this close to a spawner that spawns; it must also sit this far less 50 inside the play area.</summary>
    public const float SPAWNER_CHECK_RADIUS = 55f;

    private const int TARGET_POOL_CAPACITY = 10;
    private const int TARGET_POOL_MAX_SIZE = 10000;

    public bool m_FollowPlayerY;

    public float m_FollowPlayerYDistance;

    /// <summary>What this spawner's vehicles drive on; on a level with land and water they start and stay on it.</summary>
    public TerrainSurface m_Surface = TerrainSurface.Any;

    // How far from the shore a vehicle starts, beyond its formation's own spread.
    private const float SHORE_CLEARANCE = 15f;

    private Level? m_Level;
    private TerrainSurfaceMap? m_SurfaceMap;
    private readonly List<PlayAreaVehiclePlacer> m_VehiclePlacers = new();
    private ObjectPool<Transform>? m_TargetPool;
    private Transform? m_PlayerTransform;
    private Transform? m_Transform;
    private Boss? m_SpawnedBoss;
    private bool m_HasPlayerTransform;
    private bool m_IsLevelSet;
    private IAuditedPool? m_AuditedTargetPool;
    private readonly Action<DestroyableEntity> m_OnFormationEntitySpawned;
    private readonly Action<DestroyableEntity> m_OnBossEntitySpawned;
    private SpawnStock? m_Stock;

    public WaveEnemySpawner()
    {
        m_OnFormationEntitySpawned = OnFormationEntitySpawned;
        m_OnBossEntitySpawned = OnBossEntitySpawned;
    }

    public static event Action<DestroyableEntity>? onEnemySpawned;

    /// <summary>The boss this spawner created, if any: later boss entries play its next phase.</summary>
    public Boss? SpawnedBoss => m_SpawnedBoss;

    /// <summary>The placers of the live vehicles this spawner created.</summary>
    public IReadOnlyList<PlayAreaVehiclePlacer> VehiclePlacers => m_VehiclePlacers;

    protected override void Awake()
    {
        m_Transform = Transform;
        m_HasPlayerTransform = m_PlayerTransform is not null;
    }

    public void Init(Level? _Level, Transform? _PlayerTransform)
    {
        m_Level = _Level;
        m_PlayerTransform = _PlayerTransform;
        m_IsLevelSet = _Level is not null;
        m_HasPlayerTransform = _PlayerTransform is not null;
        m_SurfaceMap = m_Surface != TerrainSurface.Any && _Level is not null ? _Level.GetComponent<TerrainSurfaceMap>() : null;
        EnsureTargetPool();
    }

    /// <summary>Only at least 5 units inside the play area, and with nothing of layers 0 or 9 within 55 units.</summary>
    public override bool CanSpawn()
    {
        if (m_IsLevelSet && m_Level!.PlayAreaRadius >= 0f)
        {
            var distance = Vector3.Distance(Transform.Position, m_Level.Transform.Position);
            if (distance + SPAWNER_CHECK_RADIUS - SpawnerController.MAX_SPAWNER_DISTANCE > m_Level.PlayAreaRadius)
            {
                return false;
            }
        }
        if (Physics.CheckSphere(SpawnPosition(0f), SPAWNER_CHECK_RADIUS, SpawnerController.CHECK_MASK))
        {
            return false;
        }
        return base.CanSpawn();
    }

    public override IWaveSpawnable? Spawn(IWaveSpawnable _SpawnObject) => _SpawnObject switch
    {
        FormationPool pool => pool.PickRandom() is { } formation ? SpawnFormation(formation) : null,
        Vehicle vehicle => SpawnVehicle(vehicle),
        Formation formation => SpawnFormation(formation),
        Boss boss => SpawnBoss(boss),
        _ => null,
    };

    protected override void Update()
    {
        if (m_FollowPlayerY && m_HasPlayerTransform && m_PlayerTransform.IsAlive())
        {
            var position = m_Transform!.Position;
            m_Transform.Position = new Vector3(position.X, m_PlayerTransform!.Position.Y + m_FollowPlayerYDistance, position.Z);
        }
        for (var i = m_VehiclePlacers.Count - 1; i >= 0; i--)
        {
            var placer = m_VehiclePlacers[i];
            if (placer.Update())
            {
                m_VehiclePlacers[i] = placer;
            }
            else
            {
                m_VehiclePlacers.RemoveAt(i);
                m_TargetPool?.Release(placer.Target);
            }
        }
    }

    private Vehicle SpawnVehicle(Vehicle _Template)
    {
        var vehicle = Stock.Take(_Template, SpawnPosition(0f), Transform.Rotation, Transform.Root);
        vehicle.ShouldEliminateFromWave = true;
        SetupVehiclePlacer(vehicle);
        onEnemySpawned?.Invoke(vehicle);
        return vehicle;
    }

    /// <summary>The deployed formation, or none when it had no unit to deploy: it could never leave its wave.</summary>
    private Formation? SpawnFormation(Formation _Template)
    {
        var formation = Stock.Take(_Template, SpawnPosition(FootprintRadius(_Template)), Transform.Rotation, Transform);
        formation.Deploy(m_OnFormationEntitySpawned, Stock);
        if (formation.DeployedUnits == 0)
        {
            Log.Error($"Formation \"{_Template.Name}\" has no unit to deploy", _Template);
            Destroy(formation.GameObject);
            return null;
        }
        return formation;
    }

    /// <summary>The first boss entry creates the boss; each later one brings it back to the spawner unless it keeps its place.</summary>
    private Boss SpawnBoss(Boss _Template)
    {
        if (!m_SpawnedBoss.IsAlive())
        {
            // A boss that sails comes up on the water, as the spawner's boats do.
            m_SpawnedBoss = Instantiate(_Template, SpawnPosition(0f), Transform.Rotation, Transform.Root);
            m_SpawnedBoss.ShouldEliminateFromWave = true;
            if (m_SpawnedBoss.Vehicle is { } vehicle)
            {
                SetupVehiclePlacer(vehicle);
                onEnemySpawned?.Invoke(vehicle);
            }
        }
        else if (!m_SpawnedBoss!.KeepPosition)
        {
            var start = SpawnPosition(0f);
            m_SpawnedBoss.Transform.SetPositionAndRotation(start, Transform.Rotation);
            if (m_SpawnedBoss.Vehicle?.Movement?.Target is { } target)
            {
                var ahead = Transform.Forward * HalfTargetOffset();
                var position = start + ahead;
                target.SetPositionAndRotation(new Vector3(position.X, target.Position.Y + ahead.Y, position.Z), Transform.Rotation);
            }
        }
        m_SpawnedBoss.PlayPhase(m_OnBossEntitySpawned);
        return m_SpawnedBoss;
    }

    private void OnBossEntitySpawned(DestroyableEntity _Entity)
    {
        if (_Entity is Vehicle vehicle)
        {
            // Escorts launched beside a sailing boss start on its water, clear of a shore it sails along.
            if (m_SurfaceMap is not null)
            {
                vehicle.Transform.Position = m_SurfaceMap.ClosestPointOn(vehicle.Transform.Position, m_Surface, SHORE_CLEARANCE);
            }
            SetupVehiclePlacer(vehicle);
        }
    }

    private void OnFormationEntitySpawned(DestroyableEntity _Entity)
    {
        if (_Entity is Vehicle vehicle)
        {
            SetupVehiclePlacer(vehicle);
        }
        onEnemySpawned?.Invoke(_Entity);
    }

    private void SetupVehiclePlacer(Vehicle _Vehicle)
    {
        var target = EnsureTargetPool().Get();
        var vehicleTransform = _Vehicle.Transform;
        var ahead = vehicleTransform.Forward * HalfTargetOffset();
        target.SetPositionAndRotation(vehicleTransform.Position + ahead, vehicleTransform.Rotation);
        var movement = _Vehicle.Movement;
        if (movement is not null)
        {
            movement.SetTarget(target);
            if (movement.TryGetMovementController(out var controller))
            {
                controller!.SetPlayerTransform(m_PlayerTransform);
            }
        }
        m_VehiclePlacers.Add(new PlayAreaVehiclePlacer(_Vehicle, target, m_Level, m_SurfaceMap, m_Surface));
    }

    /// <summary>Where this spawner's vehicles start: its own place, moved onto its surface when that lies elsewhere.</summary>
    private Vector3 SpawnPosition(float _Spread) =>
        m_SurfaceMap is null ? Transform.Position : m_SurfaceMap.ClosestPointOn(Transform.Position, m_Surface, SHORE_CLEARANCE + _Spread);

    /// <summary>How far the formation's units stand from its centre.</summary>
    private static float FootprintRadius(Formation _Formation)
    {
        var radius = 0f;
        foreach (var unit in _Formation.m_Units)
        {
            if (unit?.m_SpawnPoint is { } point)
            {
                radius = MathF.Max(radius, VehicleSteering.Horizontal(point.LocalPosition).Length());
            }
        }
        return radius;
    }

    /// <summary>How far ahead a spawned vehicle's target goes: half the placers' offset for this level's play area.</summary>
    private float HalfTargetOffset() => PlayAreaVehiclePlacer.TargetPlaceOffset(m_IsLevelSet ? m_Level!.PlayAreaRadius : -1f) * 0.5f;
    /// <summary>The wave player's ready copies; a spawner outside one copies its templates each time.</summary>
    private SpawnStock Stock => m_Stock ??= GetComponentInParent<WaveSequencePlayer>()?.Stock ?? new SpawnStock(Transform);

    private ObjectPool<Transform> EnsureTargetPool()
    {
        if (m_TargetPool is null)
        {
            m_TargetPool = new ObjectPool<Transform>(CreateTarget, defaultCapacity: TARGET_POOL_CAPACITY, maxSize: TARGET_POOL_MAX_SIZE);
            m_AuditedTargetPool = LivePools.Add("VehicleTarget_Pool", m_TargetPool);
        }
        return m_TargetPool;
    }

    // The targets go with the level; a spawner destroyed with vehicles still driving leaks nothing.
    protected override void OnDestroy() => LivePools.Remove(m_AuditedTargetPool);

    private Transform CreateTarget() => new GameObject("EnemyTarget", Transform.Root).Transform;
}
