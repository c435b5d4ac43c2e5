using Vantor.Engine;

namespace Vantor;

/// <summary>The bomb button, hidden while the player steers.</summary>
public class DropButton : Behaviour
{
    public CanvasGroup? m_CanvasGroup;
    public EventTrigger? m_EventTrigger;

    private bool m_IsDisplayed;

    public bool IsDisplayed => m_IsDisplayed;

    public void OnStartedMoveInput() => Display(false);

    public void OnStoppedMoveInput() => Display(true);

    // Targets of the event trigger's press and release entries; nothing reacts to them in this game.
    public void OnPressed()
    {
    }

    public void OnReleased()
    {
    }

    private void Display(bool _Displayed)
    {
        if (m_CanvasGroup is not null)
        {
            m_CanvasGroup.Alpha = _Displayed ? 1f : 0f;
        }
        if (m_EventTrigger is not null)
        {
            m_EventTrigger.Enabled = _Displayed;
        }
        m_IsDisplayed = _Displayed;
    }
}
