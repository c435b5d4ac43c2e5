/*
 * Builds a ready-to-fire AircraftMissileLauncher with its camera and shooter, for tests of target
 * tracking and locking. The constructor assembles the aircraft while inactive, activates it, runs
 * one frame and only then allows detection. Tests afterwards add targets through Target, advance
 * the game loop, and read results from Launcher, Tracked and the Missiles list, which the
 * shooter's spawn event fills.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.Missiles;

/// <summary>
/// The player's missile fever on an aircraft at (0, 10, 0) under a camera at (0, 10, -10) looking along +Z, with a
/// weapon of <see cref="SHOTS"/> missiles per pull; targets are boxes placed in view.
/// </summary>
internal sealed class MissileFeverRig
{
    public const int SHOTS = 3;
    /// <summary>
    /// A layer index, not a mask: targets are placed on it, and the hit and detection masks use 1
    /// &lt;&lt; 9.
    /// </summary>
    public const int LAYER = 9;

    public MissileFeverRig()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 10f, -10f);
        var missile = GameObject.CreateTemplate("PlayerMissile").AddComponent<GuidedRaycastBullet>();
        missile.m_Speed = 40f;
        missile.m_HitLayerMask = 1 << LAYER;
        var root = new GameObject("Aircraft");
        root.SetActive(false);
        root.Transform.Position = new Vector3(0f, 10f, 0f);
        var shooter = root.AddComponent<Shooter>();
        shooter.m_ShootOrigins = [root.Transform];
        shooter.m_AutoShoot = false;
        // With no burst delay the three missiles spawn within one Use call, so a test can count
        // them without running a frame.
        shooter.m_WeaponData = new WeaponData
        {
            m_ShootingData = new StaticShootingData { m_ShotsCount = SHOTS, m_ShootingSpeed = 0.5f, m_BurstDelay = 0f },
            m_AmmoTemplate = missile,
        };
        shooter.onBulletSpawned += (bullet, _) => Missiles.Add((GuidedRaycastBullet)bullet);
        Launcher = root.AddComponent<AircraftMissileLauncher>();
        Launcher.m_Shooter = shooter;
        Launcher.m_DetectionLayers = 1 << LAYER;
        root.SetActive(true);
        // The aircraft gets one frame after activation before detection is switched on.
        GameLoop.RunFrame(0.02f);
        Launcher.CanDetectTargets = true;
    }

    public AircraftMissileLauncher Launcher { get; }

    public List<GuidedRaycastBullet> Missiles { get; } = new();

    /// <summary>
    /// Y is fixed at 10, the height of camera and aircraft, so _X alone sets how far a target is
    /// off centre.
    /// </summary>
    public static LockableTarget Target(float _X, float _Z) => LockableTarget.At(new Vector3(_X, 10f, _Z), LAYER);

    /// <summary>The targets tracked, in the launcher's order.</summary>
    public List<IFeverTargetable> Tracked()
    {
        // A new list per call, so an earlier result does not change when the launcher scans again.
        var tracked = new List<IFeverTargetable>();
        for (var i = 0; i < Launcher.GetCurrentTargetCount(); i++)
        {
            tracked.Add(Launcher.GetTargetLockProgression(i).m_Target);
        }
        return tracked;
    }
}
