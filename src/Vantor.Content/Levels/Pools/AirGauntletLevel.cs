/*
 * Builds the recipe for an air level whose three waves each pair one squadron spawn with one truck
 * on the ground. The templates come ready from the PoolKit, and the ally wing joins only when the
 * Dress callback runs on a level.
 */
using System.Numerics;
using Vantor.Content.Air;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels.Pools;

/// <summary>Squadron after squadron while the ground throws up flak, rockets and cluster rockets: the air levels' hardest.</summary>
public static class AirGauntletLevel
{
    public const int FIRST_LEVEL = 116;

    private const int AIR = SpawnTags.AIR;
    private const int GROUND = SpawnTags.GROUND;

    /// <summary>
    /// Both spawner sets are joined because the waves carry AIR and GROUND tags.
    /// </summary>
    public static LevelRecipe Recipe(PoolKit _Kit) => new(
        "AirGauntlet",
        TerrainKind.Ground,
        new Vector2Int(FIRST_LEVEL, -1),
        [
            Sequence(
                "AirGauntlet",
                Wave(Spawn(_Kit.Squadrons.JetVic, AIR, 1), Spawn(_Kit.Vehicles.FlakTruck, GROUND, 1, _StartDelay: 3f)),
                Wave(Spawn(_Kit.Squadrons.BomberEscort, AIR, 1), Spawn(_Kit.Artillery.ClusterRocketTruck, GROUND, 1, _StartDelay: 4f)),
                Wave(Spawn(_Kit.Squadrons.AirPool, AIR, 1), Spawn(_Kit.Vehicles.RocketTruck, GROUND, 1))),
        ],
        [.. SquadronTemplates.Spawners(), .. SpawnerPlace.Ahead(GROUND)])
    {
        Dress = level => AllyWingBuilder.AddTo(level),
    };
}
