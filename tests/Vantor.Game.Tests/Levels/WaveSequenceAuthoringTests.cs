/*
 * Feeds WaveSequence.Validate one wave holding five kinds of m_SpawnObject reference and checks
 * what each becomes. The entries array stays in a local variable, so the in-place rewrites can be
 * read back through it after the call.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Levels;

public sealed class WaveSequenceAuthoringTests : GameTestBase
{
    [Fact]
    public void Entries_naming_a_template_or_its_other_component_point_at_its_spawnable_and_others_are_reported()
    {
        var template = GameObject.CreateTemplate("Column");
        var spawnable = template.AddComponent<SpawnableBehaviour>();
        var other = template.AddComponent<RecordingSpawner>();
        var plain = GameObject.CreateTemplate("Rock");
        var asset = new CountedSpawnable { Name = "Asset" };
        SpawnParameters[] entries =
        [
            new() { m_SpawnObject = template },
            new() { m_SpawnObject = other },
            new() { m_SpawnObject = null },
            new() { m_SpawnObject = plain },
            new() { m_SpawnObject = asset },
        ];
        using var log = new LogCapture();

        // Template and sibling component both resolve to the SpawnableBehaviour on the same
        // object. A null and an asset that is already spawnable stay as they are.
        new WaveSequence { m_Waves = [new Wave { m_SpawnList = entries }] }.Validate();

        Assert.Same(spawnable, entries[0].m_SpawnObject);
        Assert.Same(spawnable, entries[1].m_SpawnObject);
        Assert.Null(entries[2].m_SpawnObject);
        Assert.Same(plain, entries[3].m_SpawnObject);
        Assert.Same(asset, entries[4].m_SpawnObject);
        Assert.True(log.Contains(LogLevel.Error, "Rock must implent IWaveSpawnable."));
        // Rock's error is the single one, so the null entry passes silently.
        Assert.Equal(1, log.Count(LogLevel.Error));
    }
}
