using Vantor.Engine;

namespace Vantor;

/// <summary>Clicks its button when the key goes down, as a tap on it would, while the button could be tapped.</summary>
public class KeyShortcut : Behaviour
{
    public Key m_Key = Key.Space;
    public Button? m_Button;

    protected override void Update()
    {
        if (m_Button is null || !Input.GetKeyDown(m_Key) || !m_Button.IsInteractable())
        {
            return;
        }
        // A hidden canvas keeps its buttons active; a tap could not reach them there, so neither does the key.
        if (m_Button.GetComponentInParent<Canvas>() is { Enabled: false })
        {
            return;
        }
        m_Button.OnClick.Invoke();
    }
}
