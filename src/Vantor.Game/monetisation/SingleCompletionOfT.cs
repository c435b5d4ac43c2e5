namespace Vantor;

/// <summary>A completion callback with a result that runs at most once.</summary>
internal sealed class SingleCompletion<T>(Action<T>? callback)
{
    private Action<T>? m_Callback = callback;

    public void Complete(T result)
    {
        var callback = m_Callback;
        m_Callback = null;
        callback?.Invoke(result);
    }
}
