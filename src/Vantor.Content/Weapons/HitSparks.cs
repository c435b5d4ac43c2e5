/*
 * Builds a pool's template for bullet hits: a particle system that throws one short burst, and a
 * PooledFX on the same object that is given that system to follow.
 */
using FXPooling;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>The flash of a bullet striking something: a few hot sparks thrown up, gone in a fifth of a second, pooled.</summary>
public static class HitSparks
{
    private static readonly Color s_Hot = new(1f, 0.95f, 0.6f);
    private static readonly Color s_Ember = new(1f, 0.55f, 0.1f);

    public static PooledFX CreateTemplate()
    {
        var template = GameObject.CreateTemplate("HitSparks");
        var sparks = template.AddComponent<ParticleSystem>();
        sparks.Looping = false;
        sparks.Duration = 0.1f;
        sparks.RateOverTime = 0f;
        sparks.PlayOnAwake = false;
        // With the steady rate at zero, this burst of six at time 0 is the only emission, so the
        // last spark is gone by about 0.22 seconds.
        sparks.Bursts = [new ParticleBurst(0f, 6)];
        sparks.StartLifetime = new MinMaxFloat(0.1f, 0.22f);
        sparks.StartSpeed = new MinMaxFloat(4f, 9f);
        sparks.StartSize = new MinMaxFloat(0.25f, 0.5f);
        sparks.StartColor = new MinMaxColor(s_Hot, s_Ember);
        sparks.Shape = new ParticleShape(ParticleShapeType.Sphere, 0.2f, 0f);
        sparks.SimulationSpace = ParticleSimulationSpace.World;
        sparks.SizeOverLifetime = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);
        // The callback at the end is what tells the pooled effect it has finished.
        sparks.StopAction = ParticleStopAction.Callback;
        var fx = template.AddComponent<PooledFX>();
        fx.m_Particles = sparks;
        return fx;
    }
}
