using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// During play, now and then makes a power-up container appear ahead of the player's aircraft when an enemy is
/// destroyed, and always when an entity carrying one is; the container sinks slowly to about the aircraft's height.
/// Containers are pooled per template.
/// </summary>
public class PowerUpSpawner : Behaviour
{
    /// <summary>Sinking speed of a new container, units per second.</summary>
    public float m_DropSpeed = 1f;

    /// <summary>Height above the aircraft at which a container is placed, and how far it sinks.</summary>
    public float m_SpawnHeightOffset = 5f;
    public float m_SpawnDistance = 30f;
    public float m_SpawnWidthRange = 20f;

    /// <summary>Seconds between two containers at least.</summary>
    public float m_MinInterval = 15f;

    /// <summary>Which destroyed entities may bring a container.</summary>
    public int m_EntityLayers;
    public PlayerAircraftSelector? m_AicraftSelector;
    public PowerUpContainer[] m_ContainerTemplates = [];

    private const int SINKING_CAPACITY = 8;

    private readonly Action<DestroyableEntity> m_OnEntityDestroyed;

    // The containers still sinking and how far each has sunk: stepped each frame, so a spawn starts no routine.
    private readonly List<(Transform Container, float Sunk)> m_Sinking = new(SINKING_CAPACITY);
    private List<PowerUpContainer>[] m_ContainerPools = [];
    private Transform? m_PoolParent;
    private float m_IntervalTimer;

    public PowerUpSpawner() => m_OnEntityDestroyed = OnEntityDestroyed;

    public static event Action<PowerUpContainer>? onPowerUpContainerSpawned;

    static PowerUpSpawner() => GameLoop.AfterReset += static () => onPowerUpContainerSpawned = null;

    public bool IsSpawning { get; private set; }

    /// <summary>Every container made so far, per template, active or not.</summary>
    public IReadOnlyList<List<PowerUpContainer>> ContainerPools => m_ContainerPools;

    protected override void Awake()
    {
        m_PoolParent = new GameObject("PowerUpContainers").Transform;
        m_ContainerPools = new List<PowerUpContainer>[m_ContainerTemplates.Length];
        for (var i = 0; i < m_ContainerTemplates.Length; i++)
        {
            var container = Instantiate(m_ContainerTemplates[i], m_PoolParent);
            container.GameObject.SetActive(false);
            m_ContainerPools[i] = new List<PowerUpContainer> { container };
        }
        DestroyableEntity.onEntityDestroyed += m_OnEntityDestroyed;
    }

    protected override void OnDestroy() => DestroyableEntity.onEntityDestroyed -= m_OnEntityDestroyed;

    protected override void Update()
    {
        if (IsSpawning)
        {
            m_IntervalTimer -= Time.DeltaTime;
        }
        Sink();
    }

    /// <summary>No container during the first interval.</summary>
    public void StartSpawning()
    {
        IsSpawning = true;
        m_IntervalTimer = m_MinInterval;
    }

    public void StopSpawning() => IsSpawning = false;

    public void DisableSpawnedContainers()
    {
        m_Sinking.Clear();
        for (var i = 0; i < m_ContainerPools.Length; i++)
        {
            var pool = m_ContainerPools[i];
            for (var j = 0; j < pool.Count; j++)
            {
                pool[j].GameObject.SetActive(false);
            }
        }
    }

    private void OnEntityDestroyed(DestroyableEntity _Entity)
    {
        if (!IsSpawning || m_ContainerPools.Length == 0)
        {
            return;
        }
        var carried = _Entity.TryGetComponent<PowerUpCarrier>(out _);
        if (!carried && (m_IntervalTimer > 0f || !LayerHelper.IsGameObjectInLayerMask(_Entity.GameObject, m_EntityLayers)))
        {
            return;
        }
        m_IntervalTimer = m_MinInterval;
        var index = GameRandom.Range(0, m_ContainerPools.Length);
        var pool = m_ContainerPools[index];
        for (var i = 0; i < pool.Count; i++)
        {
            if (!pool[i].GameObject.ActiveSelf)
            {
                Place(pool[i]);
                pool[i].GameObject.SetActive(true);
                return;
            }
        }
        // Every one is out: the pool grows by one.
        var container = Instantiate(m_ContainerTemplates[index], m_PoolParent);
        Place(container);
        pool.Add(container);
    }

    private void Place(PowerUpContainer _Container)
    {
        var aircraft = m_AicraftSelector?.GetCurrentAircraft();
        if (aircraft is null)
        {
            return;
        }
        var aircraftTransform = aircraft.Transform;
        var side = GameRandom.Range(-m_SpawnWidthRange * 0.5f, m_SpawnWidthRange * 0.5f);
        _Container.Transform.Position = aircraftTransform.Position
            + (aircraftTransform.Forward * m_SpawnDistance)
            + (aircraftTransform.Right * side)
            + (Vec3.Up * m_SpawnHeightOffset);
        StartSinking(_Container.Transform);
        onPowerUpContainerSpawned?.Invoke(_Container);
    }

    /// <summary>A reused container that was still sinking starts over from its new place.</summary>
    private void StartSinking(Transform _Container)
    {
        for (var i = 0; i < m_Sinking.Count; i++)
        {
            if (m_Sinking[i].Container == _Container)
            {
                m_Sinking.RemoveAt(i);
                break;
            }
        }
        m_Sinking.Add((_Container, 0f));
    }

    private void Sink()
    {
        for (var i = m_Sinking.Count - 1; i >= 0; i--)
        {
            Sink(i);
        }
    }

    /// <summary>One frame of sinking: lowered by the drop speed until it has sunk the height offset; x and z stay.</summary>
    private void Sink(int _Index)
    {
        var (container, sunk) = m_Sinking[_Index];
        if (sunk >= m_SpawnHeightOffset || !container.IsAlive())
        {
            m_Sinking.RemoveAt(_Index);
            return;
        }
        var drop = m_DropSpeed * Time.DeltaTime;
        container.Position -= Vec3.Up * drop;
        m_Sinking[_Index] = (container, sunk + drop);
    }
}
