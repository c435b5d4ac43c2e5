/*
 * Adds to the base set-up a fixed world rotation for the bullet, then starts whichever animator,
 * animation and particle effects are assigned.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>A bullet model that plays an animation and launch effects when fired.</summary>
public class AnimatedBulletVisual : BulletVisual
{
    public Vector3 m_Euler;
    public Animation? m_Animation;
    public Animator? m_Animator;
    public string m_InitTrigger = "Shoot";
    public List<ParticleSystem> m_InitFX = new();

    public override void Init(Bullet _Bullet, Vector3 _Pos, Vector3 _AimPoint)
    {
        base.Init(_Bullet, _Pos, _AimPoint);
        // Follows the base call so that this rotation is the one left standing.
        _Bullet.Transform.Rotation = Quat.Euler(m_Euler);
        m_Animator?.SetTrigger(m_InitTrigger);
        m_Animation?.Play();
        foreach (var fx in m_InitFX)
        {
            fx.Play(true);
        }
    }
}
