namespace Vantor.Engine;

/// <summary>Originals to copies while one instantiation runs; references found here are remapped.</summary>
internal sealed class CloneMap
{
    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => m_Copies[original] = copy;

    internal bool TryGetCopy(object original, out object copy) => m_Copies.TryGetValue(original, out copy!);

    /// <summary>The copy of <paramref name="original"/> when it was copied, else the original itself.</summary>
    internal T Remap<T>(T original) where T : class =>
        m_Copies.TryGetValue(original, out var copy) ? (T)copy : original;
}
