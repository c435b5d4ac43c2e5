namespace Vantor;

/// <summary>The sound-effects toggle, kept by the audio controller.</summary>
public class SoundButton : ToggleButton
{
    public AudioController? m_AudioController;

    public override void Toggle(bool _On) => m_AudioController?.SetSFXEnabled(_On);

    public override bool IsOn() => m_AudioController is not null && m_AudioController.IsSFXEnabled;
}
