namespace Vantor.Engine;

/// <summary>Shared pool of working lists: take one, fill it, give it back emptied. Main thread only.</summary>
public static class ListPool<T>
{
    private static readonly ObjectPool<List<T>> s_Pool = new(static () => new List<T>(), actionOnRelease: static list => list.Clear());

    /// <summary>An empty list, reused when one was given back.</summary>
    public static List<T> Get() => s_Pool.Get();

    /// <summary>Gives the list back; it is cleared and must not be used afterwards.</summary>
    public static void Release(List<T> list) => s_Pool.Release(list);
}
