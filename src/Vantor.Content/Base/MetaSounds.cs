using Vantor.Engine;

namespace Vantor.Content.Base;

/// <summary>The short synthesised sounds of the base and the saga map.</summary>
public static class MetaSounds
{
    /// <summary>A soft tick on each pour step.</summary>
    public static AudioClip Pour { get; } = SoundSynth.Tone("BasePour", Waveform.Triangle, 880f, 0.05f, 0.35f);

    /// <summary>The pop of a path dot being walked.</summary>
    public static AudioClip Dot { get; } = SoundSynth.Tone("SagaDot", Waveform.Sine, 1320f, 0.06f, 0.4f);

    /// <summary>The new level's node lighting up.</summary>
    public static AudioClip ActiveNode { get; } = SoundSynth.Tone("SagaNode", Waveform.Square, 660f, 0.18f, 0.3f);

    /// <summary>The dive into the level.</summary>
    public static AudioClip Transition { get; } = SoundSynth.NoiseBurst("SagaWhoosh", 0.6f, 0.25f, 5u);
}
