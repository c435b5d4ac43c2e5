using System.Numerics;
using Vantor.Content.Levels;

namespace Vantor.Content.Air;

/// <summary>Enemy squadrons: groups of aircraft a wave sends at once, flying below the player's altitude.</summary>
public sealed class SquadronTemplates
{
    /// <summary>Enemy aircraft fly this far below the player's cruise, where its guns sweep and nothing collides.</summary>
    public const float BELOW_CRUISE = 4f;

    public const float FLIGHT_HEIGHT = LevelRecipe.CRUISE_ALTITUDE - BELOW_CRUISE;

    private static readonly Vector3[] s_Vic = [Vector3.Zero, new(-9f, 0f, -8f), new(9f, 0f, -8f)];

    private SquadronTemplates(EnemyAircraftTemplates _Aircraft)
    {
        JetVic = FormationTemplates.Build("JetVic", ELevelType.AIR, [_Aircraft.Jet, _Aircraft.Jet, _Aircraft.Jet], s_Vic);
        MissileJetVic = FormationTemplates.Build("MissileJetVic", ELevelType.AIR, [_Aircraft.MissileJet, _Aircraft.MissileJet, _Aircraft.MissileJet], s_Vic);
        PropFour = FormationTemplates.Build("PropFour", ELevelType.AIR, [_Aircraft.Prop, _Aircraft.Prop, _Aircraft.Prop, _Aircraft.Prop], [Vector3.Zero, new(-8f, 0f, -7f), new(8f, 0f, -7f), new(16f, 0f, -14f)]);
        BomberEscort = FormationTemplates.Build("BomberEscort", ELevelType.AIR, [_Aircraft.Bomber, _Aircraft.Prop, _Aircraft.Prop], [Vector3.Zero, new(-12f, 0f, 6f), new(12f, 0f, 6f)]);
        AirPool = new FormationPool { Name = "Squadrons", m_PossibleFormations = [MissileJetVic, PropFour, BomberEscort] };
    }

    public Formation JetVic { get; }

    /// <summary>The same vic of jets, each with a locking missile launcher.</summary>
    public Formation MissileJetVic { get; }

    public Formation PropFour { get; }

    /// <summary>A bomber with two fighters ahead of its wings.</summary>
    public Formation BomberEscort { get; }

    /// <summary>One of the squadrons, picked at random per spawn.</summary>
    public FormationPool AirPool { get; }

    public static SquadronTemplates Create(EnemyAircraftTemplates _Aircraft) => new(_Aircraft);

    /// <summary>Air spawners ahead of the player at the squadrons' flight height.</summary>
    public static SpawnerPlace[] Spawners() => SpawnerPlace.Ahead(SpawnTags.AIR, 0f, FLIGHT_HEIGHT);
}
