using Vantor.Engine;

namespace Vantor.Content.Audio;

/// <summary>The sounds of the missile duel.</summary>
public static class MissileSounds
{
    /// <summary>The lock alarm's beep: short and high, so it cuts through the gunfire.</summary>
    public static AudioClip LockWarning { get; } = SoundSynth.Tone("LockWarning", Waveform.Square, 1320f, 0.07f, 0.5f);
}
