namespace Vantor.Bot;

/// <summary>The mean of the heap readings of a few consecutive levels.</summary>
internal sealed class HeapWindow(int capacity)
{
    private long m_Total;
    private int m_Count;

    public void Add(long bytes)
    {
        if (m_Count < capacity)
        {
            m_Total += bytes;
            m_Count++;
        }
    }

    /// <summary>0 before the first reading.</summary>
    public long Mean => m_Count == 0 ? 0 : m_Total / m_Count;
}
