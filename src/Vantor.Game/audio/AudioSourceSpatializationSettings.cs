namespace Vantor;

/// <summary>How a positional pooled sound spreads and fades with distance.</summary>
public struct AudioSourceSpatializationSettings
{
    public float maxDistance;
    public float minDistance;
    public float spread;
}
