namespace WaveSpawnSystem;

/// <summary>Bit sets matching spawn entries to spawners and sequences to requests; -1 has every bit.</summary>
public static class BitTags
{
    /// <summary>True when every bit of <paramref name="_Tags"/> is also in <paramref name="_Into"/>.</summary>
    public static bool Fits(int _Tags, int _Into) => (_Tags & ~_Into) == 0;
}
