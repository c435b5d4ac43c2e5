namespace Vantor.Engine;

/// <summary>A number of particles emitted at once, <see cref="Time"/> seconds into every cycle of the system.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
