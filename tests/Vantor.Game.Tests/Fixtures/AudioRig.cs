using Vantor.Engine;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>A mixer laid out as the game's (effects over in-game) and a recording backend that hears what plays.</summary>
public sealed class AudioRig
{
    public const float InitialSfx = -4f;
    public const float InitialInGame = -10f;

    public AudioRig()
    {
        Mixer = new AudioMixer("TestMixer");
        Mixer.ExposeParameter(AudioController.SFX_VOLUME_PARAMETER, InitialSfx);
        Mixer.ExposeParameter(AudioController.INGAME_VOLUME_PARAMETER, InitialInGame);
        Effects = Mixer.AddGroup("Effects", null, AudioController.SFX_VOLUME_PARAMETER);
        InGame = Mixer.AddGroup("InGame", Effects, AudioController.INGAME_VOLUME_PARAMETER);
        AudioSettings.Backend = Backend;
    }

    public RecordingAudioBackend Backend { get; } = new();

    public AudioMixer Mixer { get; }

    public AudioMixerGroup Effects { get; }

    public AudioMixerGroup InGame { get; }

    public float Parameter(string name)
    {
        Assert.True(Mixer.GetFloat(name, out var value));
        return value;
    }

    /// <summary>The clips the backend was told to start, in order.</summary>
    public List<AudioClip> Started() =>
        Backend.Calls.Where(call => call.Kind == AudioBackendCallKind.Start).Select(call => call.Clip!).ToList();

    public static AudioClip Clip(string name, float seconds) => SoundSynth.Tone(name, Waveform.Sine, 440f, seconds);
}
