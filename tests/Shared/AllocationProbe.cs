namespace Vantor.Testing;

/// <summary>
/// Reads what the test thread allocates. A gen-0 collection, which the test runner's own threads can start at any
/// time, retires this thread's allocation chunk and shows part of it as allocated, so a reading with a collection
/// inside it says nothing about the code measured.
/// </summary>
public static class AllocationProbe
{
    private const int Attempts = 4;

    /// <summary>
    /// Bytes allocated by <paramref name="_Work"/>, run again when a collection voids a reading; the work must be
    /// repeatable (steady frames, a loop over warmed-up state).
    /// </summary>
    public static long BytesAllocatedBy(Action _Work)
    {
        var bytes = 0L;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (TryMeasure(_Work, out bytes))
            {
                return bytes;
            }
        }
        return bytes;
    }

    /// <summary>Bytes allocated by one run of <paramref name="_Work"/>; false when a collection voided the reading.</summary>
    public static bool TryMeasure(Action _Work, out long _Bytes)
    {
        var collections = GC.CollectionCount(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _Work();
        _Bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return GC.CollectionCount(0) == collections;
    }
}
