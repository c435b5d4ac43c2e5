/*
 * Turns nested calls into wave data: Spawn describes one entry, Wave groups entries and Sequence
 * puts waves in order, while Spawn widens single timings into ranges, so a start delay of 4
 * becomes 4 to 4.5.
 */
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor.Content.Levels;

/// <summary>Shorthands for writing wave sequences.</summary>
public static class Waves
{
    /// <summary>
    /// Shared by every wave built through Wave, so changing it retimes all levels that use it.
    /// </summary>
    public const float END_DELAY = 2f;

    public static WaveSequence Sequence(string _Name, params Wave[] _Waves) => new() { Name = _Name, m_Waves = _Waves };

    public static Wave Wave(params SpawnParameters[] _Entries) => new() { m_SpawnList = _Entries, m_EndDelay = END_DELAY };

    /// <summary><paramref name="_Count"/> of <paramref name="_Spawnable"/>, at most <paramref name="_MaxAlive"/> at once, one every interval.</summary>
    public static SpawnParameters Spawn(EngineObject _Spawnable, int _Tags, int _Count, int _MaxAlive = 0, float _StartDelay = 0f, float _Interval = 3f) => new()
    {
        m_SpawnObject = _Spawnable,
        m_Tags = _Tags,
        m_ToSpawnCount = _Count,
        m_MaxSimultaneousCount = _MaxAlive,
        m_MinStartDelay = _StartDelay,
        m_MaxStartDelay = _StartDelay + 0.5f,
        m_MinInterval = _Interval,
        m_MaxInterval = _Interval + 1f,
    };
}
