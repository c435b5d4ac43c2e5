/*
 * Restyles a projectile for the weapon handed to Refresh, whose level selects the materials put on
 * the trail and on the particle renderer cached in Awake.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>A projectile drawn with the machine gun's tracer materials of the firing weapon's level.</summary>
public class MachineGunProjectileVisual : ProjectileVisual
{
    public ParticleSystem? m_ParticleSystem;
    public TrailRenderer? m_TrailRenderer;
    public ProjectileRendererSettings? m_RendererSettings;

    protected Renderer? m_ParticleSystemRenderer;

    protected override void Awake()
    {
        base.Awake();
        m_ParticleSystemRenderer = m_ParticleSystem;
    }

    public override void Refresh(IWeapon _Weapon)
    {
        if (m_RendererSettings is null)
        {
            return;
        }
        // The level is passed unclamped; a ProjectileLauncher, for one, reports 0.
        var settings = m_RendererSettings.GetFirerateRendererSettings(_Weapon.GetLevel());
        settings.ApplyTo(m_ParticleSystemRenderer, m_TrailRenderer);
    }
}
