using Vantor.Engine;

namespace Vantor.Content.Audio;

/// <summary>An engine's three sounds: spinning up, the hum it loops at cruise, and winding down.</summary>
public sealed record EngineSoundClips(AudioClip Start, AudioClip Loop, AudioClip Stop)
{
    // Whole cycles of every tone fit the loop, so it repeats without a click.
    private const float JET_LOOP_LENGTH = 0.5f;
    private const float JET_RUMBLE_HZ = 60f;
    private const float JET_WHINE_HZ = 880f;

    /// <summary>The propeller's drone.</summary>
    public static EngineSoundClips Propeller { get; } = new(SoundClips.EngineStart, SoundClips.EngineLoop, SoundClips.EngineStop);

    /// <summary>A jet: a roar of noise over a low rumble, with a thin turbine whine on top.</summary>
    public static EngineSoundClips Jet { get; } = new(
        SoundSynth.Mix(
            "JetStart",
            new SynthLayer { Waveform = Waveform.Noise, Duration = 0.7f, Amplitude = 0.35f, Attack = 0.5f, Release = 0f, Seed = 13u },
            new SynthLayer { Waveform = Waveform.Sine, Frequency = 220f, EndFrequency = JET_WHINE_HZ, Duration = 0.7f, Amplitude = 0.06f, Attack = 0.3f, Release = 0f }),
        SoundSynth.Mix(
            "JetLoop",
            new SynthLayer { Waveform = Waveform.Noise, Duration = JET_LOOP_LENGTH, Amplitude = 0.35f, Attack = 0f, Release = 0f, Seed = 17u },
            new SynthLayer { Waveform = Waveform.Triangle, Frequency = JET_RUMBLE_HZ, Duration = JET_LOOP_LENGTH, Amplitude = 0.3f, Attack = 0f, Release = 0f },
            new SynthLayer { Waveform = Waveform.Sine, Frequency = JET_WHINE_HZ, Duration = JET_LOOP_LENGTH, Amplitude = 0.06f, Attack = 0f, Release = 0f }),
        SoundSynth.Mix(
            "JetStop",
            new SynthLayer { Waveform = Waveform.Noise, Duration = 1f, Amplitude = 0.35f, Attack = 0f, Release = 0.9f, Seed = 19u },
            new SynthLayer { Waveform = Waveform.Sine, Frequency = JET_WHINE_HZ, EndFrequency = 200f, Duration = 1f, Amplitude = 0.06f, Attack = 0f, Release = 0.8f }));
}
