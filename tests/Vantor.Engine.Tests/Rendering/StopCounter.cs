using Vantor.Engine;

namespace Vantor.Engine.Tests.Rendering;

/// <summary>Counts the stopped notifications of the particle system beside it.</summary>
public sealed class StopCounter : Behaviour, IParticleSystemStoppedHandler
{
    public int Calls { get; private set; }

    public int ParticlesWhenStopped { get; private set; } = -1;

    public void OnParticleSystemStopped(ParticleSystem system)
    {
        Calls++;
        ParticlesWhenStopped = system.ParticleCount;
    }
}
