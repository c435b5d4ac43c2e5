using Vantor.Engine;

namespace Vantor.Content.Audio;

/// <summary>
/// The game's sound effects, synthesised once for the whole run: short and punchy, a burst of noise over a falling
/// low sine for blasts, square-wave blips for the interface, and an engine hum whose loop repeats without a seam.
/// </summary>
public static class SoundClips
{
    // Loop layers fit a whole number of cycles into the loop, so its end meets its start.
    private const float ENGINE_LOOP_LENGTH = 0.5f;
    private const float ENGINE_BASE_HZ = 80f;

    public static AudioClip Gunshot { get; } = SoundSynth.Mix(
        "Gunshot",
        new SynthLayer { Waveform = Waveform.Noise, Duration = 0.07f, Amplitude = 0.7f, Attack = 0f, Release = 0.06f, Seed = 11u },
        new SynthLayer { Waveform = Waveform.Square, Frequency = 220f, EndFrequency = 90f, Duration = 0.05f, Amplitude = 0.25f, Attack = 0f, Release = 0.04f });

    /// <summary>Two takes, so that a row of wrecks does not sound like one sound repeated.</summary>
    public static AudioClip[] VehicleExplosions { get; } = [Explosion("VehicleExplosionA", 0.9f, 95f, 7u), Explosion("VehicleExplosionB", 0.8f, 80f, 23u)];

    /// <summary>The player's aircraft taking a hit: a dull metal thud under a short crackle.</summary>
    public static AudioClip PlayerHit { get; } = SoundSynth.Mix(
        "PlayerHit",
        new SynthLayer { Waveform = Waveform.Square, Frequency = 180f, EndFrequency = 70f, Duration = 0.14f, Amplitude = 0.45f, Attack = 0f, Release = 0.12f },
        new SynthLayer { Waveform = Waveform.Noise, Duration = 0.18f, Amplitude = 0.5f, Attack = 0f, Release = 0.16f, Seed = 59u });

    /// <summary>A fever let loose: a rush of noise under a tone sweeping up an octave and a half.</summary>
    public static AudioClip FeverRush { get; } = SoundSynth.Mix(
        "FeverRush",
        new SynthLayer { Waveform = Waveform.Square, Frequency = 330f, EndFrequency = 990f, Duration = 0.45f, Amplitude = 0.25f, Attack = 0.02f, Release = 0.2f },
        new SynthLayer { Waveform = Waveform.Triangle, Frequency = 165f, EndFrequency = 495f, Duration = 0.5f, Amplitude = 0.35f, Attack = 0.02f, Release = 0.25f },
        new SynthLayer { Waveform = Waveform.Noise, Duration = 0.5f, Amplitude = 0.3f, Attack = 0.1f, Release = 0.35f, Seed = 73u });

    public static AudioClip BombBlast { get; } = SoundSynth.Mix(
        "BombBlast",
        new SynthLayer { Waveform = Waveform.Square, Frequency = 140f, EndFrequency = 40f, Duration = 0.12f, Amplitude = 0.4f, Attack = 0f, Release = 0.1f },
        new SynthLayer { Waveform = Waveform.Noise, Duration = 1.1f, Amplitude = 0.8f, Attack = 0f, Release = 1f, Seed = 41u },
        new SynthLayer { Waveform = Waveform.Sine, Frequency = 70f, EndFrequency = 28f, Duration = 1.2f, Amplitude = 0.9f, Attack = 0f, Release = 0.9f });

    public static AudioClip CoinBlip { get; } = SoundSynth.Mix(
        "CoinBlip",
        new SynthLayer { Waveform = Waveform.Square, Frequency = 988f, Duration = 0.06f, Amplitude = 0.3f, Release = 0.01f },
        new SynthLayer { Waveform = Waveform.Square, Frequency = 1319f, Start = 0.06f, Duration = 0.14f, Amplitude = 0.3f, Release = 0.1f });

    public static AudioClip ButtonClick { get; } = SoundSynth.Tone("ButtonClick", Waveform.Square, 660f, 0.045f, 0.3f);

    /// <summary>A rising major arpeggio.</summary>
    public static AudioClip LevelComplete { get; } = Sting("LevelComplete", [523f, 659f, 784f, 1047f], 0.11f, 0.45f, 0f);

    /// <summary>A quick rising pair: an upgrade step bought.</summary>
    public static AudioClip UpgradeStep { get; } = Sting("UpgradeStep", [784f, 1175f], 0.07f, 0.22f, 0f);

    /// <summary>A short falling pair: the wing guns folding away as their fever ends.</summary>
    public static AudioClip FeverEnd { get; } = Sting("FeverEnd", [880f, 587f], 0.08f, 0.25f, 0f);

    /// <summary>A falling minor line that sags at its end.</summary>
    public static AudioClip LevelFailed { get; } = Sting("LevelFailed", [392f, 311f, 262f, 196f], 0.18f, 0.6f, 150f);

    public static AudioClip EngineStart { get; } = SoundSynth.Mix(
        "EngineStart",
        new SynthLayer { Waveform = Waveform.Triangle, Frequency = 30f, EndFrequency = ENGINE_BASE_HZ, Duration = 0.6f, Amplitude = 0.6f, Attack = 0.2f, Release = 0f },
        new SynthLayer { Waveform = Waveform.Square, Frequency = 60f, EndFrequency = ENGINE_BASE_HZ * 2f, Duration = 0.6f, Amplitude = 0.12f, Attack = 0.2f, Release = 0f });

    public static AudioClip EngineLoop { get; } = SoundSynth.Mix(
        "EngineLoop",
        new SynthLayer { Waveform = Waveform.Triangle, Frequency = ENGINE_BASE_HZ, Duration = ENGINE_LOOP_LENGTH, Amplitude = 0.6f, Attack = 0f, Release = 0f },
        new SynthLayer { Waveform = Waveform.Square, Frequency = ENGINE_BASE_HZ * 2f, Duration = ENGINE_LOOP_LENGTH, Amplitude = 0.12f, Attack = 0f, Release = 0f },
        new SynthLayer { Waveform = Waveform.Noise, Duration = ENGINE_LOOP_LENGTH, Amplitude = 0.05f, Attack = 0f, Release = 0f, Seed = 5u });

    public static AudioClip EngineStop { get; } = SoundSynth.Mix(
        "EngineStop",
        new SynthLayer { Waveform = Waveform.Triangle, Frequency = ENGINE_BASE_HZ, EndFrequency = 25f, Duration = 0.9f, Amplitude = 0.6f, Attack = 0f, Release = 0.6f },
        new SynthLayer { Waveform = Waveform.Noise, Duration = 0.9f, Amplitude = 0.15f, Attack = 0f, Release = 0.8f, Seed = 9u });

    private static AudioClip Explosion(string name, float duration, float boomHz, uint seed) => SoundSynth.Mix(
        name,
        new SynthLayer { Waveform = Waveform.Noise, Duration = duration, Amplitude = 0.85f, Attack = 0f, Release = duration, Seed = seed },
        new SynthLayer { Waveform = Waveform.Sine, Frequency = boomHz, EndFrequency = boomHz * 0.4f, Duration = duration, Amplitude = 0.8f, Attack = 0f, Release = duration * 0.8f });

    /// <summary>Square notes one after another over a soft triangle; the last note is held and may bend to <paramref name="lastBendHz"/>.</summary>
    private static AudioClip Sting(string name, float[] notes, float noteLength, float lastLength, float lastBendHz)
    {
        var layers = new SynthLayer[notes.Length * 2];
        for (var i = 0; i < notes.Length; i++)
        {
            var isLast = i == notes.Length - 1;
            var length = isLast ? lastLength : noteLength;
            var bend = isLast ? lastBendHz : 0f;
            var start = i * noteLength;
            layers[2 * i] = new SynthLayer { Waveform = Waveform.Square, Frequency = notes[i], EndFrequency = bend, Start = start, Duration = length, Amplitude = 0.22f, Release = length * 0.5f };
            layers[(2 * i) + 1] = new SynthLayer { Waveform = Waveform.Triangle, Frequency = notes[i] * 0.5f, EndFrequency = bend * 0.5f, Start = start, Duration = length, Amplitude = 0.3f, Release = length * 0.5f };
        }
        return SoundSynth.Mix(name, layers);
    }
}
