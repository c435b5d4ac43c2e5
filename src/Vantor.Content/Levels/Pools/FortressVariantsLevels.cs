using Vantor.Content.Bosses;

namespace Vantor.Content.Levels.Pools;

/// <summary>The fortresses met again somewhere new: the sky fortress over open sea, the sea fortress along a coast.</summary>
public static class FortressVariantsLevels
{
    public const int SKY_OVER_SEA_LEVEL = 34;
    public const int SEA_ALONG_COAST_LEVEL = 59;

    public static LevelRecipe SkyOverSea(PoolKit _Kit) =>
        BossLevels.Fight("SkyFortressOverSea", _Kit.SkyFortress, TerrainKind.Sea, SkyFortressBuilder.SPAWN_HEIGHT, SKY_OVER_SEA_LEVEL, SpawnTags.BOSS, _WithWing: true);

    public static LevelRecipe SeaAlongCoast(PoolKit _Kit) =>
        BossLevels.Fight("SeaFortressAlongCoast", _Kit.SeaFortress, TerrainKind.Coast, SeaFortressBuilder.SPAWN_HEIGHT, SEA_ALONG_COAST_LEVEL, SpawnTags.BOSS | SpawnTags.SEA, _WithWing: false);
}
