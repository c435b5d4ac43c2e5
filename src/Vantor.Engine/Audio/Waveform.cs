namespace Vantor.Engine;

/// <summary>The shape of a <see cref="SynthLayer"/>.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,

    /// <summary>White noise (frequency is ignored).</summary>
    Noise,
}
