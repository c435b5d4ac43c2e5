using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Fills the pools of the projectiles a level's enemies fire when the level loads, so that the first shot in play
/// takes a ready projectile instead of making one.
/// </summary>
public class ProjectilePoolPreparer : Behaviour
{
    public Projectile?[] m_Templates = [];
    public int m_Count = 4;

    protected override void Awake()
    {
        foreach (var template in m_Templates)
        {
            if (template is not null)
            {
                Projectile.GetPreparedPool(template, m_Count);
            }
        }
    }
}
