using Vantor.Engine;

namespace Vantor;

/// <summary>The warning shown while the aircraft is being turned back at the edge of the play area.</summary>
public class PlayAreaLimitUI : Behaviour
{
    public CanvasGroup? m_CanvasGroup;

    private readonly Action<PlayAreaLimiter> m_OnStartedLimiting;
    private readonly Action<PlayAreaLimiter> m_OnStoppedLimiting;

    public PlayAreaLimitUI()
    {
        m_OnStartedLimiting = _ => SetAlpha(1f);
        m_OnStoppedLimiting = _ => SetAlpha(0f);
    }

    protected override void Awake()
    {
        PlayAreaLimiter.onStartedLimiting += m_OnStartedLimiting;
        PlayAreaLimiter.onStoppedLimiting += m_OnStoppedLimiting;
    }

    protected override void OnEnable() => SetAlpha(0f);

    protected override void OnDestroy()
    {
        PlayAreaLimiter.onStartedLimiting -= m_OnStartedLimiting;
        PlayAreaLimiter.onStoppedLimiting -= m_OnStoppedLimiting;
    }

    private void SetAlpha(float _Alpha)
    {
        if (m_CanvasGroup is not null)
        {
            m_CanvasGroup.Alpha = _Alpha;
        }
    }
}
