using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The cluster rocket: a slow homing rocket that bursts a few metres short of the aircraft into a cone of hot
/// fragments. Rolling or turning hard before it bursts shakes it off like any rocket; the burst itself is hard to dodge.
/// </summary>
public static class ClusterRocketBuilder
{
    public const float ROCKET_DAMAGE = 24f;

    private const float ROCKET_SPEED = 24f;
    private const float ROCKET_TURN = 1.6f;
    private const float RELOAD = 6f;

    // Bursts about seven metres short: squared distance.
    private const float SPLIT_DISTANCE_SQUARED = 50f;
    private const float MIN_FLIGHT_BEFORE_SPLIT = 0.5f;

    private const int FRAGMENTS = 6;
    private const float FRAGMENT_SPREAD = 9f;
    private const float FRAGMENT_SPEED = 55f;
    private const float FRAGMENT_LIFE = 0.8f;
    private const float FRAGMENT_RADIUS = 0.5f;
    private const float FRAGMENT_GLOW = 0.7f;
    private const float FRAGMENT_TRAIL_WIDTH = 0.25f;
    private const float SPLIT_BLAST_SIZE = 1.6f;

    private static readonly Color s_Body = new(0.55f, 0.2f, 0.15f);
    private static readonly Color[] s_FragmentColors = [new(1f, 0.35f, 0.1f)];

    public static WeaponData CreateWeapon() => new()
    {
        Name = "ClusterRocket",
        m_DisplayName = "Cluster rocket",
        m_ShootingData = new StaticShootingData { Name = "ClusterRocketShooting", m_Damage = ROCKET_DAMAGE, m_ShootingSpeed = RELOAD },
        m_AmmoTemplate = CreateRocket(),
    };

    private static ClusterGuidedRaycastBullet CreateRocket()
    {
        var rocket = MissileBuilder.Create<ClusterGuidedRaycastBullet>("ClusterRocket", ROCKET_SPEED, ROCKET_TURN, FlakWeaponBuilder.TARGET_MASK, s_Body);
        rocket.m_SqrDistanceBeforeSplit = SPLIT_DISTANCE_SQUARED;
        rocket.m_MinDurationBeforeSplit = MIN_FLIGHT_BEFORE_SPLIT;
        rocket.m_ChaseTimeLimit = Vehicles.MissileLauncherBuilder.ROCKET_CHASE_TIME;
        rocket.m_SplitFX = KillBlast.CreatePool(SPLIT_BLAST_SIZE);

        var splitter = new GameObject("Splitter", rocket.Transform);
        var muzzle = new GameObject("SplitMuzzle", splitter.Transform).Transform;
        muzzle.LocalPosition = new Vector3(0f, 0f, 1f);
        var shooter = splitter.AddComponent<Shooter>();
        shooter.m_ShootOrigins = [muzzle];
        shooter.m_AutoShoot = false;
        shooter.m_WeaponData = FragmentWeapon();
        rocket.m_SplitShooter = shooter;
        return rocket;
    }

    /// <summary>Ready the moment the rocket bursts, every fragment at once; the rocket sets their damage to share its own.</summary>
    private static WeaponData FragmentWeapon() =>
        BurstWeapon.Create("ClusterFragments", "Cluster fragments", ROCKET_DAMAGE / FRAGMENTS, 0f, FRAGMENTS, 0f, FRAGMENT_SPREAD, FragmentTemplate());

    private static RaycastBullet FragmentTemplate()
    {
        var fragment = RaycastBulletTemplate.Create("ClusterFragment", FRAGMENT_SPEED, FRAGMENT_LIFE, FRAGMENT_RADIUS, FlakWeaponBuilder.TARGET_MASK);
        var materials = TracerMaterials.Create("ClusterFragmentMaterials", "ClusterFragment", s_FragmentColors);
        fragment.m_Visual = TracerVisualBuilder.AddTo(fragment.GameObject, materials, FRAGMENT_GLOW, FRAGMENT_TRAIL_WIDTH);
        return fragment;
    }
}
