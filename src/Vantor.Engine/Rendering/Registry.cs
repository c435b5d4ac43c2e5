namespace Vantor.Engine;

/// <summary>
/// Engine components of one kind that are currently enabled on active objects, in the order they were enabled.
/// Members join in OnEnable and leave in OnDisable.
/// </summary>
internal sealed class Registry<T> where T : class
{
    private readonly List<T> m_Items = new();

    internal int Count => m_Items.Count;

    internal T this[int index] => m_Items[index];

    internal RegistryView<T> View => new(m_Items);

    internal void Add(T item) => m_Items.Add(item);

    internal void Remove(T item) => m_Items.Remove(item);

    internal void Clear() => m_Items.Clear();
}
