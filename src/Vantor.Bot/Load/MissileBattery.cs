using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// A launcher in the busy crowd firing the player's homing missiles one at a time, each at the next vehicle in turn,
/// so a steady handful of missiles home, strike and go back to their pool.
/// </summary>
internal sealed class MissileBattery : Behaviour
{
    public Shooter? m_Shooter;
    public Vehicle[] m_Targets = [];

    private Action<Bullet, Transform>? m_OnSpawned;
    private int m_NextTarget;

    protected override void Awake()
    {
        m_OnSpawned = OnSpawned;
        m_Shooter!.onBulletSpawned += m_OnSpawned;
    }

    protected override void OnDestroy()
    {
        if (m_Shooter is not null)
        {
            m_Shooter.onBulletSpawned -= m_OnSpawned;
        }
    }

    private void OnSpawned(Bullet _Bullet, Transform _Origin)
    {
        if (_Bullet is GuidedRaycastBullet missile && m_Targets.Length > 0)
        {
            missile.SetTarget(m_Targets[m_NextTarget].Transform, null);
            m_NextTarget = (m_NextTarget + 1) % m_Targets.Length;
        }
    }
}
