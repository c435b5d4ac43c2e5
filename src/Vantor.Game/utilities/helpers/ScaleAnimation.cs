/*
 * Keeps one routine in m_Routine: OnEnable or a caller reaches Play, which stops a running routine
 * before starting Animate. Animate writes the local scale once per pass until time exceeds the
 * duration or the component is disabled. It then applies the value at the curve's last key and
 * invokes the callback.
 */
using System.Collections;
using System.Numerics;
using Vantor.Engine;

namespace Ostra.SingleFileUtilities;

/// <summary>Scales its object along a curve of scale over normalised time, once or looping.</summary>
public class ScaleAnimation : Behaviour
{
    public float duration = 1f;

    /// <summary>Scale value over normalised time.</summary>
    public AnimationCurve curve = AnimationCurve.Linear(0f, 1f, 1f, 1f);

    public bool playOnEnable = true;

    public bool loop;

    public bool ignoreX;

    public bool ignoreY;

    public bool ignoreZ;

    public bool ignoreTimeScale;

    private Routine? m_Routine;

    public bool PlayOnEnable
    {
        get => playOnEnable;
        set => playOnEnable = value;
    }

    public bool Loop
    {
        get => loop;
        set => loop = value;
    }

    public bool IsPlaying => m_Routine is { IsRunning: true };

    public void Play() => Play(null);

    /// <summary>Starts over; only an object active in the scene plays.</summary>
    public void Play(Action? onAnimationComplete)
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (m_Routine is { IsRunning: true })
        {
            StopRoutine(m_Routine);
        }
        m_Routine = StartRoutine(Animate(onAnimationComplete));
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
        {
            Play();
        }
    }

    private IEnumerator Animate(Action? onAnimationComplete)
    {
        var target = Transform;
        var scale = target.LocalScale;
        var hasKeys = curve.Length > 0;
        // A duration of zero or less is overwritten in the field by the last key's time, so later
        // plays use that too.
        if (duration <= 0f && hasKeys)
        {
            duration = curve[curve.Length - 1].Time;
        }
        var divisor = duration > 0f ? duration : 1f;
        var t = 0f;
        while (t <= duration && Enabled)
        {
            var v = curve.Evaluate(t / divisor);
            // An ignored axis keeps the value read when the routine began, since scale carries it
            // through each pass.
            scale = new Vector3(ignoreX ? scale.X : v, ignoreY ? scale.Y : v, ignoreZ ? scale.Z : v);
            target.LocalScale = scale;
            yield return null;
            t += ignoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
            // Overshoot is dropped, not carried over: with duration 1, t = 1.02 restarts at 0.
            if (loop && t > duration)
            {
                t = 0f;
            }
        }
        if (hasKeys)
        {
            target.LocalScale = new Vector3(curve.Evaluate(curve[curve.Length - 1].Time));
        }
        // Cleared before the callback, so a Play made inside it keeps its new routine in the
        // field.
        m_Routine = null;
        onAnimationComplete?.Invoke();
    }
}
