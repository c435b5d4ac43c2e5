using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The game's sound settings and pause muting. Placeholder until sound lands: it keeps the sound-effects setting in
/// the save record; no mixer is driven yet, so pausing mutes nothing.
/// </summary>
public class AudioController : Behaviour
{
    private bool? m_IsSFXEnabled;

    /// <summary>The sound-effects setting, read once from the save record.</summary>
    public bool IsSFXEnabled => m_IsSFXEnabled ??= VantorSave.Load().Sound;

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

    public void UpdateSoundOnPause(bool _IsPaused)
    {
    }
}
