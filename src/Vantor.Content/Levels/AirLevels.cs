using System.Numerics;
using Vantor.Content.Air;
using Vantor.Content.Burning;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels;

/// <summary>Levels where enemy squadrons come at the player over farmland, with tanks below and an ally wing alongside.</summary>
public static class AirLevels
{
    private const int AIR = SpawnTags.AIR;
    private const int GROUND = SpawnTags.GROUND;

    public static LevelPool CreatePool(SquadronTemplates _Squadrons, FormationTemplates _Formations) => new()
    {
        Name = "AirPool",
        m_SelectUnlockedLevel = true,
        m_LevelType = ELevelType.AIR,
        m_LevelWeights = [LevelCatalogueAssets.Weighted(Dogfight(_Squadrons, _Formations))],
    };

    /// <summary>A level of squadrons with a tank line below; the busy level's benchmark flies it too.</summary>
    public static LevelRecipe Dogfight(SquadronTemplates _Squadrons, FormationTemplates _Formations) => new(
        "Dogfight",
        TerrainKind.Ground,
        new Vector2Int(-1, -1),
        [
            Sequence(
                "Dogfight",
                Wave(Spawn(_Squadrons.PropFour, AIR, 1), Spawn(_Formations.TankLine, GROUND, 1)),
                Wave(Spawn(_Squadrons.MissileJetVic, AIR, 1)),
                Wave(Spawn(_Squadrons.BomberEscort, AIR, 1))),
        ],
        [.. SquadronTemplates.Spawners(), .. SpawnerPlace.Ahead(GROUND)])
    {
        Dress = level =>
        {
            AllyWingBuilder.AddTo(level);
            FarmBuilder.AddTo(level.Transform, new Vector3(-30f, 0f, 110f));
            FarmBuilder.AddTo(level.Transform, new Vector3(36f, 0f, 230f));
        },
    };
}
