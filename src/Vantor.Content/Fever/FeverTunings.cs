using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// Every roster aircraft's fever, two of each kind. The later one of a kind hits harder or wider but cools down
/// longer before it charges again, so an unlock is a choice rather than a plain upgrade.
/// </summary>
public static class FeverTunings
{
    public static readonly LinkedGunsFeverTuning WingGuns = new("Wing Guns", SpriteNames.FeverGuns,
        Duration: 6f, DamageModifier: 1.5f, FireRateModifier: 1f, GunOffset: 2.8f);

    // Longer and wider apart, firing faster: the twin-boom's guns sit on its wing tips.
    public static readonly LinkedGunsFeverTuning GunBattery = new("Gun Battery", SpriteNames.FeverGunBattery,
        Duration: 8f, DamageModifier: 1.3f, FireRateModifier: 1.4f, GunOffset: 2.9f)
    { Cooldown = 8f };

    // From the rails under the swept wings.
    public static readonly MissileFeverTuning HomingMissiles = new("Homing Missiles", SpriteNames.FeverMissiles,
        Targets: 4, Damage: 70f, LockTime: 0.7f, PodOffset: AircraftDesigns.HORNET_RAIL_X);

    // More, lighter missiles on a quicker lock: made for crowds of small targets. They leave from the wing-tip rails.
    public static readonly MissileFeverTuning MissileSwarm = new("Missile Swarm", SpriteNames.FeverMissileSwarm,
        Targets: 6, Damage: 55f, LockTime: 0.55f, PodOffset: AircraftDesigns.STINGER_RAIL_X)
    { Cooldown = 7f };

    public static readonly AreaFeverTuning BlastWave = new("Blast Wave", SpriteNames.FeverArea,
        Radius: 45f, Lifetime: 1.2f, BurnDamage: 20f, BurnTicks: 3, DisableDuration: 4f);

    // A slower, wider wave that burns longer and keeps turrets quiet for longer.
    public static readonly AreaFeverTuning Firestorm = new("Firestorm", SpriteNames.FeverFirestorm,
        Radius: 58f, Lifetime: 1.6f, BurnDamage: 18f, BurnTicks: 4, DisableDuration: 6f)
    { Cooldown = 7f };
}
