namespace Vantor.Engine;

/// <summary>A designer event with one argument (a toggle's bool, a damage amount).</summary>
public class GameEvent<T> : GameEventBase<T>
{
    /// <summary>Adds a content-set listener that receives the event's argument.</summary>
    public void AddPersistentListener<TTarget>(TTarget target, Action<TTarget, T> call) where TTarget : EngineObject
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(call);
        AddPersistent(target, (t, argument) => call((TTarget)t!, argument));
    }

    /// <summary>Adds a content-set listener with a fixed call that ignores the argument.</summary>
    public void AddPersistentListener<TTarget>(TTarget target, Action<TTarget> call) where TTarget : EngineObject
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(call);
        AddPersistent(target, (t, _) => call((TTarget)t!));
    }

    public void AddListener(Action<T> listener) => AddRuntime(listener);

    public void RemoveListener(Action<T> listener) => RemoveRuntime(listener);

    public void Invoke(T argument) => InvokeAll(argument);

    protected override void InvokeListener(Delegate listener, T argument) => ((Action<T>)listener)(argument);
}
