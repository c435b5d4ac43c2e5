namespace Vantor.Engine;

/// <summary>
/// Implemented by a component beside a particle system whose stop action is <see cref="ParticleStopAction.Callback"/>,
/// to hear when the system has stopped and its last particle died (a pooled effect returns itself then).
/// </summary>
public interface IParticleSystemStoppedHandler
{
    void OnParticleSystemStopped(ParticleSystem system);
}
