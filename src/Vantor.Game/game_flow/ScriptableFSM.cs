using Vantor.Engine;

namespace GameArchitecture;

/// <summary>A small state machine over an enumeration: keeps the current state and announces changes.</summary>
public class ScriptableFSM<T> : DataAsset where T : struct, Enum
{
    /// <summary>The state taken at initialisation.</summary>
    public T m_DefaultState;

    /// <summary>Raised with the new state and the previous one.</summary>
    public event Action<T, T>? onStateChanged;

    public T CurrentState { get; protected set; }

    public bool IsInitialized { get; private set; }

    public virtual void Initialize(bool _TriggerEvents)
    {
        CurrentState = m_DefaultState;
        IsInitialized = true;
        if (_TriggerEvents)
        {
            SetState(m_DefaultState, true);
        }
    }

    public virtual void Shutdown()
    {
        onStateChanged = null;
        IsInitialized = false;
    }

    public void SetState(T _State, bool _ForceTriggerEvent)
    {
        if (!IsInitialized)
        {
            Log.Error("The state machine needs to be initialized before it can be used.", this);
            return;
        }
        if (!_ForceTriggerEvent && EqualityComparer<T>.Default.Equals(_State, CurrentState))
        {
            return;
        }
        var previous = CurrentState;
        CurrentState = _State;
        OnStateChanged(CurrentState, previous);
        onStateChanged?.Invoke(CurrentState, previous);
    }

    /// <summary>Hook for subclasses, run before the state-changed event.</summary>
    protected virtual void OnStateChanged(T _NewState, T _PreviousState)
    {
    }
}
