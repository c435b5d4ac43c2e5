namespace Vantor.Engine;

/// <summary>One occupied grid cell: its coordinates and the block of entries listing its proxies.</summary>
internal struct GridCell
{
    public int X;
    public int Z;
    public int Start;

    /// <summary>Proxies listed; 0 marks a free slot.</summary>
    public int Count;

    /// <summary>The block holds <c>4 &lt;&lt; SizeClass</c> entries.</summary>
    public int SizeClass;
}
