namespace Vantor.Engine;

/// <summary>Progress of a background operation; a routine can yield it to wait for the end.</summary>
public sealed class AsyncOperation : CustomWait
{
    public bool IsDone { get; private set; }

    /// <summary>Raised once when the operation is done.</summary>
    public event Action<AsyncOperation>? Completed;

    public override bool KeepWaiting => !IsDone;

    internal void Finish()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
