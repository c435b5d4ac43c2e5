namespace Vantor.Engine;

/// <summary>A designer event without an argument (a button click, "on destroyed").</summary>
public class GameEvent : GameEventBase<GameEvent.NoArgument>
{
    /// <summary>Adds a content-set listener on <paramref name="target"/>; copies of a template call the copied target.</summary>
    public void AddPersistentListener<TTarget>(TTarget target, Action<TTarget> call) where TTarget : EngineObject
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(call);
        AddPersistent(target, (t, _) => call((TTarget)t!));
    }

    /// <summary>Adds a content-set listener that targets no object.</summary>
    public void AddPersistentListener(Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        AddPersistent(null, (_, _) => call());
    }

    public void AddListener(Action listener) => AddRuntime(listener);

    public void RemoveListener(Action listener) => RemoveRuntime(listener);

    public void Invoke() => InvokeAll(default);

    protected override void InvokeListener(Delegate listener, NoArgument argument) => ((Action)listener)();

    /// <summary>Placeholder argument of events that carry none.</summary>
    public readonly struct NoArgument
    {
    }
}
