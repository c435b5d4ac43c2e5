using Vantor;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>The player's aircraft in display order; the first is the starter.</summary>
public static class AircraftRoster
{
    private static readonly Color s_Red = new(0.9f, 0.14f, 0.12f);
    private static readonly Color s_Yellow = new(1f, 0.8f, 0.1f);
    private static readonly Color s_White = new(0.97f, 0.96f, 0.93f);
    private static readonly Color s_Orange = new(1f, 0.5f, 0.08f);
    private static readonly Color s_Cockpit = new(0.55f, 0.85f, 1f);

    public static IReadOnlyList<AircraftRosterEntry> Entries { get; } =
    [
        new("Falcon", "Falcon", new AircraftPaintScheme(s_Red, s_Yellow, s_White, s_Cockpit), Stats(0.5f, 0.5f, 0.5f, "Wing Guns", SpriteNames.FeverGuns)),
        new("Hornet", "Hornet", new AircraftPaintScheme(s_Yellow, s_Red, s_White, s_Cockpit), Stats(0.4f, 0.7f, 0.6f, "Homing Missiles", SpriteNames.FeverMissiles)),
        new("Comet", "Comet", new AircraftPaintScheme(s_White, s_Orange, s_Red, s_Cockpit), Stats(0.8f, 0.6f, 0.4f, "Blast Wave", SpriteNames.FeverArea)),
    ];

    private static AircraftDisplayStats Stats(float durability, float damage, float fireRate, string feverName, string feverSprite) => new()
    {
        m_Durability = durability,
        m_Damage = damage,
        m_FireRate = fireRate,
        m_FeverName = feverName,
        m_FeverSprite = feverSprite,
    };
}
