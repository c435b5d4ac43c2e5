using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

/// <summary>A live shooter with its own weapon and bullet template, recording every bullet it spawns.</summary>
internal sealed class ShooterRig
{
    public ShooterRig(int _OriginCount = 1, Action<ShooterRig>? _Configure = null)
    {
        BulletTemplate = GameObject.CreateTemplate("TestBullet").AddComponent<Bullet>();
        // The base bullet does not move; a long life keeps it out of the pool while a test looks at it.
        BulletTemplate.m_LifeTime = 1000f;
        Data = new StaticShootingData { m_Damage = 12f, m_ShootingSpeed = 0.5f };
        Weapon = new WeaponData { m_ShootingData = Data, m_AmmoTemplate = BulletTemplate };
        Root = new GameObject("Gun");
        Root.SetActive(false);
        var origins = new Transform[_OriginCount];
        for (var i = 0; i < _OriginCount; i++)
        {
            origins[i] = new GameObject("Origin" + i, Root.Transform).Transform;
            origins[i].LocalPosition = new Vector3(i, 0f, 0f);
        }
        Shooter = Root.AddComponent<Shooter>();
        Shooter.m_ShootOrigins = origins;
        Shooter.m_WeaponData = Weapon;
        Shooter.m_AutoShoot = false;
        _Configure?.Invoke(this);
        Shooter.onBulletSpawned += (bullet, visualOrigin) =>
        {
            Bullets.Add(bullet);
            VisualOrigins.Add(visualOrigin);
        };
        Root.SetActive(true);
    }

    public Bullet BulletTemplate { get; }

    public StaticShootingData Data { get; }

    public WeaponData Weapon { get; }

    public GameObject Root { get; }

    public Shooter Shooter { get; }

    public List<Bullet> Bullets { get; } = new();

    public List<Transform> VisualOrigins { get; } = new();

    /// <summary>Room for <paramref name="_Count"/> more bullets in the records, so recording them does not allocate.</summary>
    public void ReserveRecords(int _Count)
    {
        Bullets.Capacity = Bullets.Count + _Count;
        VisualOrigins.Capacity = Bullets.Capacity;
    }

    /// <summary>
    /// Fires one <typeparamref name="TBullet"/> whose tracer is dissociated from it, aimed at <paramref name="_AimDistance"/>
    /// and leaving from a muzzle model at <paramref name="_MuzzlePosition"/>.
    /// </summary>
    public static TBullet FireWithTracer<TBullet>(float _AimDistance, Vector3 _MuzzlePosition, Action<TBullet>? _Configure = null)
        where TBullet : Bullet, new()
    {
        var template = GameObject.CreateTemplate("TracerBullet");
        var bulletTemplate = template.AddComponent<TBullet>();
        var visual = new GameObject("Tracer", template.Transform).AddComponent<BulletVisual>();
        visual.m_DissociateFromLogic = true;
        bulletTemplate.m_Visual = visual;
        _Configure?.Invoke(bulletTemplate);
        var rig = new ShooterRig(1, r =>
        {
            r.Weapon.m_AmmoTemplate = bulletTemplate;
            r.Shooter.m_PreciseAimDistance = _AimDistance;
        });
        var muzzle = new GameObject("MuzzleModel").Transform;
        muzzle.Position = _MuzzlePosition;
        rig.Shooter.SetOriginVisual([muzzle]);
        rig.Shooter.TryShoot();
        return (TBullet)rig.Bullets[0];
    }

    /// <summary>Yaw in degrees of a bullet's heading, signed (positive toward +X).</summary>
    public static float Yaw(Bullet _Bullet)
    {
        var forward = _Bullet.Transform.Forward;
        return MathF.Atan2(forward.X, forward.Z) * Mathf.Rad2Deg;
    }
}
