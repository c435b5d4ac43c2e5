namespace Vantor.Engine;

/// <summary>
/// Sound data made in code: interleaved float samples in −1..1 at a sample rate. The game's sounds are synthesised
/// (see <see cref="SoundSynth"/>), so clips are never loaded from files.
/// </summary>
public sealed class AudioClip : EngineObject
{
    [SerializeField]
    private float[] m_Samples = [];

    [SerializeField]
    private int m_Channels = 1;

    [SerializeField]
    private int m_Frequency = SoundSynth.SampleRate;

    /// <summary>A clip from interleaved samples (copied); the sample count must be a multiple of the channel count.</summary>
    public static AudioClip Create(string name, float[] samples, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException($"Clip {name}: {samples.Length} samples do not divide into {channels} channels.", nameof(samples));
        }
        return new AudioClip
        {
            Name = name,
            m_Samples = (float[])samples.Clone(),
            m_Channels = channels,
            m_Frequency = frequency,
        };
    }

    /// <summary>Interleaved samples, for a backend to upload.</summary>
    public ReadOnlySpan<float> Samples => m_Samples;

    public int Channels => m_Channels;

    /// <summary>Sample frames per second.</summary>
    public int Frequency => m_Frequency;

    /// <summary>Sample frames (samples per channel).</summary>
    public int SampleCount => m_Samples.Length / m_Channels;

    /// <summary>Seconds of sound at pitch 1.</summary>
    public float Length => (float)LengthPrecise;

    internal double LengthPrecise => (double)SampleCount / m_Frequency;
}
