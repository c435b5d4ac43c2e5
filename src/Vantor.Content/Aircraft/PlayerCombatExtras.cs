/*
 * Adds the lock handler, power-up receiver and starting boost to an aircraft template while it is
 * being built. AddTo runs once per aircraft and only wires references: the handler gets the flares
 * to play, and the boost controller gets a second set of guns tied to the main one. The machine
 * gun must already be on the aircraft, because its reference is copied here.
 */
using System.Numerics;
using Vantor;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// What every player aircraft carries besides its weapons: the lock handler with its flares, the power-up receiver,
/// and the starting boost's extra guns.
/// </summary>
public static class PlayerCombatExtras
{
    /// <summary>The first level (zero-based) with missile launchers: its locks teach the dodge in slow motion.</summary>
    public const int FIRST_LOCK_LEVEL = 7;

    private const float BOOST_DURATION = 10f;
    private const float BOOST_DAMAGE = 1.2f;
    private const float BOOST_GUN_OFFSET = 2.3f;
    /// <summary>
    /// Sparks per burst, not per use: AddFlares sets two bursts, so one play throws 28.
    /// </summary>
    private const int FLARE_COUNT = 14;

    private static readonly Color s_FlareHot = new(1f, 0.97f, 0.85f);
    private static readonly Color s_FlareEmber = new(1f, 0.55f, 0.15f);

    public static void AddTo(Aircraft _Aircraft)
    {
        var root = _Aircraft.GameObject;
        var handler = root.AddComponent<AircraftLockedTargetHandler>();
        handler.m_Aircraft = _Aircraft;
        handler.m_FlaresFX = AddFlares(_Aircraft.Transform);
        handler.m_TutorialLevelRange = new LevelRangeData
        {
            Name = "FirstLockTutorial",
            m_LevelRange = new Vector2Int(FIRST_LOCK_LEVEL, FIRST_LOCK_LEVEL + 1),
        };

        root.AddComponent<PowerUpReceiver>().m_Aircraft = _Aircraft;

        var boostObject = new GameObject("StartingBoost", _Aircraft.Transform);
        var boostGuns = boostObject.AddComponent<LinkedWeaponsFever>();
        boostGuns.m_Duration = BOOST_DURATION;
        boostGuns.m_DamageModifier = BOOST_DAMAGE;
        boostGuns.m_LinkedWeapon = FeverContent.AddLinkedGuns(boostObject.Transform, "BoostGuns", BOOST_GUN_OFFSET);
        // Read once, at this moment; if AddTo ran before the weapons were added, the boost would
        // keep an empty primary weapon.
        boostGuns.m_PrimaryWeapon = _Aircraft.m_MachineGun;
        var boost = boostObject.AddComponent<StartingBoostController>();
        boost.m_Aircraft = _Aircraft;
        boost.m_AdditionalTurrets = boostGuns;
    }

    /// <summary>Hot sparks thrown out and falling behind the aircraft.</summary>
    private static ParticleSystem AddFlares(Transform _Parent)
    {
        var flares = new GameObject("Flares", _Parent).AddComponent<ParticleSystem>();
        flares.Transform.LocalPosition = new Vector3(0f, -0.2f, -1.5f);
        flares.PlayOnAwake = false;
        flares.Looping = false;
        flares.Duration = 0.6f;
        // No steady stream, so the bursts below are the only source of sparks.
        flares.RateOverTime = 0f;
        // The second burst must start within the 0.6 s duration; its longest-lived sparks fade 1.6
        // s after the start (0.2 + 1.4).
        flares.Bursts = [new ParticleBurst(0f, FLARE_COUNT), new ParticleBurst(0.2f, FLARE_COUNT)];
        flares.StartLifetime = new MinMaxFloat(0.8f, 1.4f);
        flares.StartSpeed = new MinMaxFloat(6f, 12f);
        flares.StartSize = new MinMaxFloat(0.5f, 0.9f);
        flares.StartColor = new MinMaxColor(s_FlareHot, s_FlareEmber);
        flares.GravityModifier = 0.6f;
        flares.Shape = new ParticleShape(ParticleShapeType.Sphere, 0.5f, 0f);
        // World space leaves thrown sparks behind; in local space they would travel and bank with
        // the aircraft.
        flares.SimulationSpace = ParticleSimulationSpace.World;
        return flares;
    }
}
