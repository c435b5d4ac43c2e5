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

    /// <summary>Missiles fired at once on the first frame, so the pool, their trails and blasts reach full size early.</summary>
    public int m_WarmupVolley;

    private Action<Bullet, Transform>? m_OnSpawned;
    private int m_NextTarget;

    // On its first frame: it is added to a shooter already awake, and set up after that.
    protected override void Start()
    {
        m_OnSpawned = OnSpawned;
        m_Shooter!.onBulletSpawned += m_OnSpawned;
        for (var i = 0; i < m_WarmupVolley; i++)
        {
            m_Shooter.SetShotTimer(float.PositiveInfinity);
            m_Shooter.TryShoot();
        }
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
