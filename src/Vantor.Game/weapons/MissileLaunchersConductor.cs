using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Gives the order to fire to one ready launcher at a time, at random intervals.</summary>
public class MissileLaunchersConductor : Behaviour
{
    /// <summary>Minimum and maximum seconds between two launches.</summary>
    public Vector2 m_RandomInterval;
    public EnemyMissileLauncher[] m_MissileLaunchers = [];
    public float m_Cooldown = -1f;

    protected override void Update()
    {
        if (m_Cooldown > 0f)
        {
            m_Cooldown -= Time.DeltaTime;
            return;
        }
        var ready = MoveReadyLaunchersToFront();
        if (ready == 0)
        {
            // Nobody can fire: try again next frame, without waiting an interval.
            return;
        }
        m_MissileLaunchers[GameRandom.Range(0, ready)].Shoot();
        m_Cooldown = GameRandom.Range(m_RandomInterval.X, m_RandomInterval.Y);
    }

    /// <summary>Stable in-place partition: the launchers that can shoot come first, in their order; returns how many.</summary>
    private int MoveReadyLaunchersToFront()
    {
        var ready = 0;
        for (var i = 0; i < m_MissileLaunchers.Length; i++)
        {
            var launcher = m_MissileLaunchers[i];
            if (!launcher.IsAlive() || !launcher.CanShoot())
            {
                continue;
            }
            for (var j = i; j > ready; j--)
            {
                m_MissileLaunchers[j] = m_MissileLaunchers[j - 1];
            }
            m_MissileLaunchers[ready] = launcher;
            ready++;
        }
        return ready;
    }
}
