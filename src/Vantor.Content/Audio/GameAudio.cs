using Vantor.Engine;

namespace Vantor.Content.Audio;

/// <summary>
/// The game's one mixer and its groups. Effects holds every sound the sound toggle mutes; under it, in-game sounds
/// (muted in the menu and while paused) and the interface; under in-game, the engine's start and loop, which fade
/// out together when the engine stops.
/// </summary>
public sealed class GameAudio
{
    private static GameAudio? s_Current;

    private GameAudio()
    {
        Mixer = new AudioMixer("VantorMixer");
        Effects = Mixer.AddGroup("Effects", null, AudioController.SFX_VOLUME_PARAMETER);
        InGame = Mixer.AddGroup("InGame", Effects, AudioController.INGAME_VOLUME_PARAMETER);
        Interface = Mixer.AddGroup("Interface", Effects);
        EngineLoop = Mixer.AddGroup("EngineLoop", InGame, SoundLooper.START_LOOP_VOLUME_PARAMETER, SoundLooper.PITCH_PARAMETER);
    }

    /// <summary>The mixer of the content registered last; made on first use for templates built on their own.</summary>
    public static GameAudio Current => s_Current ??= new GameAudio();

    public AudioMixer Mixer { get; }

    public AudioMixerGroup Effects { get; }

    public AudioMixerGroup InGame { get; }

    public AudioMixerGroup Interface { get; }

    public AudioMixerGroup EngineLoop { get; }

    /// <summary>A fresh mixer for a new registration of the content, its volumes at their starting values.</summary>
    public static GameAudio Renew() => s_Current = new GameAudio();

    /// <summary>An audio source that plays only when told to, through <paramref name="group"/>.</summary>
    public static AudioSource AddSource(GameObject owner, AudioMixerGroup group, float volume)
    {
        var source = owner.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.OutputGroup = group;
        source.Volume = volume;
        return source;
    }
}
