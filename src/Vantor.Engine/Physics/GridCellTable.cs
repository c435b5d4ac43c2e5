namespace Vantor.Engine;

/// <summary>
/// The grid's cells: nodes naming (proxy, cell), chained in hashed buckets so the grid has no fixed extent. Freed nodes
/// are reused, and the bucket array doubles when the nodes pass a quarter of it, so a chain seldom holds another cell.
/// </summary>
internal sealed class GridCellTable
{
    private const int InitialBuckets = 2048;

    private GridNode[] m_Nodes = new GridNode[512];
    private int m_HighWater;
    private int m_FreeNode = -1;
    private int m_Count;
    private int[] m_Buckets = NewBuckets(InitialBuckets);

    internal int Capacity => m_Nodes.Length + m_Buckets.Length;

    /// <summary>Lists <paramref name="proxy"/> in a cell; the new node heads the proxy's chain before <paramref name="proxyNext"/>.</summary>
    public int Add(int proxy, int cellX, int cellZ, int proxyNext)
    {
        int node;
        if (m_FreeNode >= 0)
        {
            node = m_FreeNode;
            m_FreeNode = m_Nodes[node].ProxyNext;
        }
        else
        {
            if (m_HighWater == m_Nodes.Length)
            {
                Array.Resize(ref m_Nodes, m_Nodes.Length * 2);
            }
            node = m_HighWater++;
        }
        ref var entry = ref m_Nodes[node];
        entry.Proxy = proxy;
        entry.CellX = cellX;
        entry.CellZ = cellZ;
        entry.ProxyNext = proxyNext;
        LinkIntoBucket(node);
        if (++m_Count * 4 > m_Buckets.Length)
        {
            Rehash(m_Buckets.Length * 2);
        }
        return node;
    }

    /// <summary>Takes a node out of its cell; returns the next node of the same proxy.</summary>
    public int Remove(int node)
    {
        UnlinkFromBucket(node);
        ref var entry = ref m_Nodes[node];
        var next = entry.ProxyNext;
        entry.Proxy = -1;
        entry.ProxyNext = m_FreeNode;
        m_FreeNode = node;
        m_Count--;
        return next;
    }

    /// <summary>The first node of the bucket holding the cell; walk on with <see cref="GridNode.BucketNext"/> and keep the cell's own.</summary>
    public int FirstInBucket(int cellX, int cellZ) => m_Buckets[BucketOf(cellX, cellZ)];

    public ref GridNode Node(int node) => ref m_Nodes[node];

    public void Clear()
    {
        Array.Fill(m_Buckets, -1);
        m_HighWater = 0;
        m_FreeNode = -1;
        m_Count = 0;
    }

    private static int[] NewBuckets(int count)
    {
        var buckets = new int[count];
        Array.Fill(buckets, -1);
        return buckets;
    }

    private int BucketOf(int cellX, int cellZ) => unchecked((cellX * 73856093) ^ (cellZ * 19349663)) & (m_Buckets.Length - 1);

    private void LinkIntoBucket(int node)
    {
        ref var entry = ref m_Nodes[node];
        var bucket = BucketOf(entry.CellX, entry.CellZ);
        var head = m_Buckets[bucket];
        entry.BucketPrevious = -1;
        entry.BucketNext = head;
        if (head >= 0)
        {
            m_Nodes[head].BucketPrevious = node;
        }
        m_Buckets[bucket] = node;
    }

    private void UnlinkFromBucket(int node)
    {
        ref var entry = ref m_Nodes[node];
        if (entry.BucketPrevious >= 0)
        {
            m_Nodes[entry.BucketPrevious].BucketNext = entry.BucketNext;
        }
        else
        {
            m_Buckets[BucketOf(entry.CellX, entry.CellZ)] = entry.BucketNext;
        }
        if (entry.BucketNext >= 0)
        {
            m_Nodes[entry.BucketNext].BucketPrevious = entry.BucketPrevious;
        }
    }

    /// <summary>
    /// Relinks every chain from its tail, so the nodes of each cell keep their order: queries visit a cell's proxies in
    /// that order, and contacts and hits must not depend on when the table grew.
    /// </summary>
    private void Rehash(int bucketCount)
    {
        var old = m_Buckets;
        m_Buckets = NewBuckets(bucketCount);
        foreach (var head in old)
        {
            var tail = head;
            while (tail >= 0 && m_Nodes[tail].BucketNext >= 0)
            {
                tail = m_Nodes[tail].BucketNext;
            }
            for (var node = tail; node >= 0;)
            {
                var previous = m_Nodes[node].BucketPrevious;
                LinkIntoBucket(node);
                node = previous;
            }
        }
    }
}
