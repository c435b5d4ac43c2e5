using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The missile fever of an aircraft template: two wing pods that, once the fever is charged, lock their targets
/// in view and send a homing missile at each.
/// </summary>
public static class MissileFeverBuilder
{
    private const float MISSILE_SPEED = 45f;
    private const float MISSILE_TURN = 6f;
    private const float SCAN_DISTANCE = 70f;

    private static readonly Color s_Body = new(0.92f, 0.92f, 0.88f);

    public static WeaponData CreateWeapon() => CreateWeapon(FeverTunings.HomingMissiles);

    public static WeaponData CreateWeapon(MissileFeverTuning _Tuning) => new()
    {
        Name = "HomingMissiles",
        m_DisplayName = _Tuning.Name,
        m_ShootingData = new StaticShootingData
        {
            Name = "HomingMissileVolley",
            m_Damage = _Tuning.Damage,
            m_ShotsCount = _Tuning.Targets,
            // The whole volley leaves at once: each missile takes its target as it is spawned.
            m_BurstDelay = 0f,
            m_ShootingSpeed = 0.5f,
        },
        m_AmmoTemplate = MissileBuilder.Create<GuidedRaycastBullet>("PlayerMissile", MISSILE_SPEED, MISSILE_TURN, WeaponLayers.TARGET_MASK, s_Body),
    };

    /// <summary>
    /// Adds the pods and the launcher. Targets cross the view fast at cruise speed: a short lock keeps the volley
    /// within reach.
    /// </summary>
    public static AircraftMissileLauncher AddTo(GameObject _AircraftTemplate, MissileFeverTuning _Tuning)
    {
        ArgumentNullException.ThrowIfNull(_Tuning);
        var pods = new GameObject("MissilePods", _AircraftTemplate.Transform);
        var left = Pod(pods.Transform, "LeftPod", -_Tuning.PodOffset);
        var right = Pod(pods.Transform, "RightPod", _Tuning.PodOffset);
        var shooter = pods.AddComponent<Shooter>();
        shooter.m_ShootOrigins = [left, right];
        shooter.m_OriginShootingType = EOriginShootingType.CYCLE;
        shooter.m_AutoShoot = false;
        shooter.m_WeaponData = CreateWeapon(_Tuning);

        var launcher = _AircraftTemplate.AddComponent<AircraftMissileLauncher>();
        launcher.m_Icon = _Tuning.Icon;
        launcher.m_MaxTargetDistance = SCAN_DISTANCE;
        launcher.m_LockTime = _Tuning.LockTime;
        launcher.m_DetectionLayers = WeaponLayers.TARGET_MASK;
        launcher.m_FireOrigins = [left, right];
        launcher.m_Shooter = shooter;
        return launcher;
    }

    private static Transform Pod(Transform _Parent, string _Name, float _X)
    {
        var pod = new GameObject(_Name, _Parent).Transform;
        pod.LocalPosition = new Vector3(_X, -0.3f, 0.4f);
        return pod;
    }
}
