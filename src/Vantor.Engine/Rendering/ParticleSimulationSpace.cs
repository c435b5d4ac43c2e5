namespace Vantor.Engine;

/// <summary>Whether live particles move with the emitter's transform or stay where they were emitted in the world.</summary>
public enum ParticleSimulationSpace
{
    Local,
    World,
}
