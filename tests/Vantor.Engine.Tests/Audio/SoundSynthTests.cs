/*
 * Checks synthesised clips by examining their raw samples, without a backend or game loop. Layers
 * are mixed or single sounds generated, and the tests then measure length, peak, zero crossings or
 * energy on the result. Rejected input is checked through the exception type, which Assert.Throws
 * matches exactly, so a derived type would fail.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Audio;

public sealed class SoundSynthTests
{
    [Fact]
    public void Mix_lasts_until_the_last_layer_ends_and_clamps_the_sum()
    {
        // The second layer starts at 0.25 s and lasts 0.5 s, which gives the clip its 0.75 s. With
        // attack and release at zero, sample 10 already has full level.
        var clip = SoundSynth.Mix(
            "stack",
            new SynthLayer { Waveform = Waveform.Square, Frequency = 10f, Duration = 0.5f, Attack = 0f, Release = 0f },
            new SynthLayer { Waveform = Waveform.Square, Frequency = 10f, Duration = 0.5f, Start = 0.25f, Attack = 0f, Release = 0f });

        Assert.Equal(0.75f, clip.Length, 4);
        Assert.Equal(SoundSynth.SampleRate, clip.Frequency);
        var peak = 0f;
        foreach (var sample in clip.Samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
        Assert.Equal(1f, peak);
        // Before the second layer begins only the first sounds.
        Assert.Equal(1f, clip.Samples[10]);
    }

    [Fact]
    public void Tone_has_its_frequency_and_an_envelope_that_starts_and_ends_silent()
    {
        var clip = SoundSynth.Tone("beep", Waveform.Sine, 440f, 0.5f, 0.8f);

        var samples = clip.Samples;
        var crossings = 0;
        var peak = 0f;
        for (var i = 1; i < samples.Length; i++)
        {
            // Counting only the rise from negative to non-negative gives one crossing per cycle.
            if (samples[i - 1] < 0f && samples[i] >= 0f)
            {
                crossings++;
            }
            peak = MathF.Max(peak, samples[i]);
        }
        // 440 Hz over 0.5 s is 220 cycles; the range leaves room for the crossings at the two
        // ends, which may not be counted.
        Assert.InRange(crossings, 218, 221);
        Assert.Equal(0.8f, peak, 2);
        // 10 samples into a 5 ms attack the tone is still faint.
        Assert.True(MathF.Abs(samples[10]) < 0.05f);
        Assert.True(MathF.Abs(samples[^1]) < 0.01f);
    }

    [Fact]
    public void Noise_bursts_repeat_by_seed_and_fade_out()
    {
        var first = SoundSynth.NoiseBurst("hit", 0.2f, 1f, seed: 7u).Samples.ToArray();
        var again = SoundSynth.NoiseBurst("hit", 0.2f, 1f, seed: 7u).Samples.ToArray();
        var other = SoundSynth.NoiseBurst("hit", 0.2f, 1f, seed: 8u).Samples.ToArray();

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        // The first and last 1000 samples are compared, so the fade is judged by loudness rather
        // than by single random values.
        Assert.True(Energy(first, 0, 1000) > 10f * Energy(first, first.Length - 1000, first.Length));
    }

    /// <summary>
    /// Each row breaks one rule: zero duration, a start before the clip, a negative frequency.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 100f)]
    [InlineData(0.5f, -0.1f, 100f)]
    [InlineData(0.5f, 0f, -1f)]
    public void Layers_need_a_positive_duration_a_start_in_the_clip_and_a_frequency(float duration, float start, float frequency) =>
        Assert.Throws<ArgumentException>(() =>
            SoundSynth.Mix("bad", new SynthLayer { Duration = duration, Start = start, Frequency = frequency }));

    [Fact]
    public void Clips_check_their_layout_and_measure_stereo_in_frames()
    {
        // 2000 values in two channels make 1000 frames, 1 s at 1000 Hz. Three values cannot be
        // split evenly over two channels.
        var stereo = AudioClip.Create("stereo", new float[2000], 2, 1000);
        Assert.Equal(1000, stereo.SampleCount);
        Assert.Equal(1f, stereo.Length);
        Assert.Throws<ArgumentException>(() => AudioClip.Create("odd", new float[3], 2, 1000));
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("rate", new float[2], 1, 0));
    }

    /// <summary>
    /// Sum of squared samples from the first index up to, but not including, the last.
    /// </summary>
    private static float Energy(float[] samples, int from, int to)
    {
        var sum = 0f;
        for (var i = from; i < to; i++)
        {
            sum += samples[i] * samples[i];
        }
        return sum;
    }
}
