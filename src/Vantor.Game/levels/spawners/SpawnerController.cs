using System.Numerics;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor;

/// <summary>
/// A level's wave player and enemy spawners. It follows the player's aircraft and turns with it, so the spawners
/// stay at fixed places around the player; it lists the live wave enemies and shows a helper marker between waves.
/// </summary>
public class SpawnerController : Behaviour
{
    public const float MAX_SPAWNER_DISTANCE = 50f;
    public const float MARKER_SHOW_TIME = 3f;

    /// <summary>Layers 0 and 9: what a spawner must not spawn on top of.</summary>
    public const int CHECK_MASK = 513;

    private static readonly List<WaveEnemySpawner> s_WaveEnemySpawners = new();

    public WaveSequencePlayer? m_WaveSpawner;

    private Transform? m_Transform;
    private Transform? m_PlayerTransform;
    private float m_HelperMarkerTimer = -1f;
    private Transform? m_Helper;
    private bool m_IsShowingHelper;
    private bool m_IsInitialized;
    private readonly List<DestroyableEntity> m_Entities = new();
    private readonly Action<WaveSequencePlayer, int> m_OnWaveStarted;
    private readonly Action<WaveSequencePlayer, int> m_OnWaveCompleted;
    private readonly Action<DestroyableEntity> m_OnEnemySpawned;
    private readonly Action<DestroyableEntity> m_OnEntityDestroyed;
    private readonly Action<Boss, Boss.Phase, int, int> m_OnBossPhaseStarted;

    public SpawnerController()
    {
        m_OnWaveStarted = OnWaveStarted;
        m_OnWaveCompleted = OnWaveCompleted;
        m_OnEnemySpawned = OnEnemySpawned;
        m_OnEntityDestroyed = OnEntityDestroyed;
        m_OnBossPhaseStarted = OnBossPhaseStarted;
    }

    /// <summary>Raised with the controller's own list of live wave enemies; listeners must not keep or change it.</summary>
    public static event Action<List<DestroyableEntity>>? EventOnWaveEnemiesUpdated;

    public static event HelperVisibilityChanged? onHelperVisibilityChanged;

    public WaveSequencePlayer? WaveSpawner => m_WaveSpawner;

    /// <summary>The live wave enemies, in order of appearance.</summary>
    public IReadOnlyList<DestroyableEntity> Entities => m_Entities;

    protected override void Awake()
    {
        WaveSequencePlayer.onWaveStarted += m_OnWaveStarted;
        WaveSequencePlayer.onWaveCompleted += m_OnWaveCompleted;
        WaveEnemySpawner.onEnemySpawned += m_OnEnemySpawned;
        DestroyableEntity.onEntityDestroyed += m_OnEntityDestroyed;
        Boss.OnPhaseStarted += m_OnBossPhaseStarted;
        m_Helper = new GameObject("Helper", Transform).Transform;
        m_Helper.LocalPosition = new Vector3(0f, 0f, -1000f);
    }

    protected override void OnDestroy()
    {
        WaveSequencePlayer.onWaveStarted -= m_OnWaveStarted;
        WaveSequencePlayer.onWaveCompleted -= m_OnWaveCompleted;
        WaveEnemySpawner.onEnemySpawned -= m_OnEnemySpawned;
        DestroyableEntity.onEntityDestroyed -= m_OnEntityDestroyed;
        Boss.OnPhaseStarted -= m_OnBossPhaseStarted;
        HideHelper();
    }

    /// <summary>Follows <paramref name="_PlayerTransform"/> and sets up every active wave spawner under the controller for the level.</summary>
    public void Init(Transform _PlayerTransform, Level _Level)
    {
        m_PlayerTransform = _PlayerTransform;
        m_Transform = Transform;
        s_WaveEnemySpawners.Clear();
        GetComponentsInChildren(s_WaveEnemySpawners);
        foreach (var spawner in s_WaveEnemySpawners)
        {
            spawner.Init(_Level, _PlayerTransform);
        }
        m_IsInitialized = true;
    }

    /// <summary>A wave spawner created <paramref name="_Entity"/>: it joins the live enemies.</summary>
    public void OnEnemySpawned(DestroyableEntity _Entity)
    {
        m_Entities.Add(_Entity);
        EventOnWaveEnemiesUpdated?.Invoke(m_Entities);
    }

    protected override void Update()
    {
        if (!m_IsInitialized)
        {
            return;
        }
        if (m_HelperMarkerTimer > 0f)
        {
            m_HelperMarkerTimer -= Time.DeltaTime;
            if (m_HelperMarkerTimer < 0f || Mathf.Approximately(m_HelperMarkerTimer, 0f))
            {
                m_HelperMarkerTimer = -1f;
                m_IsShowingHelper = true;
                onHelperVisibilityChanged?.Invoke(this, m_Helper!, true);
            }
        }
        if (m_PlayerTransform.IsAlive())
        {
            var player = m_PlayerTransform!.Position;
            m_Transform!.SetPositionAndRotation(new Vector3(player.X, m_Transform.Position.Y, player.Z), Quat.Euler(0f, m_PlayerTransform.EulerAngles.Y, 0f));
        }
    }

    // The wave notices are game-wide: only this controller's own player's waves move its helper.
    private void OnWaveStarted(WaveSequencePlayer _Player, int _WaveIndex)
    {
        if (_Player != m_WaveSpawner)
        {
            return;
        }
        m_HelperMarkerTimer = -1f;
        HideHelper();
    }

    private void OnWaveCompleted(WaveSequencePlayer _Player, int _WaveIndex)
    {
        if (_Player == m_WaveSpawner)
        {
            m_HelperMarkerTimer = MARKER_SHOW_TIME;
        }
    }

    private void OnEntityDestroyed(DestroyableEntity _Entity)
    {
        if (m_Entities.Remove(_Entity))
        {
            EventOnWaveEnemiesUpdated?.Invoke(m_Entities);
        }
    }

    // A new phase can bring new parts to bomb: listeners look at the list again.
    private void OnBossPhaseStarted(Boss _Boss, Boss.Phase _Phase, int _Index, int _Count) => EventOnWaveEnemiesUpdated?.Invoke(m_Entities);

    private void HideHelper()
    {
        if (!m_IsShowingHelper)
        {
            return;
        }
        m_IsShowingHelper = false;
        onHelperVisibilityChanged?.Invoke(this, m_Helper!, false);
    }
}
