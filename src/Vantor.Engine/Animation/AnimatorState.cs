namespace Vantor.Engine;

/// <summary>
/// A state of an <see cref="AnimatorController"/>: a clip played at a speed, the transitions leaving it, and an
/// optional action run each time an animator enters it (to start a tween, for instance).
/// </summary>
public sealed class AnimatorState
{
    /// <summary>Length of a state without a clip, which still has time and transitions by exit time.</summary>
    public const float EmptyStateLength = 1f;

    private readonly List<AnimatorTransition> m_Transitions = new();
    private float m_Speed;

    internal AnimatorState(AnimatorController controller, string name, AnimationClip? clip, float speed)
    {
        Controller = controller;
        Name = name;
        NameHash = Animator.StringToHash(name);
        Clip = clip;
        Speed = speed;
    }

    public AnimatorController Controller { get; }

    public string Name { get; }

    public int NameHash { get; }

    /// <summary>The clip played; none for an empty state.</summary>
    public AnimationClip? Clip { get; }

    /// <summary>Multiplies the animator's speed while in this state (not below 0).</summary>
    public float Speed
    {
        get => m_Speed;
        set => m_Speed = MathF.Max(0f, value);
    }

    /// <summary>Seconds of the clip at speed 1.</summary>
    public float Length => Clip?.Length ?? EmptyStateLength;

    public bool IsLooping => Clip?.IsLooping ?? false;

    /// <summary>Runs with the entering animator each time the state is entered (default state, transition or Play).</summary>
    public Action<Animator>? OnEnter { get; set; }

    /// <summary>Transitions out of this state, tried in the order they were added.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => m_Transitions;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var transition = Controller.CreateTransition(destination);
        m_Transitions.Add(transition);
        return transition;
    }
}
