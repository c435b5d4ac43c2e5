/*
 * Plays the end-of-level reveal as one timed routine, started on each enable. With the default
 * delays the banner unfolds at once, the recap after 1 second and the continue button shows after
 * 2.
 */
using System.Collections;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>The end of a level: each time it shows, the result banner unfolds, then the reward recap, then the continue button appears.</summary>
public class EndScreen : Behaviour
{
    public float m_ScaleAnimTime = 0.5f;

    public Ease m_ScaleAnimEase = Ease.OutBack;

    public float m_RewardDisplayDelay = 1f;

    public float m_ContinueDelay = 1f;

    /// <summary>The result banner.</summary>
    public Transform? m_Result;

    public RewardRecapDisplay? m_RewardRecap;

    public GameObject? m_Continue;

    protected override void OnEnable() => StartRoutine(Reveal());

    private IEnumerator Reveal()
    {
        m_Continue?.SetActive(false);
        var recap = m_RewardRecap?.Transform;
        // Both are folded before the first wait, so a repeated showing doesn't start with the
        // recap still open.
        FoldX(m_Result);
        FoldX(recap);
        UnfoldX(m_Result);
        yield return Wait.Seconds(m_RewardDisplayDelay);
        UnfoldX(recap);
        m_RewardRecap?.CountUp();
        if (m_ContinueDelay > 0f)
        {
            yield return Wait.Seconds(m_ContinueDelay);
        }
        m_Continue?.SetActive(true);
    }

    private static void FoldX(Transform? target)
    {
        if (target is null)
        {
            return;
        }
        // A tween still running from an earlier showing would overwrite the zero width set below.
        Tweens.Kill(target);
        var scale = target.LocalScale;
        scale.X = 0f;
        target.LocalScale = scale;
    }

    /// <summary>
    /// Assumes a resting X scale of 1, whatever width the target had before folding.
    /// </summary>
    private void UnfoldX(Transform? target) => target?.TweenScaleX(1f, m_ScaleAnimTime).SetEase(m_ScaleAnimEase);
}
