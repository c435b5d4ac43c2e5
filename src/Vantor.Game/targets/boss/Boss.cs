using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor;

/// <summary>
/// A multi-phase enemy spawned by waves. Its health is the sum of its weak points; each phase asks for some of them to
/// be destroyed and may deploy a formation. When a phase's weak points are gone the boss leaves its wave, and the next
/// wave's boss entry plays the next phase.
/// </summary>
public partial class Boss : Behaviour, IWaveSpawnable
{
    public string m_DisplayName = string.Empty;
    public AggregateHealth? m_BossHealth;
    public Vehicle? m_Vehicle;
    public bool m_DisableMissileTargetingOnVehicle;
    public FormationHandling m_FormationHandling = FormationHandling.Ignore;
    public Phase[] m_Phases = [];
    public GameEvent m_OnCurrentWeakpointsDestroyed = new();

    private readonly Action<Health> m_OnWeakpointDestroyed;
    private int m_CurrentPhaseIdx;
    private int m_RemainingWeakpoints;

    public Boss()
    {
        m_OnWeakpointDestroyed = OnWeakpointDestroyed;
    }

    /// <summary>Raised with the boss, the phase, its index and the number of phases.</summary>
    public static event Action<Boss, Phase, int, int>? OnPhaseStarted;

    /// <summary>Raised with the boss, the phase, its index and the number of phases.</summary>
    public static event Action<Boss, Phase, int, int>? OnPhaseEnded;

    public static event Action<Boss>? onSpawned;

    public string DisplayName => m_DisplayName;

    public Vehicle? Vehicle => m_Vehicle;

    public AggregateHealth? BossHealth => m_BossHealth;

    public int CurrentPhaseIndex => m_CurrentPhaseIdx;

    public int RemainingWeakpoints => m_RemainingWeakpoints;

    /// <summary>The current phase asks the boss to stay where it is when its entry spawns it again.</summary>
    public bool KeepPosition => m_CurrentPhaseIdx < m_Phases.Length && m_Phases[m_CurrentPhaseIdx].m_KeepPosition;

    public bool ShouldEliminateFromWave { get; set; }

    public int SpawnInfoIndex { get; set; } = -1;

    protected override void Awake()
    {
        if (m_BossHealth is not null)
        {
            m_BossHealth.onHealthComponentDestroyed += m_OnWeakpointDestroyed;
        }
        if (m_Vehicle is not null)
        {
            m_Vehicle.IsMissileTargetingDisabled = m_DisableMissileTargetingOnVehicle;
        }
        onSpawned?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        if (m_BossHealth is not null)
        {
            m_BossHealth.onHealthComponentDestroyed -= m_OnWeakpointDestroyed;
        }
    }

    /// <summary>Starts the current phase: its weak-point count, its formation, its events. Past the last phase, nothing.</summary>
    public void PlayPhase(Action<DestroyableEntity>? _OnFormationEntitySpawned)
    {
        if (m_CurrentPhaseIdx >= m_Phases.Length)
        {
            return;
        }
        var phase = m_Phases[m_CurrentPhaseIdx];
        m_RemainingWeakpoints = phase.m_Weakpoints;
        phase.m_Formation?.Deploy(_OnFormationEntitySpawned);
        phase.m_OnPhaseStart.Invoke();
        OnPhaseStarted?.Invoke(this, phase, m_CurrentPhaseIdx, m_Phases.Length);
    }

    private void OnWeakpointDestroyed(Health _Weakpoint)
    {
        if (m_RemainingWeakpoints <= 0)
        {
            return;
        }
        m_RemainingWeakpoints--;
        if (m_RemainingWeakpoints > 0)
        {
            return;
        }
        if (m_CurrentPhaseIdx < m_Phases.Length)
        {
            var phase = m_Phases[m_CurrentPhaseIdx];
            phase.m_OnPhaseEnd.Invoke();
            OnPhaseEnded?.Invoke(this, phase, m_CurrentPhaseIdx, m_Phases.Length);
            m_CurrentPhaseIdx++;
        }
        if (ShouldEliminateFromWave)
        {
            ((IWaveSpawnable)this).EliminateFromWave();
        }
        m_OnCurrentWeakpointsDestroyed.Invoke();
    }
}
