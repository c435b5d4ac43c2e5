using Vantor.Engine;

namespace FXPooling;

/// <summary>Passes the stop of the particle system on its object to a designer event.</summary>
public class ParticlesCallbackRelay : Behaviour, IParticleSystemStoppedHandler
{
    public GameEvent m_OnParticleSystemStopped = new();

    public GameEvent ParticleSystemStoppedCallback => m_OnParticleSystemStopped;

    public void OnParticleSystemStopped(ParticleSystem system) => m_OnParticleSystemStopped.Invoke();
}
