/*
 * Bends the flight direction a little toward gravity on each physics step, then calls the
 * inherited Sweep, which also runs while the bullet is inactive.
 */
using System.Numerics;
using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>A sweeping bullet whose path bends under gravity.</summary>
public class GravityRaycastBullet : RaycastBullet
{
    public float m_GravityMultiplier = 1f;

    protected Vector3 m_Velocity;

    public override void Shoot(Shooter _Shooter, SimpleComponentPool<Bullet> _Pool, WeaponData _Weapon, Vector3 _Direction)
    {
        base.Shoot(_Shooter, _Pool, _Weapon, _Direction);
        m_Velocity = _Direction * GetCurrentSpeed();
    }

    protected override void FixedUpdate()
    {
        if (Active)
        {
            // Built anew from the heading, so gravity accumulates as a change of direction, not as
            // stored velocity.
            m_Velocity = (m_Forward * GetCurrentSpeed()) + (m_GravityMultiplier * Time.FixedDeltaTime * Physics.Gravity);
            m_Forward = Vec3.Normalized(m_Velocity);
        }
        Sweep();
    }
}
