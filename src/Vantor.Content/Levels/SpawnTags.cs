namespace Vantor.Content.Levels;

/// <summary>The wave-spawning tag bits: which spawners an entry may use.</summary>
public static class SpawnTags
{
    public const int GROUND = 1 << 0;
    public const int SEA = 1 << 1;
    public const int AIR = 1 << 2;
    public const int BOSS = 1 << 3;
}
