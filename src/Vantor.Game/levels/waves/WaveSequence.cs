using Vantor;
using Vantor.Engine;

namespace WaveSpawnSystem;

/// <summary>Waves played in order, for the requests and level numbers it is eligible for.</summary>
public class WaveSequence : DataAsset
{
    public const string NAMEABLE_BITS_WAVE_CONDITION_ATTRIBUTE_NAME = "WaveConditionTags";

    /// <summary>A request's tags must fit these for the sequence to be a candidate.</summary>
    [NameableBits(NAMEABLE_BITS_WAVE_CONDITION_ATTRIBUTE_NAME)]
    public int m_EligibilityTags = -1;

    public Vector2Int m_LevelRange = new(-1, -1);

    public Wave[] m_Waves = [];

    public bool IsOnLevelRange(int _Level) => LevelRange.Contains(m_LevelRange, _Level);

    /// <summary>
    /// The authoring check: every entry must name an <see cref="IWaveSpawnable"/>. An entry naming a template or another
    /// component of it is pointed at the template's spawnable component; one without such a component is reported.
    /// </summary>
    public void Validate()
    {
        foreach (var wave in m_Waves)
        {
            foreach (var entry in wave.m_SpawnList)
            {
                ValidateEntry(entry);
            }
        }
    }

    private static void ValidateEntry(SpawnParameters _Entry)
    {
        var spawnObject = _Entry.m_SpawnObject;
        if (spawnObject is null || spawnObject is IWaveSpawnable)
        {
            return;
        }
        var owner = spawnObject switch
        {
            GameObject gameObject => gameObject,
            Component component => component.GameObject,
            _ => null,
        };
        if (owner?.GetComponent<IWaveSpawnable>() is EngineObject spawnable)
        {
            _Entry.m_SpawnObject = spawnable;
            return;
        }
        Log.Error($"{spawnObject} must implent IWaveSpawnable.", spawnObject);
    }
}
