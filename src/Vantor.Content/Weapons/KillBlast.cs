using FXPooling;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The pooled blast of a kill: a white flash, an orange fireball, dark debris thrown up and falling, and grey smoke
/// rising last. The smoke outlives the rest, so it leads: the effect goes back to its pool when the smoke is gone.
/// </summary>
public static class KillBlast
{
    private const int POOL_SIZE = 8;

    private static readonly Color s_Flash = new(1f, 1f, 0.92f);
    private static readonly Color s_FireWhite = new(1f, 0.93f, 0.7f);
    private static readonly Color s_FireOrange = new(1f, 0.45f, 0.05f);
    private static readonly Color s_Debris = new(0.16f, 0.14f, 0.13f);
    private static readonly Color s_Smoke = new(0.38f, 0.38f, 0.4f, 0.75f);

    /// <summary>A pool description for a blast about <paramref name="_Size"/> units across.</summary>
    public static FXPool CreatePool(float _Size) => new() { m_FXTemplate = CreateTemplate(_Size), m_InitialPoolSize = POOL_SIZE };

    private static PooledFX CreateTemplate(float _Size)
    {
        var template = GameObject.CreateTemplate("KillBlast");
        var smoke = AddSystem(template, _Size, 1.6f, 12, 0.08f);
        smoke.StartColor = s_Smoke;
        smoke.StartSpeed = new MinMaxFloat(_Size * 0.3f, _Size * 0.9f);
        smoke.StartLifetime = new MinMaxFloat(0.9f, 1.6f);
        smoke.StartSize = new MinMaxFloat(_Size * 0.7f, _Size * 1.3f);
        smoke.GravityModifier = -0.06f;
        smoke.StopAction = ParticleStopAction.Callback;

        var flash = AddSystem(new GameObject("Flash", template.Transform), _Size, 0.1f, 1, 0f);
        flash.StartColor = s_Flash;
        flash.StartSpeed = 0f;
        flash.StartLifetime = 0.12f;
        flash.StartSize = _Size * 3f;

        var fire = AddSystem(new GameObject("Fireball", template.Transform), _Size, 0.5f, 20, 0f);
        fire.StartColor = new MinMaxColor(s_FireWhite, s_FireOrange);
        fire.StartSpeed = new MinMaxFloat(_Size * 1.5f, _Size * 3.2f);
        fire.StartLifetime = new MinMaxFloat(0.25f, 0.5f);
        fire.StartSize = new MinMaxFloat(_Size * 0.5f, _Size * 1.1f);

        var debris = AddSystem(new GameObject("Debris", template.Transform), _Size, 0.5f, 10, 0f);
        debris.StartColor = s_Debris;
        debris.StartSpeed = new MinMaxFloat(_Size * 3f, _Size * 5f);
        debris.StartLifetime = new MinMaxFloat(0.7f, 1.1f);
        debris.StartSize = new MinMaxFloat(_Size * 0.12f, _Size * 0.25f);
        debris.GravityModifier = 1.6f;
        debris.SizeOverLifetime = null;

        var fx = template.AddComponent<PooledFX>();
        fx.m_Particles = smoke;
        return fx;
    }

    private static ParticleSystem AddSystem(GameObject _Object, float _Size, float _Duration, int _Count, float _BurstTime)
    {
        var particles = BlastParticles.AddBurst(_Object, _Size, _Duration, false);
        particles.Bursts = [new ParticleBurst(_BurstTime, _Count)];
        particles.SizeOverLifetime = AnimationCurve.EaseInOut(0f, 1f, 1f, 0.15f);
        return particles;
    }
}
