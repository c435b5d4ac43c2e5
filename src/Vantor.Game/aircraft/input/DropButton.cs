using Vantor.Engine;

namespace Vantor;

/// <summary>The bomb button, hidden while the player steers; with the bomb-button set-up bombs drop while it is held.</summary>
public class DropButton : Behaviour
{
    public CanvasGroup? m_CanvasGroup;
    public EventTrigger? m_EventTrigger;

    private bool m_IsDisplayed;
    private bool m_IsPressed;

    public bool IsDisplayed => m_IsDisplayed;

    /// <summary>Held down now, and shown.</summary>
    public bool IsPressed => m_IsPressed && m_IsDisplayed;

    public void OnStartedMoveInput() => Display(false);

    public void OnStoppedMoveInput() => Display(true);

    // Targets of the event trigger's press and release entries.
    public void OnPressed() => m_IsPressed = true;

    public void OnReleased() => m_IsPressed = false;

    // A finger lifted while the button was away must not leave it held.
    protected override void OnDisable() => m_IsPressed = false;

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
