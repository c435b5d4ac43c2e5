namespace Vantor.Engine;

/// <summary>What <see cref="ParticleSystem"/> passes down its hierarchy.</summary>
internal enum ParticleCommand
{
    Play,
    Stop,
    Clear,
}
