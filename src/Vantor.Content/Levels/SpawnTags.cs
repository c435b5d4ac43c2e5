namespace Vantor.Content.Levels;

/// <summary>The wave-spawning tag bits: which spawners an entry may use.</summary>
public static class SpawnTags
{
    public const int GROUND = 1 << 0;
    public const int SEA = 1 << 1;
}
