using System.Numerics;
using FXPooling;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>The machine gun's tracer: materials by the firing gun's level and a hit effect at each impact.</summary>
public class PrimaryBulletVisual : BulletVisual
{
    public FXPool m_HitFX = new();
    public Vector3 m_HitFXOffset = new(0f, 0.1f, 0f);
    public ParticleSystem? m_ParticleSystem;
    public TrailRenderer? m_TrailRenderer;
    public ProjectileRendererSettings? m_RendererSettings;

    protected Renderer? m_ParticleSystemRenderer;

    protected override void Awake()
    {
        // The particle system draws itself: it is its own renderer.
        m_ParticleSystemRenderer = m_ParticleSystem;
        m_HitFX.Init();
    }

    public override void Init(Bullet _Bullet, Vector3 _Pos, Vector3 _AimPoint)
    {
        base.Init(_Bullet, _Pos, _AimPoint);
        if (m_RendererSettings is null)
        {
            return;
        }
        var shotIndex = _Bullet.Shooter is { } shooter ? shooter.ShotIndex : 0;
        var settings = m_RendererSettings.GetFirerateRendererSettings(Mathf.Clamp(shotIndex, 0, m_RendererSettings.GetSettingsCount()));
        settings.ApplyTo(m_ParticleSystemRenderer, m_TrailRenderer);
    }

    public override void OnBulletHit(Bullet _Bullet, IShootingTarget? _Target, ShotData _ShotData)
    {
        base.OnBulletHit(_Bullet, _Target, _ShotData);
        var position = _ShotData.ImpactPoint + m_HitFXOffset;
        m_HitFX.Spawn(ref position, true);
    }

    /// <summary>Spawns the hit effect where the visual is.</summary>
    public void PlayFX()
    {
        var position = Transform.Position;
        m_HitFX.Spawn(ref position, true);
    }
}
