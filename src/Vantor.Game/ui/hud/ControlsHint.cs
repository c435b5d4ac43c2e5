using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Shows the steering hint of its tutorial at the start of play on one level only (the first, by default): the
/// tutorial wakes with play there and stays asleep on every other level and outside play.
/// </summary>
public class ControlsHint : Behaviour
{
    public InputTutorial? m_Tutorial;
    public int m_Level;

    private readonly GamePhaseChanged m_OnGamePhaseChanged;

    public ControlsHint()
    {
        m_OnGamePhaseChanged = OnGamePhaseChanged;
    }

    protected override void Awake()
    {
        m_Tutorial?.GameObject.SetActive(false);
        GameRule.onGamePhaseChanged += m_OnGamePhaseChanged;
    }

    protected override void OnDestroy() => GameRule.onGamePhaseChanged -= m_OnGamePhaseChanged;

    private void OnGamePhaseChanged(GamePhase _Phase)
    {
        if (m_Tutorial is null)
        {
            return;
        }
        var shown = _Phase == GamePhase.GAME && GameRule.Current?.GetLevel() == m_Level;
        m_Tutorial.GameObject.SetActive(shown);
    }
}
