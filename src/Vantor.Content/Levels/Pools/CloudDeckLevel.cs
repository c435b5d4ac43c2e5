using System.Numerics;
using Vantor.Content.Air;
using Vantor.Engine;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels.Pools;

/// <summary>
/// A fight above a low cloud deck: the ground shows only faintly through it, so the level is the squadrons' alone.
/// The deck is a moving floor: it keeps under the aircraft wherever it flies.
/// </summary>
public static class CloudDeckLevel
{
    public const int FIRST_LEVEL = 66;

    /// <summary>Between the ground and the squadrons' height.</summary>
    public const float DECK_HEIGHT = 4f;

    private const float DECK_SIZE = 900f;
    private const int AIR = SpawnTags.AIR;

    private static readonly Color s_Deck = new(0.93f, 0.94f, 0.97f, 0.62f);
    private static readonly Color s_DeckGlow = new(0.35f, 0.36f, 0.4f);

    public static LevelRecipe Recipe(PoolKit _Kit) => new(
        "CloudDeck",
        TerrainKind.Ground,
        new Vector2Int(FIRST_LEVEL, -1),
        [
            Sequence(
                "CloudDeck",
                Wave(Spawn(_Kit.Squadrons.PropFour, AIR, 1)),
                Wave(Spawn(_Kit.Squadrons.JetVic, AIR, 2, _MaxAlive: 1), Spawn(_Kit.Squadrons.BomberEscort, AIR, 1, _StartDelay: 5f)),
                Wave(Spawn(_Kit.Squadrons.AirPool, AIR, 2, _MaxAlive: 2, _Interval: 4f))),
        ],
        SquadronTemplates.Spawners())
    {
        Dress = level =>
        {
            AllyWingBuilder.AddTo(level);
            level.m_MovingFloor = AddDeck(level.Transform);
        },
    };

    private static MovingFloor AddDeck(Transform _Level)
    {
        var deck = new GameObject("CloudDeck", _Level);
        deck.Transform.LocalPosition = new Vector3(0f, DECK_HEIGHT, 0f);
        deck.Transform.LocalScale = new Vector3(DECK_SIZE, 1f, DECK_SIZE);
        var renderer = deck.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Plane;
        // Lit by the sky, as the other clouds are.
        renderer.SharedMaterial = new Material("CloudDeck") { Color = s_Deck, EmissionColor = s_DeckGlow, Transparent = true };
        return deck.AddComponent<MovingFloor>();
    }
}
