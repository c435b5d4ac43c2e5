using System.Collections;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The scene's mixer control: the saved sound-effects setting, in-game sounds muted in the menu and while paused, and
/// faded in when a level starts.
/// </summary>
public class AudioController : Behaviour
{
    public const string SFX_VOLUME_PARAMETER = "SFX_Volume";
    public const string INGAME_VOLUME_PARAMETER = "InGame_Volume";
    public const float MUTED_VOLUME = AudioMixer.MutedDecibels;

    /// <summary>Store key of the player's sound volume, 0..1 (absent means full).</summary>
    public const string SOUND_VOLUME_KEY = "SoundVolume";

    public float m_InGameVolumeFadeTime = 1f;
    public AudioMixer? m_Mixer;

    private float m_InitialSFXVolume;
    private float m_InitialInGameVolume;
    private bool? m_IsSFXEnabled;
    private readonly GamePhaseChanged m_OnGamePhaseChanged;
    private Routine? m_FadeIn;

    public AudioController()
    {
        m_OnGamePhaseChanged = OnGamePhaseChanged;
    }

    /// <summary>The sound-effects setting, read once from the save record.</summary>
    public bool IsSFXEnabled => m_IsSFXEnabled ??= VantorSave.Load().Sound;

    /// <summary>The player's sound volume, 0 (silent) to 1 (as mixed), kept across runs.</summary>
    public static float SoundVolume => Mathf.Clamp01(KeyValueStore.GetFloat(SOUND_VOLUME_KEY, 1f));

    /// <summary>Sets and keeps the sound volume; the sound toggle still mutes everything when off.</summary>
    public void SetSoundVolume(float _Volume)
    {
        KeyValueStore.SetFloat(SOUND_VOLUME_KEY, Mathf.Clamp01(_Volume));
        ApplySFXVolume();
    }

    /// <summary>Mutes or restores the effects and keeps the choice in the save record.</summary>
    public void SetSFXEnabled(bool _Enabled)
    {
        m_IsSFXEnabled = _Enabled;
        ApplySFXVolume();
        var save = VantorSave.Load();
        if (save.Sound != _Enabled)
        {
            save.Sound = _Enabled;
            save.Save();
        }
    }

    // Loudness follows the square of the slider, so its middle sounds about half as loud rather than barely quieter.
    private static float VolumeDecibels(float _Volume) =>
        _Volume <= 0f ? MUTED_VOLUME : MathF.Max(40f * MathF.Log10(_Volume), MUTED_VOLUME);

    private void ApplySFXVolume()
    {
        var decibels = IsSFXEnabled ? MathF.Max(m_InitialSFXVolume + VolumeDecibels(SoundVolume), MUTED_VOLUME) : MUTED_VOLUME;
        m_Mixer?.SetFloat(SFX_VOLUME_PARAMETER, decibels);
    }

    /// <summary>Mutes the in-game sounds while paused; the effects of the menus go on.</summary>
    public void UpdateSoundOnPause(bool _IsPaused) => SetInGameVolume(_IsPaused ? MUTED_VOLUME : m_InitialInGameVolume);

    protected override void Awake()
    {
        if (m_Mixer is not null)
        {
            m_Mixer.GetFloat(INGAME_VOLUME_PARAMETER, out m_InitialInGameVolume);
            m_Mixer.GetFloat(SFX_VOLUME_PARAMETER, out m_InitialSFXVolume);
        }
        SetSFXEnabled(IsSFXEnabled);
        GameRule.onGamePhaseChanged += m_OnGamePhaseChanged;
    }

    protected override void OnDestroy() => GameRule.onGamePhaseChanged -= m_OnGamePhaseChanged;

    // The first level is the tutorial: its sounds are heard from the start, even in the menu before it.
    private void OnGamePhaseChanged(GamePhase _Phase)
    {
        var isFirstLevel = (GameRule.Current?.GetLevel() ?? 0) == 0;
        if (_Phase == GamePhase.GAME)
        {
            if (isFirstLevel)
            {
                SetInGameVolume(m_InitialInGameVolume);
            }
            else
            {
                SetInGameVolume(MUTED_VOLUME);
                m_FadeIn = StartRoutine(FadeInGameVolume());
            }
        }
        else if (_Phase == GamePhase.MAIN_MENU)
        {
            SetInGameVolume(isFirstLevel ? m_InitialInGameVolume : MUTED_VOLUME);
        }
    }

    /// <summary>Sets the in-game volume, ending a fade-in that would overwrite it.</summary>
    private void SetInGameVolume(float _Decibels)
    {
        if (m_FadeIn is not null)
        {
            StopRoutine(m_FadeIn);
            m_FadeIn = null;
        }
        m_Mixer?.SetFloat(INGAME_VOLUME_PARAMETER, _Decibels);
    }

    private IEnumerator FadeInGameVolume()
    {
        var fadeRange = m_InitialInGameVolume - MUTED_VOLUME;
        for (var t = 0f; t <= m_InGameVolumeFadeTime; t += Time.DeltaTime)
        {
            m_Mixer?.SetFloat(INGAME_VOLUME_PARAMETER, (Mathf.Clamp01(t / m_InGameVolumeFadeTime) * fadeRange) + MUTED_VOLUME);
            yield return null;
        }
        m_Mixer?.SetFloat(INGAME_VOLUME_PARAMETER, m_InitialInGameVolume);
        m_FadeIn = null;
    }
}
