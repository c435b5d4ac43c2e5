using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

/// <summary>A shooter at the origin firing sweeping bullets of type <typeparamref name="TBullet"/> along +Z.</summary>
internal sealed class SweepRig<TBullet> where TBullet : RaycastBullet, new()
{
    /// <summary>Units per second: one physics step of 0.02 s moves a bullet 1 unit.</summary>
    public const float SPEED = 50f;

    public SweepRig(Action<TBullet>? _Configure = null)
    {
        Template = GameObject.CreateTemplate("Sweeper").AddComponent<TBullet>();
        Template.m_Speed = SPEED;
        Template.m_Radius = 0.1f;
        Template.m_HitLayerMask = Physics.AllLayers;
        Template.m_LifeTime = 10f;
        _Configure?.Invoke(Template);
        Shooter = new ShooterRig(1, r => r.Weapon.m_AmmoTemplate = Template);
        Shooter.Data.m_Damage = 10f;
    }

    public TBullet Template { get; }

    public ShooterRig Shooter { get; }

    /// <summary>Fires one bullet now.</summary>
    public TBullet Fire()
    {
        Shooter.Shooter.SetShotTimer(float.PositiveInfinity);
        Shooter.Shooter.TryShoot();
        return (TBullet)Shooter.Bullets[^1];
    }

    /// <summary>Runs <paramref name="_Count"/> frames of exactly one physics step each.</summary>
    public static void Step(int _Count = 1) => GameLoop.RunFrames(_Count, 0.02f);
}
