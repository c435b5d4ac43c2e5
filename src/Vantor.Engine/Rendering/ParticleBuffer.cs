using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// The live particles of one system, packed at the front of an array that grows to the peak count once (up to the
/// system's maximum) and is reused afterwards.
/// </summary>
internal sealed class ParticleBuffer
{
    private const int InitialCapacity = 16;

    private Particle[] m_Particles = [];

    internal int Count { get; private set; }

    /// <summary>Makes room for <paramref name="capacity"/> particles now, so reaching that many later allocates nothing.</summary>
    internal void Reserve(int capacity)
    {
        if (m_Particles.Length < capacity)
        {
            Array.Resize(ref m_Particles, capacity);
        }
    }

    /// <summary>Adds a particle unless <paramref name="maxCount"/> are alive already.</summary>
    internal void Add(in Particle particle, int maxCount)
    {
        if (Count >= maxCount)
        {
            return;
        }
        if (Count == m_Particles.Length)
        {
            Array.Resize(ref m_Particles, Math.Min(Math.Max(InitialCapacity, m_Particles.Length * 2), maxCount));
        }
        m_Particles[Count++] = particle;
    }

    /// <summary>Ages and moves every particle by <paramref name="deltaTime"/>, dropping those whose life ran out.</summary>
    internal void Step(float deltaTime, Vector3 velocityChange, AnimationCurve? sizeOverLifetime, Gradient? colorOverLifetime)
    {
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref m_Particles[i];
            particle.RemainingLifetime -= deltaTime;
            if (particle.RemainingLifetime <= 0f)
            {
                // Order does not matter to the front end, so the last particle fills the gap.
                m_Particles[i] = m_Particles[--Count];
                i--;
                continue;
            }
            particle.Velocity += velocityChange;
            particle.Position += particle.Velocity * deltaTime;
            ApplyOverLifetime(ref particle, sizeOverLifetime, colorOverLifetime);
        }
    }

    /// <summary>Sets the current size and colour from the start values and the particle's age.</summary>
    internal static void ApplyOverLifetime(ref Particle particle, AnimationCurve? sizeOverLifetime, Gradient? colorOverLifetime)
    {
        var age = particle.NormalizedAge;
        particle.Size = sizeOverLifetime is null ? particle.StartSize : particle.StartSize * sizeOverLifetime.Evaluate(age);
        particle.Color = colorOverLifetime is null ? particle.StartColor : particle.StartColor * colorOverLifetime.Evaluate(age);
    }

    internal int CopyTo(Particle[] destination)
    {
        var count = Math.Min(destination.Length, Count);
        Array.Copy(m_Particles, destination, count);
        return count;
    }

    /// <summary>The world box around the particles (their positions local to <paramref name="emitter"/> when asked), sizes included.</summary>
    internal Bounds WorldBounds(Transform emitter, bool positionsAreLocal)
    {
        if (Count == 0)
        {
            return new Bounds(emitter.Position, default);
        }
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < Count; i++)
        {
            var position = positionsAreLocal ? emitter.TransformPoint(m_Particles[i].Position) : m_Particles[i].Position;
            var radius = new Vector3(m_Particles[i].Size * 0.5f);
            min = Vector3.Min(min, position - radius);
            max = Vector3.Max(max, position + radius);
        }
        return Bounds.FromMinMax(min, max);
    }

    /// <summary>Keeps at most <paramref name="count"/> particles.</summary>
    internal void Truncate(int count) => Count = Math.Min(Count, Math.Max(0, count));
}
