using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A level's root: its runway, spawner controller and flight altitude. Placeholder until the level runtime lands:
/// only what the game rule calls, without waves.
/// </summary>
public class Level : Behaviour
{
    public Runway? m_Runway;

    public SpawnerController? m_SpawnerController;

    private int m_TargetAltitude;

    /// <summary>Raised with the new target altitude when it changes.</summary>
    public event Action<float>? onTargetAltitudeChanged;

    public Runway? Runway => m_Runway;

    public SpawnerController? SpawnerController => m_SpawnerController;

    public int TargetAltitude
    {
        get => m_TargetAltitude;
        set
        {
            if (value == m_TargetAltitude)
            {
                return;
            }
            m_TargetAltitude = value;
            onTargetAltitudeChanged?.Invoke(value);
        }
    }

    /// <summary>Placeholder: the level runtime hands the player's transform to its spawners.</summary>
    public void Setup(Transform _PlayerTransform)
    {
    }

    public float GetAltitude() => m_Runway?.TargetAltitude ?? 0f;

    /// <summary>Placeholder: the wave sequence player starts the waves.</summary>
    public void StartWaves(Func<bool> _StopCondition, Func<bool> _PauseCondition, Action _OnAllSpawnEnded, int _BitTags, int _Level)
    {
    }
}
