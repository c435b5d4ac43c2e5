using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>The screen's edges flaring up and fading, with a sound and a camera kick: a hit (red), a fever let loose (gold).</summary>
public class EdgeFlash : Behaviour
{
    public CanvasGroup? m_Group;
    public float m_PeakAlpha = 0.8f;
    public float m_FadeDuration = 0.4f;
    public SoundController? m_Sound;

    /// <summary>The camera kick that goes with it.</summary>
    public float m_Shake = 1f;

    private Tween? m_Fade;

    protected override void Awake()
    {
        if (m_Group is not null)
        {
            m_Group.Alpha = 0f;
        }
    }

    protected override void OnDisable()
    {
        m_Fade?.Kill();
        if (m_Group is not null)
        {
            m_Group.Alpha = 0f;
        }
    }

    protected override void OnDestroy() => m_Fade?.Kill();

    public void Flash()
    {
        if (!IsActiveAndEnabled || m_Group is null)
        {
            return;
        }
        m_Fade?.Kill();
        m_Group.Alpha = m_PeakAlpha;
        m_Fade = m_Group.TweenFade(0f, m_FadeDuration).SetEase(Ease.OutQuad);
        m_Sound?.PlaySound();
        CameraImpulse.Shake(m_Shake);
    }
}
