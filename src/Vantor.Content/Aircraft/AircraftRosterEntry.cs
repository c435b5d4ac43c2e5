using Vantor;

namespace Vantor.Content;

/// <summary>
/// One aircraft of the roster: its identifier, showroom name, colours, airframe, how it fights, its fever, and what its
/// gun and bomb dropper fire.
/// </summary>
public sealed record AircraftRosterEntry(
    string Id,
    string DisplayName,
    AircraftPaintScheme Paint,
    AircraftDesign Design,
    AircraftCombatTuning Combat,
    FeverTuning Fever,
    AircraftGun Gun = AircraftGun.Tracer,
    AircraftBombs Bombs = AircraftBombs.Falling)
{
    /// <summary>What the hangar shows: the bars of <see cref="Combat"/> and the fever's name and icon.</summary>
    public AircraftDisplayStats Stats => Combat.ToDisplayStats(Fever);
}
