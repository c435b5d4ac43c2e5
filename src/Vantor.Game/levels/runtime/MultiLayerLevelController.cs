/*
 * Keeps a wave sequence, its altitudes and the active spawner group in step through one layer
 * index. Awake groups the spawners by level type, then the level's wave handler calls Initialize
 * on wave 0 and MoveToNextAltitude on later waves. Both end in ActivateLayer, which switches the
 * groups. Level.GetAltitude reads the current altitude once HasTargetAltitudes is true and uses
 * the runway's until then.
 */
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor;

/// <summary>Gives each wave of a multi-layer sequence its layer: a flight altitude and only that layer's spawners.</summary>
public class MultiLayerLevelController : Behaviour
{
    public LevelTypeToAltitude? m_LevelTypeToAltitude;

    private MultiLayerWaveSequence? m_MultiLayerWaveSequence;
    private int[] m_TargetAltitudes = [];
    private int m_CurrentAltitudeIndex;
    private readonly Dictionary<ELevelType, Spawner[]> m_TypedSpawners = new();
    private Level? m_Level;

    /// <summary>
    /// Throws while the altitude array is empty, so check HasTargetAltitudes first.
    /// </summary>
    public int CurrentTargetAltitude => m_TargetAltitudes[m_CurrentAltitudeIndex];

    /// <summary>The layers' altitudes are known once the first wave has started.</summary>
    public bool HasTargetAltitudes => m_CurrentAltitudeIndex < m_TargetAltitudes.Length;

    protected override void Awake()
    {
        m_Level = GetComponent<Level>();
        foreach (var holder in GetComponentsInChildren<SpawnerHolder>())
        {
            // The first group of a type is kept; a second one is not stored, so layer changes
            // never switch its spawners on or off.
            if (!m_TypedSpawners.TryAdd(holder.LevelType, holder.GetComponentsInChildren<Spawner>()))
            {
                Log.Error($"Two spawner groups of the layer {holder.LevelType} in {Name}.", holder);
            }
        }
    }

    /// <summary>Takes the altitudes of <paramref name="_CurrentWaveSequence"/>'s layers and switches to the first layer.</summary>
    public void Initialize(WaveSequence? _CurrentWaveSequence)
    {
        if (_CurrentWaveSequence is not MultiLayerWaveSequence sequence)
        {
            Log.Error($"{Name} plays only multi-layer wave sequences.", this);
            return;
        }
        m_MultiLayerWaveSequence = sequence;
        var types = sequence.LevelTypes;
        m_TargetAltitudes = new int[types.Length];
        for (var i = 0; i < types.Length; i++)
        {
            // Without an altitude table every layer gets altitude 0.
            m_TargetAltitudes[i] = m_LevelTypeToAltitude?.GetAltitude(types[i]) ?? 0;
        }
        ActivateLayer();
    }

    /// <summary>Moves to the next wave's layer: its altitude becomes the level's target and only its spawners are on.</summary>
    public void MoveToNextAltitude()
    {
        // With three layers the last valid index is 2, so a move from there is refused and the
        // current layer stays active.
        if (m_MultiLayerWaveSequence is null || m_CurrentAltitudeIndex + 1 >= m_TargetAltitudes.Length)
        {
            Log.Error($"{Name} has no layer for the next wave.", this);
            return;
        }
        m_CurrentAltitudeIndex++;
        if (m_Level is not null)
        {
            // The index must already be advanced, since CurrentTargetAltitude reads it; the setter
            // notifies listeners only if the altitude differs.
            m_Level.TargetAltitude = CurrentTargetAltitude;
        }
        ActivateLayer();
    }

    private void ActivateLayer()
    {
        // Every group goes off before one goes on, so the previous layer's spawners do not stay
        // active.
        foreach (var spawners in m_TypedSpawners.Values)
        {
            SetActive(spawners, false);
        }
        // A sequence without layers stops here with all the groups off.
        if (m_CurrentAltitudeIndex >= m_TargetAltitudes.Length)
        {
            return;
        }
        // The sequence is not null here: Initialize assigns it before calling, and
        // MoveToNextAltitude returns early without it.
        var type = m_MultiLayerWaveSequence!.LevelTypes[m_CurrentAltitudeIndex];
        if (m_TypedSpawners.TryGetValue(type, out var active))
        {
            SetActive(active, true);
        }
        else
        {
            Log.Error($"{Name} has no spawner group of the layer {type}.", this);
        }
    }

    private static void SetActive(Spawner[] _Spawners, bool _Active)
    {
        foreach (var spawner in _Spawners)
        {
            spawner.GameObject.SetActive(_Active);
        }
    }
}
