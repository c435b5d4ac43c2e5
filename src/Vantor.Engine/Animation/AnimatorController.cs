/*
 * Collects parameters, states and any-state transitions, and rejects duplicates and mixing between
 * controllers as they are added. Parameters come before the conditions that test them, because
 * AnimatorTransition.AddCondition looks the name up here and keeps the index it gets. States
 * likewise come before the transitions that lead to them. A state's own transitions live in the
 * state, which calls back here to have them created and checked.
 */
namespace Vantor.Engine;

/// <summary>
/// The state machine an <see cref="Animator"/> runs: parameters, states (the first added is the default) and
/// transitions. Built by content code and shared by reference between animators; it is not meant to be copied.
/// </summary>
public sealed class AnimatorController : DataAsset
{
    private readonly List<AnimatorControllerParameter> m_Parameters = new();
    /// <summary>
    /// Maps a name hash to a position in m_Parameters. Conditions store these positions, so the
    /// list may only grow at its end; removing or reordering entries would make them test the wrong
    /// parameter.
    /// </summary>
    private readonly Dictionary<int, int> m_ParameterIndices = new();
    private readonly List<AnimatorState> m_States = new();
    private readonly List<AnimatorTransition> m_AnyStateTransitions = new();
    private AnimatorState? m_DefaultState;

    public AnimatorController()
    {
    }

    public AnimatorController(string name) => Name = name;

    public IReadOnlyList<AnimatorControllerParameter> Parameters => m_Parameters;

    public IReadOnlyList<AnimatorState> States => m_States;

    /// <summary>Transitions tried from whichever state plays, before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => m_AnyStateTransitions;

    /// <summary>The state an animator enters when it is enabled.</summary>
    public AnimatorState? DefaultState
    {
        get => m_DefaultState;
        set
        {
            // Null is accepted and leaves no default, in which case the next state added takes the
            // role.
            if (value is not null && value.Controller != this)
            {
                throw new ArgumentException($"State {value.Name} belongs to another controller than {Name}.", nameof(value));
            }
            m_DefaultState = value;
        }
    }

    public AnimatorControllerParameter AddFloat(string name, float defaultValue = 0f) =>
        AddParameter(name, AnimatorControllerParameterType.Float, defaultValue);

    public AnimatorControllerParameter AddInteger(string name, int defaultValue = 0) =>
        AddParameter(name, AnimatorControllerParameterType.Int, defaultValue);

    public AnimatorControllerParameter AddBool(string name, bool defaultValue = false) =>
        AddParameter(name, AnimatorControllerParameterType.Bool, defaultValue ? 1d : 0d);

    public AnimatorControllerParameter AddTrigger(string name) =>
        AddParameter(name, AnimatorControllerParameterType.Trigger, 0d);

    /// <summary>Adds a state playing <paramref name="clip"/> (none for an empty state); the first one becomes the default.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        // Compares hashes rather than names, so a different name with an equal hash is refused
        // too; FindState could not tell the two apart.
        if (FindState(Animator.StringToHash(name)) is not null)
        {
            throw new ArgumentException($"Controller {Name} already has a state {name}.", nameof(name));
        }
        var state = new AnimatorState(this, name, clip, speed);
        m_States.Add(state);
        m_DefaultState ??= state;
        return state;
    }

    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var transition = CreateTransition(destination);
        m_AnyStateTransitions.Add(transition);
        return transition;
    }

    /// <summary>
    /// Only checks and builds: the caller adds the result to its own list, either a state's
    /// transitions or the any-state ones.
    /// </summary>
    internal AnimatorTransition CreateTransition(AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        if (destination.Controller != this)
        {
            throw new ArgumentException($"State {destination.Name} belongs to another controller than {Name}.", nameof(destination));
        }
        return new AnimatorTransition(this, destination);
    }

    /// <summary>
    /// Returns -1 for an unknown hash, since 0 is the index of the first parameter.
    /// </summary>
    internal int IndexOfParameter(int nameHash) => m_ParameterIndices.GetValueOrDefault(nameHash, -1);

    internal AnimatorState? FindState(int nameHash)
    {
        foreach (var state in m_States)
        {
            if (state.NameHash == nameHash)
            {
                return state;
            }
        }
        return null;
    }

    private AnimatorControllerParameter AddParameter(string name, AnimatorControllerParameterType type, double defaultValue)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var parameter = new AnimatorControllerParameter(name, type, defaultValue);
        // The count before adding is the index the parameter will get: with two present, the third
        // maps to 2. TryAdd runs first so that a duplicate throws with both collections unchanged.
        if (!m_ParameterIndices.TryAdd(parameter.NameHash, m_Parameters.Count))
        {
            throw new ArgumentException($"Controller {Name} already has a parameter {name} (or one with the same id).", nameof(name));
        }
        m_Parameters.Add(parameter);
        return parameter;
    }
}
