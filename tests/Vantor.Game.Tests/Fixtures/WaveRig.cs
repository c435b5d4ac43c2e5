/*
 * Sets up a wave player with one recording spawner per tag value and logs its progress as text.
 * Play starts a sequence, static wave events and the end callback append to Events, and the Paused
 * and Stopped flags steer the run. Dispose must follow, since the static events outlive the rig.
 */
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>A wave player with spawners under it, the events it raised, and shorthands for sequences.</summary>
public sealed class WaveRig : IDisposable
{
    /// <summary>
    /// Kept in fields so that Dispose removes the very delegates the constructor added.
    /// </summary>
    private readonly Action<WaveSequencePlayer, int> m_OnStarted;
    private readonly Action<WaveSequencePlayer, int> m_OnCompleted;

    public WaveRig(params int[] _SpawnerTags)
    {
        // The sending player is ignored, so waves of any other player alive at the time are logged
        // too. Index 0 gives "started 0".
        m_OnStarted = (_, wave) => Events.Add($"started {wave}");
        m_OnCompleted = (_, wave) => Events.Add($"completed {wave}");
        // Must exist before the player is created, because the setup callback below fills it while
        // the player is still inactive.
        Spawners = new RecordingSpawner[_SpawnerTags.Length];
        Player = SceneObjects.Create<WaveSequencePlayer>("Waves", player =>
        {
            for (var i = 0; i < _SpawnerTags.Length; i++)
            {
                var tags = _SpawnerTags[i];
                Spawners[i] = SceneObjects.Create<RecordingSpawner>($"Spawner{i}", s => s.m_Tags = tags, player.Transform);
            }
        });
        WaveSequencePlayer.onWaveStarted += m_OnStarted;
        WaveSequencePlayer.onWaveCompleted += m_OnCompleted;
    }

    public WaveSequencePlayer Player { get; }

    public RecordingSpawner[] Spawners { get; }

    /// <summary>
    /// Throws if the rig was built without tags.
    /// </summary>
    public RecordingSpawner Spawner => Spawners[0];

    /// <summary>Wave events and the end callback, in the order they came.</summary>
    public List<string> Events { get; } = new();

    public bool Paused { get; set; }

    public bool Stopped { get; set; }

    /// <summary>
    /// Minimum and maximum are set equal, which leaves no random spread in delay or interval. The
    /// spawn object has to be a CountedSpawnable, as RecordingSpawner returns null for anything
    /// else.
    /// </summary>
    public static SpawnParameters Entry(int _ToSpawn, int _MaxAlive = 0, float _Interval = 0f, float _StartDelay = 0f, int _Tags = 0) => new()
    {
        m_SpawnObject = new CountedSpawnable { Name = "Counted" },
        m_Tags = _Tags,
        m_ToSpawnCount = _ToSpawn,
        m_MaxSimultaneousCount = _MaxAlive,
        m_MinStartDelay = _StartDelay,
        m_MaxStartDelay = _StartDelay,
        m_MinInterval = _Interval,
        m_MaxInterval = _Interval,
    };

    public static WaveSequence Sequence(params Wave[] _Waves) => new() { m_Waves = _Waves };

    public static Wave Wave(params SpawnParameters[] _Entries) => new() { m_SpawnList = _Entries };

    /// <summary>
    /// The flags are passed as lambdas that read the properties on each call, so changing them
    /// after Play still reaches the player.
    /// </summary>
    public void Play(WaveSequence _Sequence) =>
        Player.StartWaves(_Sequence, () => Stopped, () => Paused, () => Events.Add("ended"));

    public void Dispose()
    {
        WaveSequencePlayer.onWaveStarted -= m_OnStarted;
        WaveSequencePlayer.onWaveCompleted -= m_OnCompleted;
    }
}
