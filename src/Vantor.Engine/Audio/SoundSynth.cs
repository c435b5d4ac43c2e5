namespace Vantor.Engine;

/// <summary>Makes mono clips in code from layered waveforms; the game's sound effects are built with it.</summary>
public static class SoundSynth
{
    /// <summary>Sample rate of every synthesised clip.</summary>
    public const int SampleRate = 44100;

    /// <summary>A single tone with the default short attack and release.</summary>
    public static AudioClip Tone(string name, Waveform waveform, float frequency, float duration, float amplitude = 1f) =>
        Mix(name, new SynthLayer { Waveform = waveform, Frequency = frequency, Duration = duration, Amplitude = amplitude });

    /// <summary>A burst of noise that starts at once and fades out over its whole length (hits, explosions).</summary>
    public static AudioClip NoiseBurst(string name, float duration, float amplitude = 1f, uint seed = 1u) =>
        Mix(name, new SynthLayer { Waveform = Waveform.Noise, Duration = duration, Amplitude = amplitude, Attack = 0f, Release = duration, Seed = seed });

    /// <summary>The layers summed (clamped to −1..1); the clip lasts until the last layer ends.</summary>
    public static AudioClip Mix(string name, params ReadOnlySpan<SynthLayer> layers)
    {
        if (layers.IsEmpty)
        {
            throw new ArgumentException($"Sound {name} needs at least one layer.", nameof(layers));
        }
        var end = 0f;
        foreach (var layer in layers)
        {
            if (!(layer.Duration > 0f) || layer.Start < 0f || layer.Frequency < 0f || layer.EndFrequency < 0f)
            {
                throw new ArgumentException($"Sound {name} has a layer with a bad span or frequency: {layer}.", nameof(layers));
            }
            end = MathF.Max(end, layer.Start + layer.Duration);
        }
        var samples = new float[(int)MathF.Ceiling(end * SampleRate)];
        foreach (var layer in layers)
        {
            AddLayer(samples, layer);
        }
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Math.Clamp(samples[i], -1f, 1f);
        }
        return AudioClip.Create(name, samples, 1, SampleRate);
    }

    private static void AddLayer(float[] samples, SynthLayer layer)
    {
        var first = (int)(layer.Start * SampleRate);
        var count = Math.Min((int)MathF.Ceiling(layer.Duration * SampleRate), samples.Length - first);
        var endFrequency = layer.EndFrequency > 0f ? layer.EndFrequency : layer.Frequency;
        // Attack and release share the layer when they would overlap.
        var shaping = layer.Attack + layer.Release;
        var squeeze = shaping > layer.Duration ? layer.Duration / shaping : 1f;
        var attack = layer.Attack * squeeze;
        var release = layer.Release * squeeze;
        var noise = layer.Seed == 0u ? 1u : layer.Seed;
        var phase = 0d;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / SampleRate;
            var progress = t / layer.Duration;
            var wave = layer.Waveform switch
            {
                Waveform.Sine => MathF.Sin((float)(phase * 2d * Math.PI)),
                Waveform.Square => phase < 0.5d ? 1f : -1f,
                Waveform.Triangle => 4f * MathF.Abs((float)phase - 0.5f) - 1f,
                _ => NextNoise(ref noise),
            };
            samples[first + i] += wave * layer.Amplitude * Envelope(t, layer.Duration, attack, release);
            var frequency = layer.Frequency + (endFrequency - layer.Frequency) * progress;
            phase = (phase + frequency / SampleRate) % 1d;
        }
    }

    private static float Envelope(float t, float duration, float attack, float release)
    {
        if (t < attack)
        {
            return t / attack;
        }
        var left = duration - t;
        return left < release ? MathF.Max(0f, left / release) : 1f;
    }

    /// <summary>xorshift32 mapped to −1..1: repeatable, and independent of the game's random generator.</summary>
    private static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }
}
