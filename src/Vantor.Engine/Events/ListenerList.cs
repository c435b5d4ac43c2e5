namespace Vantor.Engine;

/// <summary>
/// The listeners of a run-time event that is subscribed to and raised many times a second, such as a pooled
/// projectile's death: adding, removing and raising allocate nothing once its arrays have grown to the most listeners
/// it has had. As with a C# event, a raise calls the listeners there when it began (they may add or remove listeners
/// meanwhile), removing takes the last matching listener, and an exception stops the raise. A copy made with its owner
/// starts without listeners.
/// </summary>
public sealed class ListenerList<T> : IEngineCloneable
{
    // Room for the usual few listeners from the start: an owner first used late in play (a pooled projectile's first
    // flight) must not allocate then.
    private const int InitialCapacity = 2;

    private Action<T>?[] m_Listeners = new Action<T>?[InitialCapacity];
    private Action<T>?[] m_Raising = new Action<T>?[InitialCapacity];
    private int m_Count;
    private bool m_IsRaising;

    public int Count => m_Count;

    public void Add(Action<T>? listener)
    {
        if (listener is null)
        {
            return;
        }
        if (m_Count == m_Listeners.Length)
        {
            Array.Resize(ref m_Listeners, m_Count * 2);
        }
        m_Listeners[m_Count++] = listener;
    }

    public void Remove(Action<T>? listener)
    {
        if (listener is null)
        {
            return;
        }
        for (var i = m_Count - 1; i >= 0; i--)
        {
            if (m_Listeners[i] == listener)
            {
                m_Count--;
                Array.Copy(m_Listeners, i + 1, m_Listeners, i, m_Count - i);
                m_Listeners[m_Count] = null;
                return;
            }
        }
    }

    public void Raise(T argument)
    {
        var count = m_Count;
        if (count == 0)
        {
            return;
        }
        // A raise from inside a listener takes its own snapshot: the shared one is still being walked.
        var snapshot = m_IsRaising ? new Action<T>?[count] : Snapshot(count);
        Array.Copy(m_Listeners, snapshot, count);
        var outer = !m_IsRaising;
        m_IsRaising = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                snapshot[i]!(argument);
            }
        }
        finally
        {
            if (outer)
            {
                Array.Clear(snapshot, 0, count);
                m_IsRaising = false;
            }
        }
    }

    object IEngineCloneable.CloneWith(CloneMap map) => new ListenerList<T>();

    private Action<T>?[] Snapshot(int count)
    {
        if (m_Raising.Length < count)
        {
            m_Raising = new Action<T>?[m_Listeners.Length];
        }
        return m_Raising;
    }
}
