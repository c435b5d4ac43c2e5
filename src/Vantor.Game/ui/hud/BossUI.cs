/*
 * Listens to the static Boss.onSpawned event from Awake to OnDestroy, so a spawn is noticed even
 * while the component is disabled. A spawn names the boss, fills the bar and subscribes to that
 * boss's health, whose events then drive the bar. StopListening ends that subscription before
 * another boss is taken on and on destruction.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>The boss's name and health bar, shown on a level once its boss has spawned.</summary>
public class BossUI : Behaviour
{
    public HealthBar? m_HealthBar;
    public Text? m_BossNameText;
    public Canvas? m_Canvas;

    private Health? m_BossHealth;
    private bool m_IsBossLevel;
    private readonly Action<Boss> m_OnBossSpawned;
    private readonly HealthDelegate m_OnHealthChanged;
    private readonly Action<Health> m_OnDeath;

    public BossUI()
    {
        m_OnBossSpawned = OnBossSpawned;
        m_OnHealthChanged = OnHealthChanged;
        m_OnDeath = OnDeath;
    }

    /// <summary>A boss spawned on this level.</summary>
    public bool IsBossLevel => m_IsBossLevel;

    protected override void Awake() => Boss.onSpawned += m_OnBossSpawned;

    protected override void OnDestroy()
    {
        Boss.onSpawned -= m_OnBossSpawned;
        StopListening();
    }

    protected override void OnEnable()
    {
        // A boss that spawned while this was disabled has already set the flag, and its canvas
        // must then stay visible.
        if (!m_IsBossLevel && m_Canvas is not null)
        {
            m_Canvas.Enabled = false;
        }
    }

    protected override void OnDisable() => m_IsBossLevel = false;

    private void OnBossSpawned(Boss _Boss)
    {
        // Drops the previous boss first, since m_BossHealth holds only one and overwriting it
        // would leave the old handlers attached.
        StopListening();
        m_BossNameText?.Value = _Boss.DisplayName;
        m_HealthBar?.Fill(1f, true);
        m_BossHealth = _Boss.GetComponentInChildren<AggregateHealth>(true);
        if (m_BossHealth is not null)
        {
            m_BossHealth.onHealthChanged += m_OnHealthChanged;
            m_BossHealth.onDeath += m_OnDeath;
        }
        m_Canvas?.Enabled = true;
        m_IsBossLevel = true;
    }

    private void OnHealthChanged(float _Delta)
    {
        if (!IsActiveAndEnabled || m_BossHealth is null)
        {
            return;
        }
        // The bar takes a fraction, so 30 health of 120 gives 0.25; a dead boss gives 0 whatever
        // amount remains.
        m_HealthBar?.Fill(m_BossHealth.IsAlive ? m_BossHealth.CurrentAmount / m_BossHealth.MaxHealth : 0f, true);
    }

    private void OnDeath(Health _Health)
    {
        if (IsActiveAndEnabled)
        {
            m_HealthBar?.Fill(0f, true);
        }
    }

    private void StopListening()
    {
        // Null means nothing is subscribed, which makes repeated calls harmless.
        if (m_BossHealth is null)
        {
            return;
        }
        m_BossHealth.onHealthChanged -= m_OnHealthChanged;
        m_BossHealth.onDeath -= m_OnDeath;
        m_BossHealth = null;
    }
}
