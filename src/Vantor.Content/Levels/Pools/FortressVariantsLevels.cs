using Vantor.Content.Bosses;

namespace Vantor.Content.Levels.Pools;

/// <summary>The sky fortress met again somewhere new: over open sea, and later along a coast.</summary>
public static class FortressVariantsLevels
{
    public const int SKY_OVER_SEA_LEVEL = 34;
    public const int SKY_ALONG_COAST_LEVEL = 59;

    public static LevelRecipe SkyOverSea(PoolKit _Kit) => Sky("SkyFortressOverSea", TerrainKind.Sea, SKY_OVER_SEA_LEVEL, _Kit);

    public static LevelRecipe SkyAlongCoast(PoolKit _Kit) => Sky("SkyFortressAlongCoast", TerrainKind.Coast, SKY_ALONG_COAST_LEVEL, _Kit);

    private static LevelRecipe Sky(string _Name, TerrainKind _Terrain, int _FirstLevel, PoolKit _Kit) =>
        BossLevels.Fight(_Name, _Kit.SkyFortress, _Terrain, SkyFortressBuilder.SPAWN_HEIGHT, _FirstLevel, SpawnTags.BOSS, _WithWing: true);
}
