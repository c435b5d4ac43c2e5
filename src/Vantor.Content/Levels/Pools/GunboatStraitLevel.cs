/*
 * Builds the recipe for a sea level from one sequence of three waves, with the SEA tag on every
 * spawn and on the spawners.
 */
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels.Pools;

/// <summary>Open sea where gun boats lob mortar shells from behind flak boats and plain patrols.</summary>
public static class GunboatStraitLevel
{
    public const int FIRST_LEVEL = 22;

    private const int SEA = SpawnTags.SEA;

    /// <summary>
    /// _MaxAlive paces a spawn: the first wave's two boat pairs come one at a time, the last wave's
    /// two gun boats may overlap.
    /// </summary>
    public static LevelRecipe Recipe(PoolKit _Kit) => new(
        "GunboatStrait",
        TerrainKind.Sea,
        new Vector2Int(FIRST_LEVEL, -1),
        [
            Sequence(
                "GunboatStrait",
                Wave(Spawn(_Kit.Formations.BoatPair, SEA, 2, _MaxAlive: 1), Spawn(_Kit.Artillery.GunBoat, SEA, 1, _StartDelay: 3f)),
                Wave(Spawn(_Kit.GunBoatPair, SEA, 1), Spawn(_Kit.Vehicles.Boat, SEA, 2, _MaxAlive: 2, _StartDelay: 2f)),
                Wave(Spawn(_Kit.Artillery.GunBoat, SEA, 2, _MaxAlive: 2, _Interval: 4f), Spawn(_Kit.Vehicles.FlakBoat, SEA, 1))),
        ],
        SpawnerPlace.Ahead(SEA));
}
