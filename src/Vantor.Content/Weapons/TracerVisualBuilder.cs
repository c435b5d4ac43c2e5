using FXPooling;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// Dresses a bullet template with a tracer: a glowing streak and a short trail that start at the gun model, and
/// sparks where it strikes.
/// </summary>
public static class TracerVisualBuilder
{
    private const int HIT_SPARKS_POOL_SIZE = 16;

    private const float TRAIL_TIME = 0.08f;
    public const float TRAIL_WIDTH = 0.12f;
    public const float GLOW_SIZE = 0.35f;

    public static PrimaryBulletVisual AddTo(GameObject _BulletTemplate, ProjectileRendererSettings _Materials, float _GlowSize = GLOW_SIZE, float _TrailWidth = TRAIL_WIDTH)
    {
        var visualObject = new GameObject("TracerVisual", _BulletTemplate.Transform);
        var glow = new GameObject("Glow", visualObject.Transform);
        var particles = AddGlow(glow, _GlowSize);

        var trail = visualObject.AddComponent<TrailRenderer>();
        trail.Time = TRAIL_TIME;
        trail.StartWidth = _TrailWidth;
        trail.EndWidth = 0f;

        var visual = visualObject.AddComponent<PrimaryBulletVisual>();
        visual.m_DissociateFromLogic = true;
        visual.m_ObjectToHideOnDeath = glow;
        visual.m_ParticleSystem = particles;
        visual.m_TrailRenderer = trail;
        visual.m_Trail = trail;
        visual.m_RendererSettings = _Materials;
        visual.m_HitFX = new FXPool { m_FXTemplate = HitSparks.CreateTemplate(), m_InitialPoolSize = HIT_SPARKS_POOL_SIZE };
        return visual;
    }

    /// <summary>A steady glow of <paramref name="_Size"/> riding on <paramref name="_Object"/>, from the moment it is switched on.</summary>
    public static ParticleSystem AddGlow(GameObject _Object, float _Size)
    {
        var particles = _Object.AddComponent<ParticleSystem>();
        particles.Looping = true;
        particles.PlayOnAwake = true;
        particles.StartLifetime = 0.05f;
        particles.StartSpeed = 0f;
        particles.StartSize = _Size;
        particles.RateOverTime = 60f;
        particles.SimulationSpace = ParticleSimulationSpace.Local;
        return particles;
    }
}
