namespace Vantor.Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on one layer (layer 0). Each time it is enabled on an active object its
/// parameters return to their defaults and the default state plays from the start. Each frame (in its Update) it
/// takes the first transition that holds, moves the state's time on by the frame's time × <see cref="Speed"/> ×
/// the state's speed, raises the clip events passed and lets the clip pose the object.
/// </summary>
/// <remarks>
/// Parameters, <see cref="Play(string, int, float)"/> and state queries work only while the animator is enabled on an
/// active object; otherwise, and for unknown names, they log a warning and do nothing. Transitions are instant
/// (no blending).
/// </remarks>
public sealed class Animator : Behaviour
{
    [SerializeField]
    private AnimatorController? m_Controller;

    [SerializeField]
    private float m_Speed = 1f;

    [SerializeField]
    private AnimatorUpdateMode m_UpdateMode;

    private readonly ClipPlayback m_Playback = new();
    private readonly AnimationEventReceivers m_Receivers = new();
    private AnimatorState? m_State;
    private double[] m_Values = [];

    /// <summary>Raised for every clip event, after the receivers on the object have had it.</summary>
    public event Action<Animator, AnimationEvent>? EventRaised;

    /// <summary>The state machine; setting it while enabled starts it over from its default state.</summary>
    public AnimatorController? Controller
    {
        get => m_Controller;
        set
        {
            m_Controller = value;
            if (IsActiveAndEnabled)
            {
                Restart();
            }
        }
    }

    /// <summary>Multiplies the playback speed of every state.</summary>
    public float Speed
    {
        get => m_Speed;
        set => m_Speed = value;
    }

    public AnimatorUpdateMode UpdateMode
    {
        get => m_UpdateMode;
        set => m_UpdateMode = value;
    }

    /// <summary>The id of a parameter or state name, usable in place of the name (FNV-1a of its characters).</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            var hash = 2166136261u;
            foreach (var character in name)
            {
                hash = (hash ^ character) * 16777619u;
            }
            return (int)hash;
        }
    }

    public void SetFloat(string name, float value) => SetValue(StringToHash(name), name, AnimatorControllerParameterType.Float, value);

    public void SetFloat(int id, float value) => SetValue(id, null, AnimatorControllerParameterType.Float, value);

    public float GetFloat(string name) => (float)GetValue(StringToHash(name), name, AnimatorControllerParameterType.Float);

    public float GetFloat(int id) => (float)GetValue(id, null, AnimatorControllerParameterType.Float);

    public void SetInteger(string name, int value) => SetValue(StringToHash(name), name, AnimatorControllerParameterType.Int, value);

    public void SetInteger(int id, int value) => SetValue(id, null, AnimatorControllerParameterType.Int, value);

    public int GetInteger(string name) => (int)GetValue(StringToHash(name), name, AnimatorControllerParameterType.Int);

    public int GetInteger(int id) => (int)GetValue(id, null, AnimatorControllerParameterType.Int);

    /// <summary>Sets a bool (or a trigger) parameter.</summary>
    public void SetBool(string name, bool value) => SetValue(StringToHash(name), name, AnimatorControllerParameterType.Bool, value ? 1d : 0d);

    public void SetBool(int id, bool value) => SetValue(id, null, AnimatorControllerParameterType.Bool, value ? 1d : 0d);

    /// <summary>Reads a bool parameter, or whether a trigger is still waiting for a transition.</summary>
    public bool GetBool(string name) => GetValue(StringToHash(name), name, AnimatorControllerParameterType.Bool) != 0d;

    public bool GetBool(int id) => GetValue(id, null, AnimatorControllerParameterType.Bool) != 0d;

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires, or <see cref="ResetTrigger(string)"/>.</summary>
    public void SetTrigger(string name) => SetValue(StringToHash(name), name, AnimatorControllerParameterType.Trigger, 1d);

    public void SetTrigger(int id) => SetValue(id, null, AnimatorControllerParameterType.Trigger, 1d);

    public void ResetTrigger(string name) => SetValue(StringToHash(name), name, AnimatorControllerParameterType.Trigger, 0d);

    public void ResetTrigger(int id) => SetValue(id, null, AnimatorControllerParameterType.Trigger, 0d);

    /// <summary>Enters a state at once at <paramref name="normalizedTime"/>; the layer must be 0 (or −1, meaning the first).</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f) =>
        Play(StringToHash(stateName), stateName, layer, normalizedTime);

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = 0f) =>
        Play(stateNameHash, null, layer, normalizedTime);

    /// <summary>True when the controller has a state with that name hash on <paramref name="layer"/>.</summary>
    public bool HasState(int layer, int stateNameHash) =>
        layer == 0 && m_Controller?.FindState(stateNameHash) is not null;

    public AnimatorStateInfo GetCurrentStateInfo(int layer)
    {
        if (!IsLayerZero(layer) || m_State is null)
        {
            return default;
        }
        return new AnimatorStateInfo(m_State.NameHash, (float)m_Playback.NormalizedTime, m_State.Length, m_State.IsLooping);
    }

    protected override void OnEnable() => Restart();

    protected override void Update()
    {
        if (m_State is null)
        {
            return;
        }
        TryTransition();
        var state = m_State;
        var frameTime = m_UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        m_Playback.Advance((double)frameTime * m_Speed * state.Speed / state.Length);
        while (m_Playback.TryNextEvent(out var animationEvent))
        {
            Raise(animationEvent);
        }
        m_Playback.Sample(GameObject);
    }

    private void Restart()
    {
        m_State = null;
        if (m_Controller is null)
        {
            return;
        }
        var parameters = m_Controller.Parameters;
        if (m_Values.Length != parameters.Count)
        {
            m_Values = new double[parameters.Count];
        }
        for (var i = 0; i < parameters.Count; i++)
        {
            m_Values[i] = parameters[i].DefaultValue;
        }
        if (m_Controller.DefaultState is { } start)
        {
            Enter(start, 0d);
        }
    }

    private void Play(int stateNameHash, string? stateName, int layer, float normalizedTime)
    {
        if (!IsLayerZero(layer) || !IsRunning(stateNameHash, stateName))
        {
            return;
        }
        var state = m_Controller!.FindState(stateNameHash);
        if (state is null)
        {
            Log.Warning($"Animator on {Name} has no state {Describe(stateNameHash, stateName)}.", this);
            return;
        }
        Enter(state, normalizedTime);
    }

    private void Enter(AnimatorState state, double normalizedTime)
    {
        m_State = state;
        m_Playback.Start(state.Clip, normalizedTime);
        try
        {
            state.OnEnter?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void TryTransition()
    {
        SyncValues();
        var fired = FirstReady(m_Controller!.AnyStateTransitions, fromAnyState: true) ?? FirstReady(m_State!.Transitions, fromAnyState: false);
        if (fired is null)
        {
            return;
        }
        var conditions = fired.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            if (conditions[i].IsOnTrigger)
            {
                m_Values[conditions[i].ParameterIndex] = 0d;
            }
        }
        Enter(fired.Destination, 0d);
    }

    private AnimatorTransition? FirstReady(IReadOnlyList<AnimatorTransition> transitions, bool fromAnyState)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            if (fromAnyState && transition.Destination == m_State && !transition.CanTransitionToSelf)
            {
                continue;
            }
            if (transition.HasExitTime && m_Playback.NormalizedTime < transition.ExitTime)
            {
                continue;
            }
            if (ConditionsHold(transition))
            {
                return transition;
            }
        }
        return null;
    }

    private bool ConditionsHold(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i];
            if (!condition.Holds(m_Values[condition.ParameterIndex]))
            {
                return false;
            }
        }
        return true;
    }

    private void Raise(AnimationEvent animationEvent)
    {
        m_Receivers.Deliver(GameObject, animationEvent);
        try
        {
            EventRaised?.Invoke(this, animationEvent);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void SetValue(int id, string? name, AnimatorControllerParameterType type, double value)
    {
        var index = FindParameter(id, name, type);
        if (index >= 0)
        {
            m_Values[index] = value;
        }
    }

    private double GetValue(int id, string? name, AnimatorControllerParameterType type)
    {
        var index = FindParameter(id, name, type);
        return index >= 0 ? m_Values[index] : 0d;
    }

    /// <summary>The parameter's slot, or −1 after a warning when it is missing, of another type, or the animator is not running.</summary>
    private int FindParameter(int id, string? name, AnimatorControllerParameterType type)
    {
        if (!IsRunning(id, name))
        {
            return -1;
        }
        var index = m_Controller!.IndexOfParameter(id);
        if (index < 0)
        {
            Log.Warning($"Animator on {Name} has no parameter {Describe(id, name)}.", this);
            return -1;
        }
        var actual = m_Controller.Parameters[index].Type;
        var compatible = actual == type || (type == AnimatorControllerParameterType.Bool && actual == AnimatorControllerParameterType.Trigger);
        if (!compatible)
        {
            Log.Warning($"Parameter {Describe(id, name)} of the animator on {Name} is a {actual}, not a {type}.", this);
            return -1;
        }
        SyncValues();
        return index;
    }

    /// <summary>Makes room for parameters added to the controller after this animator started, at their defaults.</summary>
    private void SyncValues()
    {
        var parameters = m_Controller!.Parameters;
        var known = m_Values.Length;
        if (known == parameters.Count)
        {
            return;
        }
        Array.Resize(ref m_Values, parameters.Count);
        for (var i = known; i < parameters.Count; i++)
        {
            m_Values[i] = parameters[i].DefaultValue;
        }
    }

    private bool IsRunning(int id, string? name)
    {
        if (IsActiveAndEnabled && m_Controller is not null)
        {
            return true;
        }
        Log.Warning($"Animator on {Name} is not running a controller; {Describe(id, name)} was ignored.", this);
        return false;
    }

    private bool IsLayerZero(int layer)
    {
        if (layer is -1 or 0)
        {
            return true;
        }
        Log.Warning($"Animator on {Name} has only layer 0; layer {layer} was asked for.", this);
        return false;
    }

    private static string Describe(int id, string? name) => name is null ? $"with id {id}" : $"\"{name}\"";
}
