namespace Vantor.Engine;

/// <summary>
/// Shared machinery of designer events: persistent listeners (set by content, copied and retargeted with templates)
/// run first, then run-time listeners (never copied). Listeners may be added or removed while the event runs.
/// </summary>
public abstract class GameEventBase<TArg> : IEngineCloneable
{
    private PersistentCall[] m_Persistent = [];
    private Delegate[] m_Runtime = [];

    public int PersistentListenerCount => m_Persistent.Length;

    public int RuntimeListenerCount => m_Runtime.Length;

    /// <summary>Removes the run-time listeners; persistent ones stay.</summary>
    public void RemoveAllListeners() => m_Runtime = [];

    object IEngineCloneable.CloneWith(CloneMap map)
    {
        var copy = (GameEventBase<TArg>)ObjectCloner.CreateInstance(GetType());
        var calls = new PersistentCall[m_Persistent.Length];
        for (var i = 0; i < calls.Length; i++)
        {
            var call = m_Persistent[i];
            calls[i] = call with { Target = call.Target is null ? null : map.Remap(call.Target) };
        }
        copy.m_Persistent = calls;
        return copy;
    }

    protected void AddPersistent(EngineObject? target, Action<EngineObject?, TArg> call)
    {
        ArgumentNullException.ThrowIfNull(call);
        m_Persistent = [.. m_Persistent, new PersistentCall(target, call)];
    }

    protected void AddRuntime(Delegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        m_Runtime = [.. m_Runtime, listener];
    }

    protected void RemoveRuntime(Delegate listener)
    {
        var index = Array.IndexOf(m_Runtime, listener);
        if (index < 0)
        {
            return;
        }
        var copy = new Delegate[m_Runtime.Length - 1];
        Array.Copy(m_Runtime, 0, copy, 0, index);
        Array.Copy(m_Runtime, index + 1, copy, index, copy.Length - index);
        m_Runtime = copy;
    }

    /// <summary>Calls a run-time listener with the argument.</summary>
    protected abstract void InvokeListener(Delegate listener, TArg argument);

    protected void InvokeAll(TArg argument)
    {
        var persistent = m_Persistent;
        foreach (var call in persistent)
        {
            // A listener whose target was destroyed is skipped, as a missing reference would be.
            if (call.Target is not null && call.Target.IsDestroyed)
            {
                continue;
            }
            try
            {
                call.Invoke(call.Target, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, call.Target);
            }
        }
        var runtime = m_Runtime;
        foreach (var listener in runtime)
        {
            try
            {
                InvokeListener(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private readonly record struct PersistentCall(EngineObject? Target, Action<EngineObject?, TArg> Invoke);
}
