using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The game's sound settings and pause muting. Placeholder until sound lands: it keeps the sound-effects setting in
/// the save record and the pause state; no mixer is driven yet.
/// </summary>
public class AudioController : Behaviour
{
    private bool? m_IsSFXEnabled;

    /// <summary>The sound-effects setting, read once from the save record.</summary>
    public bool IsSFXEnabled => m_IsSFXEnabled ??= VantorSave.Load().Sound;

    /// <summary>Placeholder state: in-game sounds are muted for the pause.</summary>
    public bool IsPausedSound { get; private set; }

    public void SetSFXEnabled(bool _Enabled)
    {
        m_IsSFXEnabled = _Enabled;
        var save = VantorSave.Load();
        if (save.Sound != _Enabled)
        {
            save.Sound = _Enabled;
            save.Save();
        }
    }

    public void UpdateSoundOnPause(bool _IsPaused) => IsPausedSound = _IsPaused;
}
