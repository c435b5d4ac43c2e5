using System.Globalization;

namespace Vantor.Benchmarks;

/// <summary>Frames, the bytes they allocated, how many of them allocated and the gen-0 collections they saw.</summary>
public struct AllocationTally
{
    public int Frames;
    public long Bytes;
    public int AllocatingFrames;
    public int Gen0Collections;

    public void Add(long bytes, int gen0Collections)
    {
        Frames++;
        Bytes += bytes;
        AllocatingFrames += bytes > 0 ? 1 : 0;
        Gen0Collections += gen0Collections;
    }

    public readonly override string ToString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0} frames, {1} B in {2} allocating frames, {3} gen-0 collections",
            Frames,
            Bytes,
            AllocatingFrames,
            Gen0Collections);
}
