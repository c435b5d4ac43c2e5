namespace Vantor.Engine;

/// <summary>A wait that a routine leaves once <see cref="KeepWaiting"/> turns false (checked once per frame).</summary>
public abstract class CustomWait
{
    public abstract bool KeepWaiting { get; }
}
