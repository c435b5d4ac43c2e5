namespace Vantor;

/// <summary>A completion callback that runs at most once, however often the ad reports closing.</summary>
internal sealed class SingleCompletion(Action? callback)
{
    private Action? m_Callback = callback;

    public void Complete()
    {
        var callback = m_Callback;
        m_Callback = null;
        callback?.Invoke();
    }
}
