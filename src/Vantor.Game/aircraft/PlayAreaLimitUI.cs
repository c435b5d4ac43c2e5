using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The warning shown while the aircraft is being turned back at the edge of the play area; it steps aside while the
/// game is paused, so it does not show through the pause panel.
/// </summary>
public class PlayAreaLimitUI : Behaviour
{
    public CanvasGroup? m_CanvasGroup;

    private readonly Action<PlayAreaLimiter> m_OnStartedLimiting;
    private readonly Action<PlayAreaLimiter> m_OnStoppedLimiting;
    private readonly PauseStateChanged m_OnPauseStateChanged;
    private bool m_IsLimiting;
    private bool m_IsPaused;

    public PlayAreaLimitUI()
    {
        m_OnStartedLimiting = _ => Show(limiting: true, m_IsPaused);
        m_OnStoppedLimiting = _ => Show(limiting: false, m_IsPaused);
        m_OnPauseStateChanged = (_, paused) => Show(m_IsLimiting, paused);
    }

    protected override void Awake()
    {
        PlayAreaLimiter.onStartedLimiting += m_OnStartedLimiting;
        PlayAreaLimiter.onStoppedLimiting += m_OnStoppedLimiting;
        VantorGameRule.onPauseStateChanged += m_OnPauseStateChanged;
    }

    protected override void OnEnable() => Show(limiting: false, paused: false);

    protected override void OnDestroy()
    {
        PlayAreaLimiter.onStartedLimiting -= m_OnStartedLimiting;
        PlayAreaLimiter.onStoppedLimiting -= m_OnStoppedLimiting;
        VantorGameRule.onPauseStateChanged -= m_OnPauseStateChanged;
    }

    private void Show(bool limiting, bool paused)
    {
        m_IsLimiting = limiting;
        m_IsPaused = paused;
        if (m_CanvasGroup is not null)
        {
            m_CanvasGroup.Alpha = limiting && !paused ? 1f : 0f;
        }
    }
}
