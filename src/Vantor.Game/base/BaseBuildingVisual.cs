/*
 * Shows one building filling up, from the amount it held before a spend towards its required
 * amount. Initialize must come first, as it supplies the progression that the counts, the reward
 * and the fill share are read from. Each Fill then raises the shown amount and refreshes the look,
 * and the one that reaches the requirement runs Complete, which pays the coins, plays the effects
 * and raises the event. Nothing here changes the saved progress, which was computed before the
 * replay.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>One building of a base's layout: replays its share of the last spend as currency is poured and pays its coins when full.</summary>
public class BaseBuildingVisual : Behaviour
{
    /// <summary>Where the remaining-amount label is drawn.</summary>
    public Transform? m_HudReferencePoint;

    public GameObject? m_ConstructedState;

    public GameObject? m_InConstructionState;

    /// <summary>The look of the building that currently receives currency.</summary>
    public GameObject? m_ActiveState;

    public GameObject? m_InactiveState;

    public ParticleSystem? m_FillParticles;

    public ParticleSystem? m_CompleteParticles;

    /// <summary>Punch the finished look on completion.</summary>
    public bool m_UseBuildingEffect = true;

    public Vector3 m_PuchScaleEffect = Vector3.One;

    public float m_BuildingEffectTime = 0.3f;

    public Ease m_BuildEffectEase = Ease.InOutSine;

    private BaseBuildingProgression m_BaseBuildingProgression;
    private Tween? m_BuildingEffectTween;
    private bool m_IsActive;

    /// <summary>Raised with the building when its fill completes.</summary>
    public event Action<BaseBuildingVisual>? EventOnFillCompleted;

    /// <summary>The amount shown as poured in.</summary>
    public int CurrentResourceCount { get; private set; }

    public Vector3 HudReferencePosition => (m_HudReferencePoint ?? Transform).Position;

    public int RequiredResourceCount => m_BaseBuildingProgression.m_RequiredResources;

    public int CurrencyRewardAmount => m_BaseBuildingProgression.m_CurrencyGains;

    /// <summary>
    /// The zero check covers the time before Initialize, when the requirement is still 0; the
    /// building then counts as empty and not completed, yet cannot be filled.
    /// </summary>
    public float FillAmount => RequiredResourceCount == 0 ? 0f : (float)CurrentResourceCount / RequiredResourceCount;

    public bool CanFill => CurrentResourceCount < RequiredResourceCount;

    public bool Completed => RequiredResourceCount != 0 && CurrentResourceCount == RequiredResourceCount;

    public bool IsActive
    {
        get => m_IsActive;
        set
        {
            m_IsActive = value;
            RefreshVisual();
        }
    }

    /// <summary>Starts the replay from what the building held before the spend.</summary>
    public void Initialize(BaseBuildingProgression _Progression)
    {
        m_BaseBuildingProgression = _Progression;
        CurrentResourceCount = _Progression.m_StartResource;
        // A building that starts full, such as 50 of 50, just shows its finished look: no coins
        // are paid and no event is raised, as those come from Fill.
        RefreshVisual();
    }

    public void Fill(int _Amount)
    {
        if (CurrentResourceCount >= RequiredResourceCount)
        {
            Log.Error("Trying to fill an already fully filled building", this);
            return;
        }
        // Any excess is dropped, not handed on: 30 of 50 plus 30 gives 50. Callers that must not
        // lose currency have to limit the amount themselves.
        CurrentResourceCount = Math.Clamp(CurrentResourceCount + _Amount, 0, RequiredResourceCount);
        if (m_FillParticles is not null)
        {
            // Stopped first so that the effect restarts on each step of a quick pour.
            m_FillParticles.Stop();
            m_FillParticles.Play();
        }
        RefreshVisual();
        if (CurrentResourceCount >= RequiredResourceCount)
        {
            Complete();
        }
    }

    /// <summary>
    /// Keeps a running punch from outliving the building.
    /// </summary>
    protected override void OnDestroy() => m_BuildingEffectTween?.Kill();

    private void Complete()
    {
        m_CompleteParticles?.Play();
        if (TryGetComponent<CoinReward>(out var reward))
        {
            reward.RewardScore(CurrencyRewardAmount);
        }
        if (m_UseBuildingEffect && m_ConstructedState is not null)
        {
            // Ends an earlier punch first, so that two do not drive the same scale at once.
            m_BuildingEffectTween?.Complete();
            m_BuildingEffectTween?.Kill();
            m_BuildingEffectTween = m_ConstructedState.Transform.TweenPunchScale(m_PuchScaleEffect, m_BuildingEffectTime, 5, 0f).SetEase(m_BuildEffectEase);
        }
        // Raised last, once the coins are paid; the base controller takes CurrencyRewardAmount off
        // the pending coins when it hears of the completion, so the amount must still be the one
        // paid.
        EventOnFillCompleted?.Invoke(this);
    }

    private void RefreshVisual()
    {
        // At 49 of 50 the share is 0.98 and the building still shows as in construction.
        var constructed = FillAmount >= 1f - float.Epsilon;
        m_ConstructedState?.SetActive(constructed);
        m_InConstructionState?.SetActive(!constructed);
        m_ActiveState?.SetActive(m_IsActive);
        m_InactiveState?.SetActive(!m_IsActive);
    }
}
