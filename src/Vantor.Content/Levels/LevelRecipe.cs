using WaveSpawnSystem;

namespace Vantor.Content.Levels;

/// <summary>What makes one level template: its look, the levels it serves, its wave sequences and spawners.</summary>
public sealed record LevelRecipe(string Name, TerrainKind Terrain, Vector2Int Range, WaveSequence[] Sequences, SpawnerPlace[] Spawners)
{
    public const float CRUISE_ALTITUDE = 12f;
    public const float PLAY_AREA_RADIUS = 200f;

    public float WaveDelay { get; init; } = 1f;

    /// <summary>What the level has besides its waves (props, allies), added once it is built.</summary>
    public Action<Level>? Dress { get; init; }

    public bool IsBossLevel { get; init; }
}
