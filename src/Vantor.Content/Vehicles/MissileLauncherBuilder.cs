/*
 * Creates the weapon data for two kinds of enemy missile and mounts the launchers that fire them
 * on a vehicle. A caller first makes a weapon, then hands it to the matching Add method with the
 * vehicle and a mount point. That method hangs a raised rack under the vehicle's m_ActiveObject,
 * puts a launcher on it and gives the launcher a shooter with its own muzzle. The vehicle must
 * already have its m_ActiveObject, as it does once VehicleTemplateBuilder.Build returns.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>
/// The enemy missile launchers mounted on vehicles: a locking launcher whose missile is timed to hit (the player is
/// warned and can roll it off), and a rocket battery whose conductor fires one plain homing rocket at a time.
/// </summary>
public static class MissileLauncherBuilder
{
    /// <summary>
    /// A mask with the player layer's bit alone, shifted from the layer's index: an index of 3
    /// would give 8. The missiles and the launchers' detection both take it, so what is detected
    /// and what can be hit stay the same.
    /// </summary>
    private const int TARGET_MASK = 1 << GameLayers.PLAYER;

    private const float LOCK_RANGE = 90f;
    private const float LOCK_AIM_TIME = 1.5f;
    private const float LOCK_IMPACT_TIME = 3f;
    private const float LOCK_RELOAD = 8f;
    private const float LOCK_DAMAGE = 30f;
    private const float LOCK_TURN = 10f;

    private const float ROCKET_RANGE = 55f;
    /// <summary>
    /// With ROCKET_RANGE this leaves a firing band from 12 to 55 units.
    /// </summary>
    private const float ROCKET_MIN_DISTANCE = 12f;
    private const float ROCKET_RELOAD = 5f;
    private const float ROCKET_DAMAGE = 15f;
    private const float ROCKET_SPEED = 26f;
    private const float ROCKET_TURN = 1.5f;

    /// <summary>The aircraft outruns a rocket; past this the rocket stops trailing it and ages out.</summary>
    public const float ROCKET_CHASE_TIME = 6f;
    private static readonly Vector2 s_RocketInterval = new(2.5f, 4.5f);

    private static readonly Color s_EnemyMissile = new(0.3f, 0.33f, 0.2f);
    /// <summary>
    /// A negative pitch lifts the +Z end, so the racks point 35 degrees up over the nose.
    /// </summary>
    private static readonly Quaternion s_RaisedRack = Quat.Euler(-35f, 0f, 0f);

    /// <summary>
    /// Each call builds new data and a new missile template, so launchers meant to share a weapon
    /// must be given the same result. The reload constant goes into m_ShootingSpeed; it is not the
    /// missile's velocity.
    /// </summary>
    public static WeaponData CreateLockingWeapon() => new()
    {
        Name = "LockingMissile",
        m_DisplayName = "Locking missile",
        m_ShootingData = new StaticShootingData { Name = "LockingMissileShooting", m_Damage = LOCK_DAMAGE, m_ShootingSpeed = LOCK_RELOAD },
        // The speed is worked out in flight from the impact time.
        m_AmmoTemplate = MissileBuilder.Create<LockingEnemyRaycastBullet>("LockingMissile", 30f, LOCK_TURN, TARGET_MASK, s_EnemyMissile),
    };

    public static WeaponData CreateRocketWeapon() => new()
    {
        Name = "Rocket",
        m_DisplayName = "Rocket",
        m_ShootingData = new StaticShootingData { Name = "RocketShooting", m_Damage = ROCKET_DAMAGE, m_ShootingSpeed = ROCKET_RELOAD },
        m_AmmoTemplate = Rocket(),
    };

    private static GuidedRaycastBullet Rocket()
    {
        var rocket = MissileBuilder.Create<GuidedRaycastBullet>("Rocket", ROCKET_SPEED, ROCKET_TURN, TARGET_MASK, s_EnemyMissile);
        // At 26 units a second, 6 seconds of chase cover about 156 units, nearly three times the
        // detection radius.
        rocket.m_ChaseTimeLimit = ROCKET_CHASE_TIME;
        return rocket;
    }

    /// <summary>A raised rack on the flatbed that locks the aircraft flying over it.</summary>
    public static LockingMissileLauncher AddLockingLauncher(Vehicle _Vehicle, Vector3 _Mount, WeaponData _Weapon)
    {
        var rack = Rack(_Vehicle, "LockingLauncher", _Mount);
        var launcher = rack.GameObject.AddComponent<LockingMissileLauncher>();
        launcher.m_ImpactTime = LOCK_IMPACT_TIME;
        launcher.m_DetectionRange = LOCK_RANGE;
        launcher.m_AimTime = LOCK_AIM_TIME;
        launcher.m_TargetingLayerMask = TARGET_MASK;
        launcher.m_Shooter = Shooter(rack, _Weapon);
        return launcher;
    }

    /// <summary>Two rocket tubes side by side and the conductor that fires them one at a time.</summary>
    public static MissileLaunchersConductor AddRocketBattery(Vehicle _Vehicle, Vector3 _Mount, WeaponData _Weapon)
    {
        var launchers = new EnemyMissileLauncher[2];
        for (var i = 0; i < launchers.Length; i++)
        {
            // The offset is in the vehicle's space, before the rack's tilt. Centres 1.2 apart with
            // racks 1.1 wide leave a gap of 0.1 between them.
            var rack = Rack(_Vehicle, "RocketTube" + i, _Mount + new Vector3(i == 0 ? -0.6f : 0.6f, 0f, 0f));
            var launcher = rack.GameObject.AddComponent<EnemyMissileLauncher>();
            launcher.m_MinFireDistance = ROCKET_MIN_DISTANCE;
            launcher.m_DetectionRadius = ROCKET_RANGE;
            launcher.m_DetectionLayers = TARGET_MASK;
            // Both tubes fire the same weapon data, but each has its own shooter and muzzle.
            launcher.m_Shooter = Shooter(rack, _Weapon);
            launchers[i] = launcher;
        }
        // The conductor sits on the active object, above both racks, since it commands the pair.
        var conductor = _Vehicle.m_ActiveObject!.AddComponent<MissileLaunchersConductor>();
        conductor.m_RandomInterval = s_RocketInterval;
        conductor.m_MissileLaunchers = launchers;
        return conductor;
    }

    private static Transform Rack(Vehicle _Vehicle, string _Name, Vector3 _Mount)
    {
        var rack = new GameObject(_Name, _Vehicle.m_ActiveObject!.Transform).Transform;
        rack.LocalPosition = _Mount;
        rack.LocalRotation = s_RaisedRack;
        var mesh = new MeshBuilder();
        // The cylinder stands along Y; this pitch lays it along Z, so the Y scale of 2.6 becomes
        // the tube's length.
        var alongRack = Quat.Euler(90f, 0f, 0f);
        mesh.Add(Mesh.Box, new Vector3(0f, 0f, 0f), Quaternion.Identity, new Vector3(1.1f, 0.5f, 2.6f), VehiclePalette.DarkOlive);
        foreach (var side in (ReadOnlySpan<float>)[-0.28f, 0.28f])
        {
            mesh.Add(Mesh.Cylinder, new Vector3(side, 0.35f, 0.1f), alongRack, new Vector3(0.4f, 2.6f, 0.4f), VehiclePalette.Olive);
        }
        mesh.Add(Mesh.Box, new Vector3(0f, 0.3f, 1.35f), Quaternion.Identity, new Vector3(0.95f, 0.45f, 0.05f), VehiclePalette.Red);
        VehicleTemplateBuilder.AddPart(rack, "Rack", mesh.ToMesh(_Name + "Rack"), VehicleMaterials.Paint);
        return rack;
    }

    private static Shooter Shooter(Transform _Rack, WeaponData _Weapon)
    {
        var muzzle = new GameObject("Muzzle", _Rack).Transform;
        muzzle.LocalPosition = new Vector3(0f, 0.35f, 1.5f);
        var shooter = _Rack.GameObject.AddComponent<Shooter>();
        // As a child of the rack the muzzle shares its tilt. It lies midway between the drawn
        // tubes and ahead of the red plate, whose front is at 1.375.
        shooter.m_ShootOrigins = [muzzle];
        // The shooter must not fire by itself: the launcher holding it decides when.
        shooter.m_AutoShoot = false;
        shooter.m_WeaponData = _Weapon;
        return shooter;
    }
}
