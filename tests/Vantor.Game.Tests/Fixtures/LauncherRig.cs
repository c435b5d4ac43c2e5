/*
 * Builds a ready-to-fire launcher in its constructor. A missile template goes into a shooter's
 * weapon data, the shooter goes into the launcher, and the root wakes last. From then on,
 * callbacks fill the missile list and the two counters while a test runs frames and reads them.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>
/// An enemy missile launcher at <see cref="Position"/> with a 50-unit detection radius and a 10-unit minimum fire
/// distance, firing homing missiles that reload in 2 s. Records each missile it spawns.
/// </summary>
public sealed class LauncherRig
{
    public const float RELOAD_SECONDS = 2f;

    public LauncherRig(Vector3 _Position, int _MissilesPerShot = 1)
    {
        Position = _Position;
        var missile = GameObject.CreateTemplate("Missile").AddComponent<GuidedRaycastBullet>();
        missile.m_Speed = 20f;
        // At speed 20 for 10 seconds a missile can cover 200 units, four times the detection
        // radius, so it can outlast a chase across the whole zone.
        missile.m_LifeTime = 10f;
        missile.m_HitLayerMask = 1 << ConstantMover.LAYER;
        var root = new GameObject("Launcher");
        // Inactive until every field is set, so no component wakes with a missing shooter or mask.
        root.SetActive(false);
        root.Transform.Position = _Position;
        var shooter = root.AddComponent<Shooter>();
        shooter.m_ShootOrigins = [root.Transform];
        shooter.m_AutoShoot = false;
        shooter.m_WeaponData = new WeaponData
        {
            m_ShootingData = new StaticShootingData { m_ShootingSpeed = RELOAD_SECONDS, m_ShotsCount = _MissilesPerShot, m_BurstDelay = 0.1f },
            m_AmmoTemplate = missile,
        };
        // The cast holds because the weapon's only ammo template is a GuidedRaycastBullet.
        shooter.onBulletSpawned += (bullet, _) => Missiles.Add((GuidedRaycastBullet)bullet);
        Launcher = root.AddComponent<EnemyMissileLauncher>();
        Launcher.m_Shooter = shooter;
        Launcher.m_DetectionRadius = 50f;
        Launcher.m_DetectionLayers = 1 << ConstantMover.LAYER;
        Launcher.m_OnShoot.AddListener(() => ShotCount++);
        Launcher.m_OnReloaded.AddListener(() => ReloadCount++);
        root.SetActive(true);
    }

    public Vector3 Position { get; }

    public EnemyMissileLauncher Launcher { get; }

    public List<GuidedRaycastBullet> Missiles { get; } = new();

    public int ShotCount { get; private set; }

    public int ReloadCount { get; private set; }
}
