using Vantor.Engine;

namespace Vantor;

/// <summary>The settings panel's own buttons: the privacy settings of the publisher services.</summary>
public class SettingsButtonsController : Behaviour
{
    public Button? m_PrivacyButton;

    protected override void Awake() => m_PrivacyButton?.OnClick.AddListener(static () => Moxlen.ShowGDPRSettings(null));
}
