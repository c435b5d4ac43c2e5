/*
 * Listens to a projectile's OnInitialized from Awake until OnDestroy and hands the weapon to
 * Refresh, which does nothing here and is for subclasses to override.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>The look of a projectile, refreshed with the weapon that fired it.</summary>
public class ProjectileVisual : Behaviour
{
    public Projectile? m_Projectile;

    private readonly Action<IWeapon> m_RefreshHandler;

    public ProjectileVisual()
    {
        // Bound to the virtual method, so a subclass's override is what runs.
        m_RefreshHandler = Refresh;
    }

    protected override void Awake()
    {
        if (m_Projectile is not null)
        {
            m_Projectile.OnInitialized += m_RefreshHandler;
        }
    }

    protected override void OnDestroy()
    {
        if (m_Projectile is not null)
        {
            m_Projectile.OnInitialized -= m_RefreshHandler;
        }
    }

    public virtual void Refresh(IWeapon _Weapon)
    {
    }
}
