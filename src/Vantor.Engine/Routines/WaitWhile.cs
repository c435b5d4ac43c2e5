namespace Vantor.Engine;

/// <summary>Waits while the condition is true.</summary>
public sealed class WaitWhile(Func<bool> condition) : CustomWait
{
    private readonly Func<bool> m_Condition = condition ?? throw new ArgumentNullException(nameof(condition));

    public override bool KeepWaiting => m_Condition();
}
