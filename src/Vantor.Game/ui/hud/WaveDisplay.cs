/*
 * Keeps a row of slots in step with the wave sequence through the static events of
 * WaveSequencePlayer, held from Awake to OnDestroy. The start of wave 0 sizes and resets the whole
 * row; after that, each completed wave moves the active look one slot on. The canvas is switched
 * separately, whenever the component is enabled.
 */
using GameArchitecture;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor;

/// <summary>
/// The wave progress bar of wave levels: one slot per wave of the sequence being played, grown by copies of the first
/// slot when the sequence has more waves than there are slots.
/// </summary>
public class WaveDisplay : Behaviour
{
    /// <summary>The bar's slots in order; the first is the template of more.</summary>
    public List<WaveBarProgressionSlot> m_Slots = new();

    public Canvas? m_Canvas;

    private readonly Action<WaveSequencePlayer, int> m_OnWaveStarted;
    private readonly Action<WaveSequencePlayer, int> m_OnWaveCompleted;

    public WaveDisplay()
    {
        m_OnWaveStarted = OnWaveStarted;
        m_OnWaveCompleted = OnWaveCompleted;
    }

    protected override void Awake()
    {
        WaveSequencePlayer.onWaveStarted += m_OnWaveStarted;
        WaveSequencePlayer.onWaveCompleted += m_OnWaveCompleted;
        m_Canvas ??= GetComponent<Canvas>();
    }

    protected override void OnDestroy()
    {
        WaveSequencePlayer.onWaveStarted -= m_OnWaveStarted;
        WaveSequencePlayer.onWaveCompleted -= m_OnWaveCompleted;
    }

    protected override void OnEnable()
    {
        if (m_Canvas is null)
        {
            return;
        }
        // Without a current VantorGameRule the bar stays off; a rule whose CurrentLevel is null
        // counts as not being on a boss level.
        var rule = GameRule.GetCurrent<VantorGameRule>();
        m_Canvas.Enabled = rule is not null && !rule.IsObjectivesLevel && rule.CurrentLevel?.IsBossLevel != true;
    }

    private void OnWaveStarted(WaveSequencePlayer _Player, int _WaveIndex)
    {
        // Later starts need no work here, since completing the wave before has already made their
        // slot active.
        if (_WaveIndex != 0 || m_Slots.Count == 0)
        {
            return;
        }
        var waveCount = _Player.CurrentWaveSequence?.m_Waves.Length ?? 0;
        var template = m_Slots[0];
        // Slots are added but never removed: with 3 slots, a sequence of 5 waves adds 2 copies,
        // and a later one of 2 waves hides the slots at indices 2 to 4.
        while (m_Slots.Count < waveCount)
        {
            m_Slots.Add(Instantiate(template, template.Transform.Parent));
        }
        template.SetState(WaveBarProgressionSlot.State.Active);
        for (var i = 0; i < m_Slots.Count; i++)
        {
            var slot = m_Slots[i];
            var shown = i < waveCount;
            slot.GameObject.SetActive(shown);
            if (shown && i > 0)
            {
                slot.SetState(WaveBarProgressionSlot.State.Inactive);
            }
        }
    }

    private void OnWaveCompleted(WaveSequencePlayer _Player, int _WaveIndex)
    {
        if (_WaveIndex < 0 || _WaveIndex >= m_Slots.Count)
        {
            return;
        }
        m_Slots[_WaveIndex].SetState(WaveBarProgressionSlot.State.Complete);
        // The last slot has no successor to activate.
        if (_WaveIndex + 1 < m_Slots.Count)
        {
            m_Slots[_WaveIndex + 1].SetState(WaveBarProgressionSlot.State.Active);
        }
    }
}
