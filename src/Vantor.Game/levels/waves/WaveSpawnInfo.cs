namespace WaveSpawnSystem;

/// <summary>Run-time state of one spawn entry of the current wave.</summary>
public struct WaveSpawnInfo
{
    /// <summary>Instances of the entry alive now.</summary>
    public int CurrentSpawnedCount;

    /// <summary>Instances spawned in this wave.</summary>
    public int TotalSpawnedCount;

    /// <summary>Seconds until the next spawn attempt.</summary>
    public float Cooldown;

    /// <summary>The entry has been counted as finished.</summary>
    public bool LimitedSpawnTypeCountCheckFlag;
}
