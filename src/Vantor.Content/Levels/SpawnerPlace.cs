using System.Numerics;

namespace Vantor.Content.Levels;

/// <summary>A wave spawner's place ahead of the player (in the player's heading frame) and its spawn tags.</summary>
public readonly record struct SpawnerPlace(Vector3 Position, int Tags)
{
    /// <summary>Sea spawners launch boats onto the water; ground spawners keep their vehicles on land.</summary>
    public TerrainSurface Surface => (Tags & SpawnTags.SEA) != 0 ? TerrainSurface.Water : (Tags & SpawnTags.GROUND) != 0 ? TerrainSurface.Land : TerrainSurface.Any;

    /// <summary>Spawners stand ahead of the player and face back toward it, so what they spawn comes to meet it.</summary>
    public static SpawnerPlace[] Ahead(int _Tags, float _X = 0f, float _Height = 0f) =>
    [
        new(new Vector3(_X - 40f, _Height, 140f), _Tags),
        new(new Vector3(_X, _Height, 155f), _Tags),
        new(new Vector3(_X + 40f, _Height, 140f), _Tags),
    ];
}
