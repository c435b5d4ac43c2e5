using System.Collections;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor;

/// <summary>
/// A level's root: its runway, spawners and wave player, optional moving floor and layers, play-area radius and the
/// flight altitude the aircraft is asked to hold.
/// </summary>
public class Level : Behaviour
{
    public Vector2Int m_LevelRange = new(-1, -1);

    public float m_PlayAreaRadius = 100f;

    /// <summary>Seconds between the start of play and the first wave.</summary>
    public float m_WaveDelay;

    /// <summary>The wave delay when the remote input configuration decelerates on input.</summary>
    public float m_ABWaveDelay;

    public Runway? m_Runway;

    public SpawnerController? m_SpawnerController;

    public MovingFloor? m_MovingFloor;

    public bool m_IsBossLevel;

    public MultiLayerLevelController? m_MultiLayerLevelController;

    private readonly Action<WaveSequencePlayer, int> m_OnWaveStarted;
    private int m_TargetAltitude;

    public Level()
    {
        m_OnWaveStarted = OnWaveStarted;
    }

    /// <summary>Raised with the new target altitude when it changes.</summary>
    public event Action<float>? onTargetAltitudeChanged;

    public float PlayAreaRadius => m_PlayAreaRadius;

    public bool IsBossLevel => m_IsBossLevel;

    public bool HasMultiLayer => m_MultiLayerLevelController is not null;

    public Runway? Runway => m_Runway;

    public SpawnerController? SpawnerController => m_SpawnerController;

    public Transform? PlayerTransform { get; private set; }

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

    protected override void Awake() => WaveSequencePlayer.onWaveStarted += m_OnWaveStarted;

    protected override void OnDestroy() => WaveSequencePlayer.onWaveStarted -= m_OnWaveStarted;

    /// <summary>Hands the player's aircraft to the parts of the level that follow it.</summary>
    public void Setup(Transform _PlayerTransform)
    {
        PlayerTransform = _PlayerTransform;
        m_SpawnerController?.Init(_PlayerTransform, this);
        m_MovingFloor?.Setup(_PlayerTransform);
        GetComponentInChildren<Repeater>()?.Init(_PlayerTransform);
    }

    /// <summary>
    /// The altitude to fly at: the runway's, or the current layer's on a multi-layer level. Before the first wave a
    /// multi-layer level has no layer yet and answers with the runway's.
    /// </summary>
    public float GetAltitude()
    {
        if (m_MultiLayerLevelController is not null && m_MultiLayerLevelController.HasTargetAltitudes)
        {
            return m_MultiLayerLevelController.CurrentTargetAltitude;
        }
        return m_Runway?.TargetAltitude ?? 0f;
    }

    public Vector2Int GetLevelRange() => m_LevelRange;

    public bool IsOnLevelRange(int _Level) => LevelRange.Contains(m_LevelRange, _Level);

    /// <summary>Starts the wave player now, or after the wave delay when there is one.</summary>
    public void StartWaves(Func<bool>? _StopCondition, Func<bool>? _PauseCondition, Action? _OnAllSpawnEnded, int _BitTags, int _Level)
    {
        var player = m_SpawnerController?.WaveSpawner;
        if (player is null)
        {
            return;
        }
        if (m_WaveDelay <= 0f)
        {
            player.StartWaves(_StopCondition, _PauseCondition, _OnAllSpawnEnded, _BitTags, _Level);
            return;
        }
        var decelerateOnInput = GameArchitecture.GameRule.GetCurrent<VantorGameRule>()?.PlaneInputConfig?.DecelerateOnInput == true;
        StartRoutine(StartWavesAfterDelay(decelerateOnInput ? m_ABWaveDelay : m_WaveDelay, player, _StopCondition, _PauseCondition, _OnAllSpawnEnded, _BitTags, _Level));
    }

    private static IEnumerator StartWavesAfterDelay(float _Delay, WaveSequencePlayer _Player, Func<bool>? _StopCondition, Func<bool>? _PauseCondition, Action? _OnAllSpawnEnded, int _BitTags, int _Level)
    {
        yield return Wait.Seconds(_Delay);
        _Player.StartWaves(_StopCondition, _PauseCondition, _OnAllSpawnEnded, _BitTags, _Level);
    }

    private void OnWaveStarted(WaveSequencePlayer _Player, int _WaveIndex)
    {
        // The notice is game-wide: another level's waves are not this level's layers.
        if (m_MultiLayerLevelController is null || _Player != m_SpawnerController?.WaveSpawner)
        {
            return;
        }
        if (_WaveIndex == 0)
        {
            m_MultiLayerLevelController.Initialize(_Player.CurrentWaveSequence);
        }
        else if (_Player.CurrentWaveSequence is not null && _WaveIndex < _Player.CurrentWaveSequence.m_Waves.Length)
        {
            m_MultiLayerLevelController.MoveToNextAltitude();
        }
    }
}
