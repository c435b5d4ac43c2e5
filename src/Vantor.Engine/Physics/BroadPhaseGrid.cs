using System.Numerics;
using System.Runtime.Intrinsics;

namespace Vantor.Engine;

/// <summary>
/// A uniform grid over the ground plane (X and Z): each collider is listed in every cell its bounds cover (see
/// <see cref="GridCellTable"/>), so the grid has no fixed extent. Colliders covering too many cells (the ground, a
/// level's walls) or lying beyond the coordinate range sit in a short list every query checks. Proxies and cell nodes
/// are reused through free lists, and a query marks the proxies it visits with a stamp instead of building a set, so
/// queries allocate nothing. Boxes are given as min and max corners, which may be infinite (an endless vertical ray).
/// </summary>
internal sealed class BroadPhaseGrid
{
    internal const float CellSize = 16f;
    private const int MaxCellsPerProxy = 64;
    private const float CoordinateLimit = 1e8f;

    private readonly GridCellTable m_Cells = new();
    private GridProxy[] m_Proxies = new GridProxy[256];
    private GridBox[] m_Boxes = new GridBox[256];

    // Apart from the proxies, so the bounds tests walk a compact array; read only for the candidates they pass.
    private WorldShape[] m_Shapes = new WorldShape[256];
    private int m_ProxyHighWater;
    private int m_FreeProxy = -1;
    private int[] m_Large = new int[16];
    private int m_LargeCount;
    private int m_CelledCount;
    private int m_Stamp;

    // Ground-plane extent of the proxies listed in cells; sweeps are clipped to it so an endless ray ends.
    private Vector2 m_OccupiedMin;
    private Vector2 m_OccupiedMax;
    private bool m_OccupiedStale;

    /// <summary>Array sizes, for checks that spawning and despawning does not grow the grid without bound.</summary>
    internal int Capacity => m_Proxies.Length + m_Cells.Capacity + m_Large.Length;

    public int Add(Collider collider, Vector3 min, Vector3 max)
    {
        int id;
        if (m_FreeProxy >= 0)
        {
            id = m_FreeProxy;
            m_FreeProxy = m_Proxies[id].NextFree;
        }
        else
        {
            if (m_ProxyHighWater == m_Proxies.Length)
            {
                Array.Resize(ref m_Proxies, m_Proxies.Length * 2);
                Array.Resize(ref m_Boxes, m_Proxies.Length);
                Array.Resize(ref m_Shapes, m_Proxies.Length);
            }
            id = m_ProxyHighWater++;
        }
        m_Proxies[id] = new GridProxy { Collider = collider, LargeSlot = -1, NextFree = -1 };
        m_Boxes[id] = new GridBox { Min = min, Max = max };
        Describe(id);
        Insert(id);
        return id;
    }

    public void Update(int id, Vector3 min, Vector3 max)
    {
        ref var proxy = ref m_Proxies[id];
        ref var box = ref m_Boxes[id];
        var oldMin = box.Min;
        var oldMax = box.Max;
        box.Min = min;
        box.Max = max;
        Describe(id);
        if (proxy.LargeSlot < 0
            && TryCellRange(min, max, out var minX, out var minZ, out var maxX, out var maxZ)
            && minX == proxy.MinX && minZ == proxy.MinZ && maxX == proxy.MaxX && maxZ == proxy.MaxZ)
        {
            NoteLeaving(oldMin, oldMax);
            GrowOccupied(min, max);
            return;
        }
        Unlink(id, oldMin, oldMax);
        Insert(id);
    }

    public void Remove(int id)
    {
        ref var proxy = ref m_Proxies[id];
        Unlink(id, m_Boxes[id].Min, m_Boxes[id].Max);
        proxy.Collider = null;
        m_Shapes[id] = default;
        proxy.NextFree = m_FreeProxy;
        m_FreeProxy = id;
    }

    public void Clear()
    {
        Array.Clear(m_Proxies);
        Array.Clear(m_Boxes);
        Array.Clear(m_Shapes);
        m_Cells.Clear();
        m_ProxyHighWater = 0;
        m_FreeProxy = -1;
        m_LargeCount = 0;
        m_CelledCount = 0;
        m_Stamp = 0;
        m_OccupiedStale = false;
    }

    /// <summary>Visits every collider whose bounds overlap the box.</summary>
    public void Query<T>(Vector3 min, Vector3 max, ref T visitor)
        where T : struct, ICandidateVisitor
    {
        var stamp = NextStamp();
        if (VisitLarge(min, max, ref visitor))
        {
            VisitCells(min, max, stamp, ref visitor);
        }
    }

    /// <summary>
    /// Visits the colliders a box of half size <paramref name="extents"/> may touch while its centre moves from
    /// <paramref name="origin"/> along the unit <paramref name="direction"/>, nearest stretch first, until the visitor's
    /// limit is behind the stretch reached.
    /// </summary>
    public void Sweep<T>(Vector3 origin, Vector3 direction, float maxDistance, Vector3 extents, ref T visitor)
        where T : struct, ISweepVisitor
    {
        var stamp = NextStamp();
        SweptBox(origin, direction, 0f, maxDistance, extents, out var wholeMin, out var wholeMax);
        if (!VisitLarge(wholeMin, wholeMax, ref visitor) || m_CelledCount == 0)
        {
            return;
        }
        RefreshOccupied();
        var from = 0f;
        var end = maxDistance;
        if (!ClipSlab(origin.X, direction.X, m_OccupiedMin.X - extents.X, m_OccupiedMax.X + extents.X, ref from, ref end)
            || !ClipSlab(origin.Z, direction.Z, m_OccupiedMin.Y - extents.Z, m_OccupiedMax.Y + extents.Z, ref from, ref end))
        {
            return;
        }
        var across = MathF.Sqrt((direction.X * direction.X) + (direction.Z * direction.Z));
        // Stretches one cell long over the ground; a vertical sweep is a single stretch.
        var stretch = across > 1e-6f ? CellSize / across : float.PositiveInfinity;
        while (from <= visitor.Limit)
        {
            var to = from + stretch;
            if (!(to > from) || to > end)
            {
                to = end;
            }
            SweptBox(origin, direction, from, to, extents, out var min, out var max);
            if (!VisitCells(min, max, stamp, ref visitor) || to >= end)
            {
                return;
            }
            from = to;
        }
    }

    /// <summary>A collider as the grid would hold it, made afresh (the brute-force reference path).</summary>
    public static GridBox Loose(Collider collider)
    {
        var bounds = collider.Shape.ComputeBounds();
        return new GridBox { Min = bounds.Min, Max = bounds.Max, Layer = (byte)collider.GameObject.Layer, IsTrigger = collider.IsTrigger };
    }

    // Layer and trigger flag changes queue the collider like a pose change, so they arrive here too.
    private void Describe(int id)
    {
        var collider = m_Proxies[id].Collider!;
        ref var box = ref m_Boxes[id];
        box.Layer = (byte)collider.GameObject.Layer;
        box.IsTrigger = collider.IsTrigger;
        m_Shapes[id] = collider.Shape;
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static bool InRange(float coordinate) => coordinate is >= -CoordinateLimit and <= CoordinateLimit;

    private static bool TryCellRange(Vector3 min, Vector3 max, out int minX, out int minZ, out int maxX, out int maxZ)
    {
        minX = minZ = maxX = maxZ = 0;
        if (!InRange(min.X) || !InRange(min.Z) || !InRange(max.X) || !InRange(max.Z) || !float.IsFinite(min.Y) || !float.IsFinite(max.Y))
        {
            return false;
        }
        minX = Cell(min.X);
        minZ = Cell(min.Z);
        maxX = Cell(max.X);
        maxZ = Cell(max.Z);
        return (long)(maxX - minX + 1) * (maxZ - minZ + 1) <= MaxCellsPerProxy;
    }

    private static void SweptBox(Vector3 origin, Vector3 direction, float from, float to, Vector3 extents, out Vector3 min, out Vector3 max)
    {
        var start = PointAt(origin, direction, from);
        var end = PointAt(origin, direction, to);
        min = Vector3.Min(start, end) - extents;
        max = Vector3.Max(start, end) + extents;
    }

    // Per axis, so an endless distance along an axis the ray does not move on stays finite.
    private static Vector3 PointAt(Vector3 origin, Vector3 direction, float distance) => new(
        direction.X == 0f ? origin.X : origin.X + (direction.X * distance),
        direction.Y == 0f ? origin.Y : origin.Y + (direction.Y * distance),
        direction.Z == 0f ? origin.Z : origin.Z + (direction.Z * distance));

    private static bool ClipSlab(float origin, float direction, float min, float max, ref float from, ref float to)
    {
        if (MathF.Abs(direction) < 1e-12f)
        {
            return origin >= min && origin <= max;
        }
        var near = (min - origin) / direction;
        var far = (max - origin) / direction;
        if (near > far)
        {
            (near, far) = (far, near);
        }
        from = MathF.Max(from, near);
        to = MathF.Min(to, far);
        return from <= to;
    }

    private int NextStamp()
    {
        if (++m_Stamp == int.MaxValue)
        {
            for (var i = 0; i < m_ProxyHighWater; i++)
            {
                m_Boxes[i].Stamp = 0;
            }
            m_Stamp = 1;
        }
        return m_Stamp;
    }

    private void Insert(int id)
    {
        ref var proxy = ref m_Proxies[id];
        ref var box = ref m_Boxes[id];
        if (!TryCellRange(box.Min, box.Max, out var minX, out var minZ, out var maxX, out var maxZ))
        {
            if (m_LargeCount == m_Large.Length)
            {
                Array.Resize(ref m_Large, m_Large.Length * 2);
            }
            proxy.LargeSlot = m_LargeCount;
            m_Large[m_LargeCount++] = id;
            return;
        }
        proxy.MinX = minX;
        proxy.MinZ = minZ;
        proxy.MaxX = maxX;
        proxy.MaxZ = maxZ;
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                m_Cells.Add(id, x, z);
            }
        }
        if (m_CelledCount++ == 0)
        {
            m_OccupiedMin = new Vector2(box.Min.X, box.Min.Z);
            m_OccupiedMax = new Vector2(box.Max.X, box.Max.Z);
            m_OccupiedStale = false;
        }
        else
        {
            GrowOccupied(box.Min, box.Max);
        }
    }

    private void Unlink(int id, Vector3 oldMin, Vector3 oldMax)
    {
        ref var proxy = ref m_Proxies[id];
        if (proxy.LargeSlot >= 0)
        {
            var last = m_Large[--m_LargeCount];
            m_Large[proxy.LargeSlot] = last;
            m_Proxies[last].LargeSlot = proxy.LargeSlot;
            proxy.LargeSlot = -1;
            return;
        }
        for (var z = proxy.MinZ; z <= proxy.MaxZ; z++)
        {
            for (var x = proxy.MinX; x <= proxy.MaxX; x++)
            {
                m_Cells.Remove(id, x, z);
            }
        }
        m_CelledCount--;
        NoteLeaving(oldMin, oldMax);
    }

    private void GrowOccupied(Vector3 min, Vector3 max)
    {
        m_OccupiedMin = Vector2.Min(m_OccupiedMin, new Vector2(min.X, min.Z));
        m_OccupiedMax = Vector2.Max(m_OccupiedMax, new Vector2(max.X, max.Z));
    }

    /// <summary>A proxy leaving the edge of the occupied area may shrink it; the extent is then recomputed before the next sweep.</summary>
    private void NoteLeaving(Vector3 oldMin, Vector3 oldMax)
    {
        if (oldMin.X <= m_OccupiedMin.X || oldMin.Z <= m_OccupiedMin.Y || oldMax.X >= m_OccupiedMax.X || oldMax.Z >= m_OccupiedMax.Y)
        {
            m_OccupiedStale = true;
        }
    }

    private void RefreshOccupied()
    {
        if (!m_OccupiedStale)
        {
            return;
        }
        m_OccupiedMin = new Vector2(float.PositiveInfinity);
        m_OccupiedMax = new Vector2(float.NegativeInfinity);
        for (var id = 0; id < m_ProxyHighWater; id++)
        {
            ref var proxy = ref m_Proxies[id];
            if (proxy.Collider is not null && proxy.LargeSlot < 0)
            {
                GrowOccupied(m_Boxes[id].Min, m_Boxes[id].Max);
            }
        }
        m_OccupiedStale = false;
    }

    private bool VisitLarge<T>(Vector3 min, Vector3 max, ref T visitor)
        where T : struct, ICandidateVisitor
    {
        for (var i = 0; i < m_LargeCount; i++)
        {
            var id = m_Large[i];
            ref var box = ref m_Boxes[id];
            if (box.Overlaps(min.AsVector128(), max.AsVector128()) && visitor.Prefilter(box, m_Shapes[id]) && !visitor.Visit(m_Proxies[id].Collider!))
            {
                return false;
            }
        }
        return true;
    }

    private bool VisitCells<T>(Vector3 min, Vector3 max, int stamp, ref T visitor)
        where T : struct, ICandidateVisitor
    {
        if (m_CelledCount == 0 || float.IsNaN(min.X + min.Z + max.X + max.Z))
        {
            return true;
        }
        var minX = Cell(Math.Clamp(min.X, -CoordinateLimit, CoordinateLimit));
        var minZ = Cell(Math.Clamp(min.Z, -CoordinateLimit, CoordinateLimit));
        var maxX = Cell(Math.Clamp(max.X, -CoordinateLimit, CoordinateLimit));
        var maxZ = Cell(Math.Clamp(max.Z, -CoordinateLimit, CoordinateLimit));
        if ((long)(maxX - minX + 1) * (maxZ - minZ + 1) > m_CelledCount)
        {
            // More cells than proxies: looking at every proxy is cheaper.
            return VisitEveryCelled(min, max, stamp, ref visitor);
        }
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                // Newest first, the order contacts and query results have always come in.
                var cell = m_Cells.InCell(x, z);
                for (var i = cell.Length - 1; i >= 0; i--)
                {
                    var id = cell[i];
                    ref var box = ref m_Boxes[id];
                    // Stamped only once its bounds meet this box: a later stretch of a sweep may still reach it.
                    if (box.Stamp == stamp || !box.Overlaps(min.AsVector128(), max.AsVector128()))
                    {
                        continue;
                    }
                    box.Stamp = stamp;
                    if (visitor.Prefilter(box, m_Shapes[id]) && !visitor.Visit(m_Proxies[id].Collider!))
                    {
                        return false;
                    }
                }
            }
        }
        return true;
    }

    private bool VisitEveryCelled<T>(Vector3 min, Vector3 max, int stamp, ref T visitor)
        where T : struct, ICandidateVisitor
    {
        for (var id = 0; id < m_ProxyHighWater; id++)
        {
            ref var proxy = ref m_Proxies[id];
            ref var box = ref m_Boxes[id];
            if (proxy.Collider is null || proxy.LargeSlot >= 0 || box.Stamp == stamp || !box.Overlaps(min.AsVector128(), max.AsVector128()))
            {
                continue;
            }
            box.Stamp = stamp;
            if (visitor.Prefilter(box, m_Shapes[id]) && !visitor.Visit(proxy.Collider))
            {
                return false;
            }
        }
        return true;
    }
}
