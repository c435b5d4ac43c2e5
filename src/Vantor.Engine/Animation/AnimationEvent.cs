namespace Vantor.Engine;

/// <summary>
/// A named moment of an <see cref="AnimationClip"/>, delivered to the <see cref="IAnimationEventReceiver"/>s on the
/// animated object when playback reaches it (and, for an <see cref="Animator"/>, to <see cref="Animator.EventRaised"/>).
/// </summary>
public sealed class AnimationEvent
{
    internal AnimationEvent(float normalizedTime, string name, int intParameter, float floatParameter)
    {
        NormalizedTime = normalizedTime;
        Name = name;
        IntParameter = intParameter;
        FloatParameter = floatParameter;
    }

    /// <summary>Where in the clip it happens, 0 (start) to 1 (end).</summary>
    public float NormalizedTime { get; }

    /// <summary>What the receiver should do, e.g. "FadeInCompleted".</summary>
    public string Name { get; }

    public int IntParameter { get; }

    public float FloatParameter { get; }
}
