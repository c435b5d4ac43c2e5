namespace Vantor.Engine;

/// <summary>
/// One voice of a synthesised sound: a waveform over a time span of the clip, shaped by a linear attack and release.
/// </summary>
public readonly record struct SynthLayer
{
    public SynthLayer()
    {
    }

    public Waveform Waveform { get; init; }

    /// <summary>Hz at the layer's start.</summary>
    public float Frequency { get; init; }

    /// <summary>Hz at the layer's end, swept linearly; 0 keeps <see cref="Frequency"/>.</summary>
    public float EndFrequency { get; init; }

    /// <summary>Peak level, 0..1.</summary>
    public float Amplitude { get; init; } = 1f;

    /// <summary>Seconds into the clip at which the layer begins.</summary>
    public float Start { get; init; }

    /// <summary>Seconds the layer lasts.</summary>
    public float Duration { get; init; }

    /// <summary>Seconds to rise from silence to the peak.</summary>
    public float Attack { get; init; } = 0.005f;

    /// <summary>Seconds to fall back to silence at the layer's end.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>Seed of a noise layer, so the same content always makes the same sound.</summary>
    public uint Seed { get; init; } = 1u;
}
