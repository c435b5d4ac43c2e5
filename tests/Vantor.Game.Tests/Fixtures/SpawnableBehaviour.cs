using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>A spawnable component on a template, as formations and vehicles are.</summary>
public sealed class SpawnableBehaviour : Behaviour, IWaveSpawnable
{
    public int SpawnInfoIndex { get; set; } = -1;
}
