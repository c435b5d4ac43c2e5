namespace Vantor.Engine;

/// <summary>
/// A timed piece of animation: a length, a loop flag, events at normalised times, and an optional
/// <see cref="Sampler"/> that poses the animated object. A clip is a shared asset; its sampler is not copied with it.
/// </summary>
public sealed class AnimationClip : EngineObject
{
    [SerializeField]
    private float m_Length = 1f;

    [SerializeField]
    private bool m_IsLooping;

    [SerializeField]
    private List<AnimationEvent> m_Events = new();

    public AnimationClip()
        : this("AnimationClip", 1f)
    {
    }

    public AnimationClip(string name, float length, bool isLooping = false)
    {
        Name = name;
        Length = length;
        m_IsLooping = isLooping;
    }

    /// <summary>Seconds at speed 1 (above 0).</summary>
    public float Length
    {
        get => m_Length;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Clip {Name} needs a positive length.");
            }
            m_Length = value;
        }
    }

    /// <summary>Playback wraps at the end and the events repeat each cycle; otherwise it holds the last pose.</summary>
    public bool IsLooping
    {
        get => m_IsLooping;
        set => m_IsLooping = value;
    }

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => m_Events;

    /// <summary>
    /// Poses the animated object at a normalised time of the clip (0..1; the cycle's position when looping), once per
    /// frame while the clip plays. None when the motion is a tween started elsewhere.
    /// </summary>
    public Action<GameObject, float>? Sampler { get; set; }

    /// <summary>Adds an event at <paramref name="normalizedTime"/> (0..1); 1 is the clip's end.</summary>
    public AnimationEvent AddEvent(float normalizedTime, string name, int intParameter = 0, float floatParameter = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!(normalizedTime >= 0f && normalizedTime <= 1f))
        {
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, $"Event {name} of clip {Name} must lie in 0..1.");
        }
        var animationEvent = new AnimationEvent(normalizedTime, name, intParameter, floatParameter);
        var index = m_Events.Count;
        while (index > 0 && m_Events[index - 1].NormalizedTime > normalizedTime)
        {
            index--;
        }
        m_Events.Insert(index, animationEvent);
        return animationEvent;
    }
}
