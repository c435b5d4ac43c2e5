using System.Collections;

namespace Vantor.Engine;

/// <summary>
/// A read-only window on an engine registry. <c>foreach</c> over the view itself uses a struct enumerator,
/// so walking it every frame allocates nothing.
/// </summary>
public readonly struct RegistryView<T> : IReadOnlyList<T>
{
    private readonly List<T> m_Items;

    internal RegistryView(List<T> items) => m_Items = items;

    public int Count => m_Items.Count;

    public T this[int index] => m_Items[index];

    public List<T>.Enumerator GetEnumerator() => m_Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
