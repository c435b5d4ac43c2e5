using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>
/// The grid's cells, found by hashing (X, Z) with open addressing, so the grid has no fixed extent. Each occupied cell
/// owns one block of the shared entry array holding its proxies in the order they joined, so a query reads a short run
/// of ids instead of following links through other cells' nodes. Blocks come in powers of two and are reused through a
/// free list per size; a cell that empties gives its block and its slot back.
/// </summary>
internal sealed class GridCellTable
{
    private const int InitialSlots = 1024;
    private const int SmallestBlock = 4;
    private const int SizeClasses = 27;

    private GridCell[] m_Slots = new GridCell[InitialSlots];
    private int m_HashShift = 64 - BitOperations.Log2(InitialSlots);
    private int m_Used;
    private int[] m_Entries = new int[1024];
    private int m_EntryHighWater;
    private readonly int[] m_FreeBlocks = NewFreeBlocks();

    internal int Capacity => m_Slots.Length + m_Entries.Length;

    /// <summary>Lists <paramref name="proxy"/> in a cell, after the proxies already there.</summary>
    public void Add(int proxy, int cellX, int cellZ)
    {
        var slot = Find(cellX, cellZ);
        if (slot < 0)
        {
            if ((m_Used + 1) * 4 > m_Slots.Length)
            {
                Rehash(m_Slots.Length * 2);
                slot = Find(cellX, cellZ);
            }
            slot = ~slot;
            m_Slots[slot] = new GridCell { X = cellX, Z = cellZ, Start = TakeBlock(0), SizeClass = 0 };
            m_Used++;
        }
        ref var cell = ref m_Slots[slot];
        if (cell.Count == SmallestBlock << cell.SizeClass)
        {
            var start = TakeBlock(cell.SizeClass + 1);
            Array.Copy(m_Entries, cell.Start, m_Entries, start, cell.Count);
            GiveBlock(cell.Start, cell.SizeClass);
            cell.Start = start;
            cell.SizeClass++;
        }
        m_Entries[cell.Start + cell.Count++] = proxy;
    }

    /// <summary>Takes <paramref name="proxy"/> out of a cell it is listed in; the others keep their order.</summary>
    public void Remove(int proxy, int cellX, int cellZ)
    {
        var slot = Find(cellX, cellZ);
        ref var cell = ref m_Slots[slot];
        var at = Array.IndexOf(m_Entries, proxy, cell.Start, cell.Count);
        var end = cell.Start + --cell.Count;
        Array.Copy(m_Entries, at + 1, m_Entries, at, end - at);
        if (cell.Count == 0)
        {
            GiveBlock(cell.Start, cell.SizeClass);
            FreeSlot(slot);
        }
    }

    /// <summary>The proxies listed in a cell, oldest first; empty for a cell nobody is in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ReadOnlySpan<int> InCell(int cellX, int cellZ)
    {
        var slots = m_Slots;
        var mask = slots.Length - 1;
        for (var slot = Home(cellX, cellZ); ; slot = (slot + 1) & mask)
        {
            ref var cell = ref slots[slot];
            if (cell.Count == 0)
            {
                return default;
            }
            if (cell.X == cellX && cell.Z == cellZ)
            {
                return new ReadOnlySpan<int>(m_Entries, cell.Start, cell.Count);
            }
        }
    }

    public void Clear()
    {
        Array.Clear(m_Slots);
        Array.Fill(m_FreeBlocks, -1);
        m_Used = 0;
        m_EntryHighWater = 0;
    }

    private static int[] NewFreeBlocks()
    {
        var heads = new int[SizeClasses];
        Array.Fill(heads, -1);
        return heads;
    }

    // Multiplicative hashing: the product's top bits mix both coordinates well.
    private int Home(int cellX, int cellZ)
    {
        var key = ((ulong)(uint)cellX << 32) | (uint)cellZ;
        return (int)((key * 0x9E3779B97F4A7C15ul) >> m_HashShift);
    }

    /// <summary>The slot holding the cell, or the complement of the empty slot where it would go.</summary>
    private int Find(int cellX, int cellZ)
    {
        var mask = m_Slots.Length - 1;
        for (var slot = Home(cellX, cellZ); ; slot = (slot + 1) & mask)
        {
            ref var cell = ref m_Slots[slot];
            if (cell.Count == 0)
            {
                return ~slot;
            }
            if (cell.X == cellX && cell.Z == cellZ)
            {
                return slot;
            }
        }
    }

    /// <summary>Empties a slot and pulls later cells of its probe run back, so lookups need no tombstones.</summary>
    private void FreeSlot(int slot)
    {
        var mask = m_Slots.Length - 1;
        var hole = slot;
        for (var next = (hole + 1) & mask; m_Slots[next].Count != 0; next = (next + 1) & mask)
        {
            var home = Home(m_Slots[next].X, m_Slots[next].Z);
            // The cell may move into the hole only if its home is not between the hole and where it sits.
            if (((next - home) & mask) >= ((next - hole) & mask))
            {
                m_Slots[hole] = m_Slots[next];
                hole = next;
            }
        }
        m_Slots[hole] = default;
        m_Used--;
    }

    private void Rehash(int slotCount)
    {
        var old = m_Slots;
        m_Slots = new GridCell[slotCount];
        m_HashShift = 64 - BitOperations.Log2((uint)slotCount);
        foreach (var cell in old)
        {
            if (cell.Count != 0)
            {
                m_Slots[~Find(cell.X, cell.Z)] = cell;
            }
        }
    }

    private int TakeBlock(int sizeClass)
    {
        var start = m_FreeBlocks[sizeClass];
        if (start >= 0)
        {
            m_FreeBlocks[sizeClass] = m_Entries[start];
            return start;
        }
        var size = SmallestBlock << sizeClass;
        while (m_EntryHighWater + size > m_Entries.Length)
        {
            Array.Resize(ref m_Entries, m_Entries.Length * 2);
        }
        start = m_EntryHighWater;
        m_EntryHighWater += size;
        return start;
    }

    private void GiveBlock(int start, int sizeClass)
    {
        m_Entries[start] = m_FreeBlocks[sizeClass];
        m_FreeBlocks[sizeClass] = start;
    }
}
