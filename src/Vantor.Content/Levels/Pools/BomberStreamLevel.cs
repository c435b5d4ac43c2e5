/*
 * Builds the recipe for a mixed level: three waves in one sequence, two of them sending ground
 * vehicles in behind the aircraft. Waves and spawners are plain data, while the wing and the farm
 * are added to a level by the Dress callback.
 */
using System.Numerics;
using Vantor.Content.Air;
using Vantor.Content.Burning;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels.Pools;

/// <summary>Escorted bombers come over in a stream while cluster-rocket trucks fire up from the fields below.</summary>
public static class BomberStreamLevel
{
    public const int FIRST_LEVEL = 21;

    private const int AIR = SpawnTags.AIR;
    private const int GROUND = SpawnTags.GROUND;

    public static LevelRecipe Recipe(PoolKit _Kit) => new(
        "BomberStream",
        TerrainKind.Ground,
        new Vector2Int(FIRST_LEVEL, -1),
        [
            Sequence(
                "BomberStream",
                Wave(Spawn(_Kit.Squadrons.BomberEscort, AIR, 1), Spawn(_Kit.Artillery.ClusterRocketTruck, GROUND, 1, _StartDelay: 3f)),
                Wave(Spawn(_Kit.Squadrons.PropFour, AIR, 1), Spawn(_Kit.Squadrons.BomberEscort, AIR, 1, _StartDelay: 6f)),
                Wave(Spawn(_Kit.Squadrons.JetVic, AIR, 1), Spawn(_Kit.RocketColumn, GROUND, 1, _StartDelay: 2f))),
        ],
        [.. SquadronTemplates.Spawners(), .. SpawnerPlace.Ahead(GROUND)])
    {
        // Dress holds a single callback, so a recipe copied with a new Dress loses the wing and
        // the farm unless it invokes this one too.
        Dress = level =>
        {
            AllyWingBuilder.AddTo(level);
            FarmBuilder.AddTo(level.Transform, new Vector3(25f, 0f, 120f));
        },
    };
}
