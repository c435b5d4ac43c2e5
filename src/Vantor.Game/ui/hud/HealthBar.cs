using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>
/// A two-layer bar: the front fill jumps to the new value, the slow fill behind it catches up on a loss,
/// so damage reads as a quick drop with the back bar following.
/// </summary>
public class HealthBar : Behaviour
{
    public Image? m_Fill;
    public Image? m_SlowFill;
    public Gradient m_FillColor = new();
    public float m_AnimTime = 0.35f;
    public Ease m_AnimEase = Ease.InCubic;

    private Tween? m_FillTween;

    // Cached so a catch-up allocates no closures; the pending pair is what the running tween reports on completion.
    private readonly Func<float> m_GetSlowFill;
    private readonly Action<float> m_SetSlowFill;
    private readonly Action m_OnFillTweenCompleted;
    private Action<float>? m_PendingCallback;
    private float m_PendingAmount;

    public HealthBar()
    {
        m_GetSlowFill = () => m_SlowFill?.FillAmount ?? 0f;
        m_SetSlowFill = _Amount =>
        {
            if (m_SlowFill is not null)
            {
                m_SlowFill.FillAmount = _Amount;
            }
        };
        m_OnFillTweenCompleted = OnFillTweenCompleted;
    }

    /// <summary>
    /// Shows <paramref name="_FillAmount"/>. Only an animated decrease makes the slow layer follow, and only then is
    /// <paramref name="_OnAnimationCompleted"/> called, with the amount, when it arrives.
    /// </summary>
    public void Fill(float _FillAmount, bool _Animate, Action<float>? _OnAnimationCompleted = null)
    {
        var previous = m_Fill?.FillAmount ?? 0f;
        if (m_Fill is not null)
        {
            m_Fill.FillAmount = _FillAmount;
            m_Fill.Color = m_FillColor.Evaluate(_FillAmount);
        }
        m_FillTween?.Kill();
        m_FillTween = null;
        m_PendingCallback = null;
        if (_FillAmount >= previous || !_Animate)
        {
            m_SetSlowFill(_FillAmount);
            return;
        }
        m_PendingAmount = _FillAmount;
        m_PendingCallback = _OnAnimationCompleted;
        m_FillTween = Tweens.To(m_GetSlowFill, m_SetSlowFill, _FillAmount, m_AnimTime)
            .SetEase(m_AnimEase)
            .SetTarget(this)
            .OnComplete(m_OnFillTweenCompleted);
    }

    protected override void OnDestroy() => m_FillTween?.Kill();

    private void OnFillTweenCompleted()
    {
        m_FillTween = null;
        var callback = m_PendingCallback;
        m_PendingCallback = null;
        callback?.Invoke(m_PendingAmount);
    }
}
