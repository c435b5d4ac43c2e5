/*
 * Assembles a turret, its shooter, its laser and a main camera in the constructor, then logs what
 * they do. The turret hierarchy is wired while inactive and woken at the end, after the caller's
 * own adjustments. Event handlers stamp bursts and single shots with the scaled time, so the three
 * lists share one clock. Tests drive it by running frames, directly or through RunUntil.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>
/// A turret at the origin facing +Z, seen by a main camera behind and above it, firing bursts of 5 shells 0.1 s apart
/// at 60 units per second at <see cref="ConstantMover.LAYER"/>. Records its state changes and shots with their times.
/// </summary>
public sealed class TurretRig
{
    public const float SHELL_SPEED = 60f;
    public const int SHOTS = 5;
    public const float BURST_DELAY = 0.1f;

    public TurretRig(Action<TurretCanon>? _Configure = null, Transform? _Parent = null)
    {
        Camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        Camera.Transform.Position = new Vector3(0f, 40f, -60f);
        // The camera sits 20 above its aim point and 100 behind it, so it looks down by about 11
        // degrees.
        Camera.Transform.LookAt(new Vector3(0f, 20f, 40f));

        var root = new GameObject("Turret", _Parent);
        // Keeps the components asleep until their references are in place; waking happens on the
        // constructor's last line.
        root.SetActive(false);
        var rotor = new GameObject("Rotor", root.Transform).Transform;
        var pivot = new GameObject("Pivot", rotor).Transform;
        pivot.LocalPosition = new Vector3(0f, 1f, 0f);
        var muzzle = new GameObject("Muzzle", pivot).Transform;
        // With no parent and no rotation, the pivot's 1 up and this 1 forward put the muzzle at
        // (0, 1, 1).
        muzzle.LocalPosition = new Vector3(0f, 0f, 1f);
        var laserOrigin = new GameObject("Laser", pivot).Transform;
        // The quarter turn about X lays the beam's local Y axis along the pivot's Z axis, the way
        // the muzzle points.
        laserOrigin.LocalRotation = Quat.Euler(90f, 0f, 0f);
        Laser = new GameObject("Beam", laserOrigin).AddComponent<MeshRenderer>();
        Laser.Mesh = Mesh.Cylinder;

        var shell = GameObject.CreateTemplate("Shell").AddComponent<RaycastBullet>();
        shell.m_Speed = SHELL_SPEED;
        shell.m_Radius = 0.5f;
        shell.m_HitLayerMask = 1 << ConstantMover.LAYER;
        Shooting = new StaticShootingData { m_Damage = 4f, m_ShootingSpeed = 3f, m_ShotsCount = SHOTS, m_BurstDelay = BURST_DELAY };
        Shooter = root.AddComponent<Shooter>();
        Shooter.m_ShootOrigins = [muzzle];
        Shooter.m_AutoShoot = false;
        Shooter.m_WeaponData = new WeaponData { m_ShootingData = Shooting, m_AmmoTemplate = shell };

        Turret = root.AddComponent<TurretCanon>();
        Turret.m_Rotor = rotor;
        Turret.m_CanonPivot = pivot;
        Turret.m_LaserOrigin = laserOrigin;
        Turret.m_LaserCylinder = Laser;
        Turret.m_Shooter = Shooter;
        Turret.m_TargetingLayerMask = 1 << ConstantMover.LAYER;
        Turret.m_ScanInterval = 0f;
        Turret.onShootStart += () => ShootStarts.Add(Time.ScaledTime);
        Turret.onShootEnd += () => ShootEnds.Add(Time.ScaledTime);
        Shooter.onShoot += () => Shots.Add(Time.ScaledTime);
        // Runs after the defaults and before waking, so a test's values win and are present when
        // the turret starts.
        _Configure?.Invoke(Turret);
        root.SetActive(true);
    }

    public Camera Camera { get; }

    public TurretCanon Turret { get; }

    public Shooter Shooter { get; }

    public StaticShootingData Shooting { get; }

    public MeshRenderer Laser { get; }

    public List<float> ShootStarts { get; } = new();

    public List<float> ShootEnds { get; } = new();

    public List<float> Shots { get; } = new();

    /// <summary>Runs frames until the turret is in <paramref name="_State"/>; false if it never gets there.</summary>
    public bool RunUntil(TurretCanon.TurretCanonState _State, float _MaxSeconds = 10f)
    {
        // The state is checked before each frame, so a turret already in it returns true with no
        // frame run. It is seen only between frames: a state entered and left within one frame is
        // missed.
        for (var elapsed = 0f; elapsed < _MaxSeconds; elapsed += GameLoop.DefaultDelta)
        {
            if (Turret.CurrentState == _State)
            {
                return true;
            }
            GameLoop.RunFrame(GameLoop.DefaultDelta);
        }
        // Catches a change made by the last frame, which the loop ends without checking. With a
        // limit of zero this is the only check.
        return Turret.CurrentState == _State;
    }
}
