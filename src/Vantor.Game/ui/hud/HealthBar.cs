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

    // The catch-up runs here rather than as a tween: bars take hits all fight long, and a tween each time would allocate.
    private bool m_IsCatchingUp;
    private float m_CatchUpFrom;
    private float m_CatchUpElapsed;
    private Action<float>? m_PendingCallback;
    private float m_PendingAmount;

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
        m_IsCatchingUp = false;
        m_PendingCallback = null;
        if (_FillAmount >= previous || !_Animate)
        {
            SetSlowFill(_FillAmount);
            return;
        }
        m_PendingAmount = _FillAmount;
        m_PendingCallback = _OnAnimationCompleted;
        m_CatchUpFrom = m_SlowFill?.FillAmount ?? 0f;
        m_CatchUpElapsed = 0f;
        m_IsCatchingUp = true;
    }

    protected override void Update()
    {
        if (!m_IsCatchingUp)
        {
            return;
        }
        m_CatchUpElapsed += Time.DeltaTime;
        var progress = m_AnimTime > 0f ? Mathf.Clamp01(m_CatchUpElapsed / m_AnimTime) : 1f;
        SetSlowFill(Mathf.LerpUnclamped(m_CatchUpFrom, m_PendingAmount, m_AnimEase.Evaluate(progress)));
        if (progress >= 1f)
        {
            m_IsCatchingUp = false;
            var callback = m_PendingCallback;
            m_PendingCallback = null;
            callback?.Invoke(m_PendingAmount);
        }
    }

    private void SetSlowFill(float _Amount)
    {
        if (m_SlowFill is not null)
        {
            m_SlowFill.FillAmount = _Amount;
        }
    }
}
