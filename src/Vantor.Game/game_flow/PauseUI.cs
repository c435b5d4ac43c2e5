/*
 * Switches its own game object on and off from the static pause event, and each switch-on runs
 * OnEnable, which restarts the unfolding. The resume button only calls the rule; hiding the panel
 * is left to the event.
 */
using GameArchitecture;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>The pause screen: shown while the rule is paused, its frame unfolding in unscaled time; resume unpauses.</summary>
public class PauseUI : Behaviour
{
    public Button? m_ResumeButton;

    public float m_FrameAnimDuration = 0.6f;

    public Ease m_FrameAnimEase = Ease.OutBounce;

    public RectTransform? m_Frame;

    public VantorGameRule? m_GameRule;

    private readonly PauseStateChanged m_OnPauseStateChanged;
    private readonly Action m_Resume;

    public PauseUI()
    {
        m_OnPauseStateChanged = OnPauseStateChanged;
        m_Resume = Resume;
    }

    protected override void Awake()
    {
        GameObject.SetActive(false);
        m_GameRule = GameRule.GetCurrent<VantorGameRule>();
        m_ResumeButton?.OnClick.AddListener(m_Resume);
        // A C# event still reaches an inactive object, which is how the hidden panel gets shown.
        VantorGameRule.onPauseStateChanged += m_OnPauseStateChanged;
    }

    protected override void OnEnable()
    {
        if (m_Frame is null)
        {
            return;
        }
        // A tween left from an earlier opening would go on driving the same scale.
        Tweens.Kill(m_Frame);
        var scale = m_Frame.LocalScale;
        scale.X = 0f;
        m_Frame.LocalScale = scale;
        m_Frame.TweenScaleX(1f, m_FrameAnimDuration).SetEase(m_FrameAnimEase).SetUpdate(UpdateType.Normal, true);
    }

    protected override void OnDestroy() => VantorGameRule.onPauseStateChanged -= m_OnPauseStateChanged;

    private void OnPauseStateChanged(VantorGameRule rule, bool paused) => GameObject.SetActive(paused);

    /// <summary>
    /// Falls back to the current rule when none was loaded during Awake.
    /// </summary>
    private void Resume() => (m_GameRule ?? GameRule.GetCurrent<VantorGameRule>())?.Resume();
}
