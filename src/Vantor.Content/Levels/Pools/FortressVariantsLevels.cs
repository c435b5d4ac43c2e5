using Vantor.Content.Bosses;

namespace Vantor.Content.Levels.Pools;

/// <summary>The fortresses met again somewhere new: the sky fortress over open sea and along a coast, the sea fortress along a coast.</summary>
public static class FortressVariantsLevels
{
    public const int SKY_OVER_SEA_LEVEL = 34;
    public const int SKY_ALONG_COAST_LEVEL = 59;
    public const int SEA_ALONG_COAST_LEVEL = 109;

    public static LevelRecipe SkyOverSea(PoolKit _Kit) => Sky("SkyFortressOverSea", TerrainKind.Sea, SKY_OVER_SEA_LEVEL, _Kit);

    public static LevelRecipe SkyAlongCoast(PoolKit _Kit) => Sky("SkyFortressAlongCoast", TerrainKind.Coast, SKY_ALONG_COAST_LEVEL, _Kit);

    /// <summary>A spawner tagged for the sea keeps the fortress and its escorts on the water beside the shore.</summary>
    public static LevelRecipe SeaAlongCoast(PoolKit _Kit) =>
        BossLevels.Fight("SeaFortressAlongCoast", _Kit.SeaFortress, TerrainKind.Coast, SeaFortressBuilder.SPAWN_HEIGHT, SEA_ALONG_COAST_LEVEL, SpawnTags.BOSS | SpawnTags.SEA, _WithWing: false);

    private static LevelRecipe Sky(string _Name, TerrainKind _Terrain, int _FirstLevel, PoolKit _Kit) =>
        BossLevels.Fight(_Name, _Kit.SkyFortress, _Terrain, SkyFortressBuilder.SPAWN_HEIGHT, _FirstLevel, SpawnTags.BOSS, _WithWing: true);
}
