using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Burning;

/// <summary>The look of a fire: flickering orange and yellow flames rising, dark smoke above, until it is stopped.</summary>
public static class FireParticles
{
    private static readonly Color s_Yellow = new(1f, 0.85f, 0.25f);
    private static readonly Color s_Orange = new(1f, 0.38f, 0.05f);
    private static readonly Color s_Smoke = new(0.25f, 0.24f, 0.24f, 0.75f);

    /// <summary>A fire over an area <paramref name="_Width"/> across; it waits to be played.</summary>
    public static ParticleSystem Add(Transform _Parent, float _Width)
    {
        var flames = Looping(_Parent, "Flames", _Width);
        flames.StartColor = new MinMaxColor(s_Yellow, s_Orange);
        flames.StartSpeed = new MinMaxFloat(2f, 4f);
        flames.StartLifetime = new MinMaxFloat(0.4f, 0.8f);
        flames.StartSize = new MinMaxFloat(0.8f + (_Width * 0.12f), 1.4f + (_Width * 0.2f));
        flames.RateOverTime = 10f + (_Width * 3f);

        var smoke = Looping(flames.Transform, "Smoke", _Width);
        // Already turned with the flames.
        smoke.Transform.LocalRotation = Quaternion.Identity;
        smoke.Transform.LocalPosition = new Vector3(0f, 0f, 1.5f);
        smoke.StartColor = s_Smoke;
        smoke.StartSpeed = new MinMaxFloat(2f, 3.5f);
        smoke.StartLifetime = new MinMaxFloat(1.2f, 2.2f);
        smoke.StartSize = new MinMaxFloat(1.5f + (_Width * 0.15f), 2.5f + (_Width * 0.25f));
        smoke.RateOverTime = 4f + _Width;
        return flames;
    }

    private static ParticleSystem Looping(Transform _Parent, string _Name, float _Width)
    {
        var particles = new GameObject(_Name, _Parent).AddComponent<ParticleSystem>();
        // The cone faces local +Z: turn it to rise.
        particles.Transform.LocalRotation = Quat.Euler(-90f, 0f, 0f);
        particles.Looping = true;
        particles.PlayOnAwake = false;
        particles.Shape = new ParticleShape(ParticleShapeType.Cone, _Width * 0.4f, 10f);
        particles.SimulationSpace = ParticleSimulationSpace.World;
        particles.SizeOverLifetime = AnimationCurve.EaseInOut(0f, 1f, 1f, 0.3f);
        return particles;
    }
}
