using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>The look of a blast: an orange-white fireball burst with grey smoke rising after it.</summary>
public static class BlastParticles
{
    private static readonly Color s_FireWhite = new(1f, 0.95f, 0.8f);
    private static readonly Color s_FireOrange = new(1f, 0.5f, 0.08f);
    private static readonly Color s_Smoke = new(0.4f, 0.4f, 0.42f, 0.8f);

    /// <summary>
    /// Adds a blast of about <paramref name="_Size"/> units under <paramref name="_Parent"/>; with
    /// <paramref name="_PlayOnEnable"/> it goes off whenever its object is switched on.
    /// </summary>
    public static ParticleSystem Add(Transform _Parent, float _Size, bool _PlayOnEnable)
    {
        var fire = Burst(_Parent, "Fireball", _Size, _PlayOnEnable);
        fire.StartColor = new MinMaxColor(s_FireWhite, s_FireOrange);
        fire.StartSpeed = new MinMaxFloat(_Size * 1.5f, _Size * 3f);
        fire.StartLifetime = new MinMaxFloat(0.25f, 0.45f);
        fire.StartSize = new MinMaxFloat(_Size * 0.5f, _Size);
        fire.Bursts = [new ParticleBurst(0f, 18)];

        var smoke = Burst(fire.Transform, "Smoke", _Size, _PlayOnEnable);
        smoke.StartColor = s_Smoke;
        smoke.StartSpeed = new MinMaxFloat(_Size * 0.3f, _Size * 0.8f);
        smoke.StartLifetime = new MinMaxFloat(0.8f, 1.4f);
        smoke.StartSize = new MinMaxFloat(_Size * 0.6f, _Size * 1.2f);
        smoke.GravityModifier = -0.05f;
        smoke.Bursts = [new ParticleBurst(0.05f, 10)];
        return fire;
    }

    private static ParticleSystem Burst(Transform _Parent, string _Name, float _Size, bool _PlayOnEnable)
    {
        var particles = AddBurst(new GameObject(_Name, _Parent), _Size, 0.5f, _PlayOnEnable);
        particles.SizeOverLifetime = AnimationCurve.EaseInOut(0f, 1f, 1f, 0.2f);
        particles.Transform.LocalPosition = Vector3.Zero;
        return particles;
    }

    /// <summary>
    /// A one-off burst on <paramref name="_Object"/>: no stream, a sphere of a third of <paramref name="_Size"/>, simulated in
    /// the world so it stays where it went off.
    /// </summary>
    public static ParticleSystem AddBurst(GameObject _Object, float _Size, float _Duration, bool _PlayOnEnable)
    {
        var particles = _Object.AddComponent<ParticleSystem>();
        particles.Looping = false;
        particles.Duration = _Duration;
        particles.RateOverTime = 0f;
        particles.PlayOnAwake = _PlayOnEnable;
        particles.Shape = new ParticleShape(ParticleShapeType.Sphere, _Size * 0.3f, 0f);
        particles.SimulationSpace = ParticleSimulationSpace.World;
        return particles;
    }
}
