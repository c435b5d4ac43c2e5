/*
 * Wires the button to the current rule's Pause on the first enabling that finds both a rule and a
 * button; earlier enablings leave it unwired, so the next one tries again.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>The in-game pause button: pauses the current rule.</summary>
public class PauseButton : Behaviour
{
    public Button? m_Button;

    public VantorGameRule? m_GameRule;

    private readonly Action m_Pause;
    private bool m_IsWired;

    public PauseButton() => m_Pause = Pause;

    protected override void OnEnable()
    {
        if (m_IsWired)
        {
            return;
        }
        m_GameRule = GameArchitecture.GameRule.GetCurrent<VantorGameRule>();
        if (m_GameRule is null || m_Button is null)
        {
            return;
        }
        m_Button.OnClick.AddListener(m_Pause);
        m_IsWired = true;
    }

    private void Pause() => m_GameRule?.Pause();
}
