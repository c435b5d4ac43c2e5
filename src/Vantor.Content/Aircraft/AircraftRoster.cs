using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The player's aircraft in display order, which is also the order the bases unlock them in: the starter, then one
/// of each fever kind, then a second, stronger take on each kind. Each trades toughness against its gun; the Comet fires
/// laser bolts and the Titan drops heavy tumbling bombs.
/// </summary>
public static class AircraftRoster
{
    private static readonly Color s_Red = new(0.9f, 0.14f, 0.12f);
    private static readonly Color s_Yellow = new(1f, 0.8f, 0.1f);
    private static readonly Color s_White = new(0.97f, 0.96f, 0.93f);
    private static readonly Color s_Orange = new(1f, 0.5f, 0.08f);
    private static readonly Color s_Cherry = new(0.85f, 0.1f, 0.32f);
    private static readonly Color s_Sand = new(0.96f, 0.86f, 0.6f);
    private static readonly Color s_Cockpit = new(0.55f, 0.85f, 1f);

    public static IReadOnlyList<AircraftRosterEntry> Entries { get; } =
    [
        new("Falcon", "Falcon", Paint(s_Red, s_Yellow, s_White), AircraftDesigns.Falcon, AircraftCombatTuning.Starter, FeverTunings.WingGuns),
        new("Hornet", "Hornet", Paint(s_Yellow, s_Red, s_White), AircraftDesigns.Hornet, new(1.1f, 0.95f, 1.1f), FeverTunings.HomingMissiles),
        new("Comet", "Comet", Paint(s_White, s_Orange, s_Red), AircraftDesigns.Comet, new(0.85f, 1.1f, 0.9f), FeverTunings.BlastWave, AircraftGun.Laser),
        new("Kestrel", "Kestrel", Paint(s_Orange, s_White, s_Red), AircraftDesigns.Kestrel, new(0.9f, 1.2f, 0.9f), FeverTunings.GunBattery),
        new("Stinger", "Stinger", Paint(s_Cherry, s_White, s_Yellow), AircraftDesigns.Stinger, new(1.15f, 0.9f, 1.3f), FeverTunings.MissileSwarm),
        new("Titan", "Titan", Paint(s_Sand, s_Red, s_Orange), AircraftDesigns.Titan, new(0.75f, 1.3f, 0.8f), FeverTunings.Firestorm, Bombs: AircraftBombs.Tumbling),
    ];

    private static AircraftPaintScheme Paint(Color body, Color wings, Color trim) => new(body, wings, trim, s_Cockpit);
}
