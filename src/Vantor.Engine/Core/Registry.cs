namespace Vantor.Engine;

/// <summary>
/// Engine objects in the order they joined: the components of one kind that are enabled on active objects (joining in
/// OnEnable, leaving in OnDisable), or a scene's root objects. A member knows its own slot, so leaving costs no search:
/// it leaves a hole that is closed before the registry is next read, or once holes are half the list (nothing may read
/// it headless). Pools that park hundreds of effects a frame would otherwise pay a search and a shift of the whole list
/// for each one.
/// </summary>
internal sealed class Registry<T> where T : EngineObject
{
    private readonly List<T?> m_Items = new();
    private int m_FirstHole = -1;
    private int m_Holes;

    internal int Count => Items.Count;

    internal T this[int index] => Items[index]!;

    internal RegistryView<T> View => new(this);

    /// <summary>The members without holes; read through this, never through the raw list.</summary>
    internal List<T?> Items
    {
        get
        {
            if (m_FirstHole >= 0)
            {
                Compact();
            }
            return m_Items;
        }
    }

    internal void Add(T item)
    {
        if (item.RegistrySlot >= 0)
        {
            return;
        }
        if (m_Holes * 2 > m_Items.Count)
        {
            Compact();
        }
        item.RegistrySlot = m_Items.Count;
        m_Items.Add(item);
    }

    internal void Remove(T item)
    {
        var slot = item.RegistrySlot;
        if (slot < 0 || slot >= m_Items.Count || !ReferenceEquals(m_Items[slot], item))
        {
            return;
        }
        // Writing through the indexer also invalidates a running enumerator, as removing from a list always did.
        m_Items[slot] = null;
        item.RegistrySlot = -1;
        m_Holes++;
        if (m_FirstHole < 0 || slot < m_FirstHole)
        {
            m_FirstHole = slot;
        }
    }

    internal int IndexOf(T item)
    {
        var items = Items;
        var slot = item.RegistrySlot;
        return slot >= 0 && slot < items.Count && ReferenceEquals(items[slot], item) ? slot : -1;
    }

    /// <summary>Moves a member to <paramref name="index"/> (clamped); false when it is not a member.</summary>
    internal bool Move(T item, int index)
    {
        var from = IndexOf(item);
        if (from < 0)
        {
            return false;
        }
        var items = m_Items;
        items.RemoveAt(from);
        var to = Math.Clamp(index, 0, items.Count);
        items.Insert(to, item);
        for (var i = Math.Min(from, to); i < items.Count; i++)
        {
            items[i]!.RegistrySlot = i;
        }
        return true;
    }

    internal void Clear()
    {
        foreach (var item in m_Items)
        {
            if (item is not null)
            {
                item.RegistrySlot = -1;
            }
        }
        m_Items.Clear();
        m_FirstHole = -1;
        m_Holes = 0;
    }

    private void Compact()
    {
        var write = m_FirstHole;
        for (var read = m_FirstHole; read < m_Items.Count; read++)
        {
            var item = m_Items[read];
            if (item is null)
            {
                continue;
            }
            item.RegistrySlot = write;
            m_Items[write++] = item;
        }
        m_Items.RemoveRange(write, m_Items.Count - write);
        m_FirstHole = -1;
        m_Holes = 0;
    }
}
