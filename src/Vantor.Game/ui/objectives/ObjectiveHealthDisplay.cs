/*
 * Keeps one HUD bar on the health of the latest spawned objective that has a Health component. The
 * static spawn event leads to OnObjectiveSpawned, which moves the health subscription from the old
 * objective to the new one, and each later change refills the bar through OnHealthChanged.
 * Disabling forgets the tracked health.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>A HUD bar following the health of the objective that spawned last.</summary>
public class ObjectiveHealthDisplay : Behaviour
{
    public HealthBar? m_HealthBar;

    private readonly Action<Objective> m_OnObjectiveSpawned;
    private readonly HealthDelegate m_OnHealthChanged;
    private Health? m_CurrentObjectiveHealth;

    public ObjectiveHealthDisplay()
    {
        m_OnObjectiveSpawned = OnObjectiveSpawned;
        m_OnHealthChanged = OnHealthChanged;
    }

    protected override void Awake() => Objective.onSpawned += m_OnObjectiveSpawned;

    protected override void OnEnable()
    {
        // The spawn event stays subscribed from Awake to OnDestroy, so an objective may have been
        // picked up while this was disabled; its bar is then left as it is.
        if (m_CurrentObjectiveHealth is null)
        {
            SetBarShown(false);
        }
    }

    protected override void OnDisable()
    {
        StopListening();
        m_CurrentObjectiveHealth = null;
    }

    protected override void OnDestroy()
    {
        Objective.onSpawned -= m_OnObjectiveSpawned;
        StopListening();
    }

    private void OnObjectiveSpawned(Objective _Objective)
    {
        var health = _Objective.GetComponent<Health>();
        if (health is null)
        {
            return;
        }
        // Must run before the field is overwritten, since it unsubscribes from whatever health the
        // field holds.
        StopListening();
        SetBarShown(true);
        m_CurrentObjectiveHealth = health;
        m_HealthBar?.Fill(FillOf(health), false);
        health.onHealthChanged += m_OnHealthChanged;
    }

    private void OnHealthChanged(float _Delta)
    {
        if (IsActiveAndEnabled && m_CurrentObjectiveHealth is not null)
        {
            m_HealthBar?.Fill(FillOf(m_CurrentObjectiveHealth), true);
        }
    }

    private void StopListening()
    {
        m_CurrentObjectiveHealth?.onHealthChanged -= m_OnHealthChanged;
    }

    private void SetBarShown(bool _IsShown) => m_HealthBar?.GameObject.SetActive(_IsShown);

    /// <summary>
    /// Current health as a share of the maximum: 40 of 160 gives 0.25.
    /// </summary>
    private static float FillOf(Health _Health) => _Health.CurrentAmount / _Health.MaxHealth;
}
