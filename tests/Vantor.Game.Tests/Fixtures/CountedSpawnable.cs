using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>A spawnable with no scene presence: spawning makes a copy that a test eliminates by hand.</summary>
public sealed class CountedSpawnable : DataAsset, IWaveSpawnable
{
    public int SpawnInfoIndex { get; set; } = -1;

    public void Eliminate() => ((IWaveSpawnable)this).EliminateFromWave();
}
