/*
 * Builds the recipe for a level where each of three waves opens with jets or the air pool and adds
 * a ground weapon two to four seconds later.
 */
using System.Numerics;
using Vantor.Content.Air;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels.Pools;

/// <summary>Jets in numbers over mortar batteries: the sky and the ground shoot at once, with no wing to help.</summary>
public static class JetSweepLevel
{
    public const int FIRST_LEVEL = 46;

    private const int AIR = SpawnTags.AIR;
    private const int GROUND = SpawnTags.GROUND;

    /// <summary>
    /// The second wave asks for two AirPool spawns with _MaxAlive 1, so they come in turn. Dress is
    /// left unset here.
    /// </summary>
    public static LevelRecipe Recipe(PoolKit _Kit) => new(
        "JetSweep",
        TerrainKind.Ground,
        new Vector2Int(FIRST_LEVEL, -1),
        [
            Sequence(
                "JetSweep",
                Wave(Spawn(_Kit.Squadrons.JetVic, AIR, 1), Spawn(_Kit.MortarBattery, GROUND, 1, _StartDelay: 2f)),
                Wave(Spawn(_Kit.Squadrons.AirPool, AIR, 2, _MaxAlive: 1), Spawn(_Kit.Artillery.MortarTruck, GROUND, 1, _StartDelay: 4f)),
                Wave(Spawn(_Kit.Squadrons.JetVic, AIR, 1), Spawn(_Kit.Vehicles.MissileTruck, GROUND, 1, _StartDelay: 3f))),
        ],
        [.. SquadronTemplates.Spawners(), .. SpawnerPlace.Ahead(GROUND)]);
}
