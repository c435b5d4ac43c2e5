using System.Numerics;
using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>A rigid-body projectile with its own gravity that turns its physics collisions into hits.</summary>
public class PhysicsBullet : Bullet
{
    public Rigidbody? m_Body;

    /// <summary>Local launch direction; only its direction counts.</summary>
    public Vector3 m_BaseVelocity = Vec3.Forward;
    public float m_GravityMultiplier = 1f;

    public override void Shoot(Shooter _Shooter, SimpleComponentPool<Bullet> _Pool, WeaponData _Weapon, Vector3 _Direction)
    {
        base.Shoot(_Shooter, _Pool, _Weapon, _Direction);
        if (m_Body is null)
        {
            return;
        }
        m_Body.UseGravity = false;
        m_Body.Velocity = m_Transform.Rotation.Rotate(Vec3.Normalized(m_BaseVelocity)) * m_Speed;
        m_Body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Its own gravity while it flies; a spent bullet lies still where it struck.</summary>
    protected override void FixedUpdate()
    {
        if (Active && m_Body is not null)
        {
            m_Body.Velocity += Time.FixedDeltaTime * m_GravityMultiplier * Physics.Gravity;
        }
    }

    // A bullet that died of age and lingers for its effects hits nothing more.
    protected override void OnCollisionEnter(Collision _Collision)
    {
        if (!Active || m_CollisionCount >= m_MaxTargets)
        {
            return;
        }
        CollideWith(_Collision.Collider, _Collision.GetContact(0).Point);
        if (m_CollisionCount >= m_MaxTargets)
        {
            Release();
            if (m_Body is not null)
            {
                m_Body.Velocity = Vector3.Zero;
            }
        }
    }

    /// <summary>A target passing through the bullet's trigger volume is hit without using the budget.</summary>
    protected override void OnTriggerEnter(Collider _Other)
    {
        if (_Other.TryGetComponent<IShootingTarget>(out var target))
        {
            target.ReceiveHit(this, m_ShotData);
        }
    }
}
