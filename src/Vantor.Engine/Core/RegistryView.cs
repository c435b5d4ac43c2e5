using System.Collections;

namespace Vantor.Engine;

/// <summary>
/// A read-only window on an engine registry. <c>foreach</c> over the view itself uses a struct enumerator,
/// so walking it every frame allocates nothing.
/// </summary>
public readonly struct RegistryView<T> : IReadOnlyList<T> where T : EngineObject
{
    private readonly Registry<T> m_Registry;

    internal RegistryView(Registry<T> registry) => m_Registry = registry;

    public int Count => m_Registry.Count;

    public T this[int index] => m_Registry[index];

    public Enumerator GetEnumerator() => new(m_Registry.Items.GetEnumerator());

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the members in order; throws, as a list does, when the registry changes during the walk.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private List<T?>.Enumerator m_Inner;

        internal Enumerator(List<T?>.Enumerator inner) => m_Inner = inner;

        public readonly T Current => m_Inner.Current!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => m_Inner.MoveNext();

        void IEnumerator.Reset() => throw new NotSupportedException();

        public void Dispose() => m_Inner.Dispose();
    }
}
