namespace Vantor.Engine;

/// <summary>One proxy's membership of one grid cell: linked into the cell's hash bucket and into the proxy's own chain.</summary>
internal struct GridNode
{
    /// <summary>The proxy listed, or -1 while the node is free.</summary>
    public int Proxy;
    public int CellX;
    public int CellZ;
    public int BucketNext;
    public int BucketPrevious;

    /// <summary>Next node of the same proxy; also links free nodes.</summary>
    public int ProxyNext;
}
