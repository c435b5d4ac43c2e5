/*
 * Plays a curve on the intensity of the Light beside it, advancing once per frame. With a delay,
 * Awake switches the light off and a routine switches it on later; Update skips a disabled light,
 * so the curve still starts at time 0. Past the last key it restarts, switches the light off or
 * leaves the intensity as last set.
 */
using System.Collections;
using Vantor.Engine;

namespace Vantor;

/// <summary>A light whose intensity plays a curve over time, once or looping, optionally after a delay.</summary>
public class LightAnimation : Behaviour
{
    public AnimationCurve lightIntenseCurve = AnimationCurve.Constant(0f, 1f, 1f);
    public float m_DefaultIntensity = 1f;
    public bool disableOnAnimEnd;
    public bool m_LoopAnimation;

    /// <summary>Seconds the light stays off before the animation starts.</summary>
    public float delay;

    private Light? m_Light;
    private float lightIntenseAnimTime;

    protected override void Awake()
    {
        m_Light = GetComponent<Light>();
        if (delay > 0f && m_Light is not null)
        {
            m_Light.Enabled = false;
            StartRoutine(SwitchOnAfterDelay());
        }
    }

    protected override void Update()
    {
        if (m_Light is null || !m_Light.Enabled)
        {
            return;
        }
        var end = lightIntenseCurve.Length > 0 ? lightIntenseCurve[lightIntenseCurve.Length - 1].Time : 0f;
        if (lightIntenseAnimTime <= end)
        {
            m_Light.Intensity = lightIntenseCurve.Evaluate(lightIntenseAnimTime);
            lightIntenseAnimTime += Time.DeltaTime;
        }
        else if (m_LoopAnimation)
        {
            // Looping takes precedence over disableOnAnimEnd. This frame shows the default
            // intensity; the curve resumes from 0 on the next.
            m_Light.Intensity = m_DefaultIntensity;
            lightIntenseAnimTime = 0f;
        }
        else if (disableOnAnimEnd)
        {
            m_Light.Enabled = false;
        }
    }

    private IEnumerator SwitchOnAfterDelay()
    {
        yield return Wait.Seconds(delay);
        m_Light!.Enabled = true;
    }
}
