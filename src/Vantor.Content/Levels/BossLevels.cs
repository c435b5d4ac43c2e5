using System.Numerics;
using Vantor.Content.Air;
using Vantor.Content.Bosses;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels;

/// <summary>
/// Boss levels: one wave per boss phase, each holding the boss's entry. The sky fortress comes first, the sea
/// fortress five levels later; after that either.
/// </summary>
public static class BossLevels
{
    public const int FIRST_BOSS_LEVEL = 9;
    public const int SECOND_BOSS_LEVEL = 14;

    private const int BOSS = SpawnTags.BOSS;

    public static LevelPool CreatePool(Boss _SkyFortress, Boss _SeaFortress) => new()
    {
        Name = "BossPool",
        m_SelectUnlockedLevel = true,
        m_LevelType = ELevelType.BOSS,
        m_LevelWeights =
        [
            LevelCatalogueAssets.Weighted(Fight("SkyFortressLevel", _SkyFortress, TerrainKind.Ground, SkyFortressBuilder.SPAWN_HEIGHT, FIRST_BOSS_LEVEL, BOSS, _WithWing: true)),
            LevelCatalogueAssets.Weighted(Fight("SeaFortressLevel", _SeaFortress, TerrainKind.Sea, SeaFortressBuilder.SPAWN_HEIGHT, SECOND_BOSS_LEVEL, BOSS | SpawnTags.SEA, _WithWing: false)),
        ],
    };

    /// <summary>
    /// A level fighting <paramref name="_Boss"/>, whose one spawner stands ahead at <paramref name="_SpawnHeight"/>; a
    /// spawner tagged for the sea keeps the boss and its escorts on the water.
    /// </summary>
    public static LevelRecipe Fight(string _Name, Boss _Boss, TerrainKind _Terrain, float _SpawnHeight, int _FirstLevel, int _SpawnerTags, bool _WithWing)
    {
        var waves = new WaveSpawnSystem.Wave[_Boss.m_Phases.Length];
        for (var i = 0; i < waves.Length; i++)
        {
            waves[i] = Wave(Spawn(_Boss, BOSS, 1));
        }
        return new LevelRecipe(_Name, _Terrain, new Vector2Int(_FirstLevel, -1), [Sequence(_Name, waves)], [new SpawnerPlace(new Vector3(0f, _SpawnHeight, 150f), _SpawnerTags)])
        {
            IsBossLevel = true,
            Dress = level =>
            {
                FlyAhead(level);
                if (_WithWing)
                {
                    AllyWingBuilder.AddTo(level);
                }
            },
        };
    }

    /// <summary>The boss sets off the way the player flies, a little slower, so the player closes in on it from behind.</summary>
    private static void FlyAhead(Level _Level)
    {
        foreach (var spawner in _Level.GetComponentsInChildren<WaveEnemySpawner>(true))
        {
            spawner.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        }
    }
}
