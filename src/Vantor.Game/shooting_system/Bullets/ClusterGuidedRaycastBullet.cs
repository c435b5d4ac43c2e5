using System.Numerics;
using FXPooling;
using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>A guided missile that splits near its target into sub-munitions fired by its own shooter, sharing its damage.</summary>
public class ClusterGuidedRaycastBullet : GuidedRaycastBullet
{
    public float m_MinDurationBeforeSplit = 0.3f;

    /// <summary>Squared distance to the target at which the missile splits.</summary>
    public float m_SqrDistanceBeforeSplit = 50f;
    public FXPool? m_SplitFX;

    /// <summary>On the missile: fires the sub-munitions.</summary>
    public Shooter? m_SplitShooter;

    protected override void Awake()
    {
        base.Awake();
        m_SplitFX?.Init();
    }

    public override void Shoot(Shooter _Shooter, SimpleComponentPool<Bullet> _Pool, WeaponData _Weapon, Vector3 _Direction)
    {
        base.Shoot(_Shooter, _Pool, _Weapon, _Direction);
        m_SplitShooter?.Init();
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (ShouldSplit())
        {
            Split();
        }
    }

    private bool ShouldSplit() =>
        Active && m_SplitShooter is not null && Target.IsAlive()
        && (Target!.Position - m_Transform.Position).LengthSquared() <= m_SqrDistanceBeforeSplit
        && Time.ScaledTime >= m_ShotTime + m_MinDurationBeforeSplit;

    private void Split()
    {
        var position = m_Transform.Position;
        m_SplitFX?.Spawn(ref position, true);
        var shooter = m_SplitShooter!;
        var shots = shooter.CurrentWeapon!.m_ShootingData!.GetShotsCount();
        // The sub-munitions share this missile's damage, within the shooter's multiplier range.
        shooter.DamageMultiplier.Value = m_Damage / shooter.Damage / shots;
        shooter.TryShoot();
        Release();
    }
}
