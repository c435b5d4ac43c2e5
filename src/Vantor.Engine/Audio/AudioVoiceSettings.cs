namespace Vantor.Engine;

/// <summary>What a backend needs to render a voice at this moment.</summary>
/// <param name="Gain">Linear gain after source volume, mixer groups and distance.</param>
/// <param name="Pitch">Playback-rate multiplier after the mixer groups.</param>
/// <param name="Pan">Stereo position, −1 left to 1 right (0 for 2D sounds).</param>
/// <param name="Loop">Whether the clip wraps at its end.</param>
public readonly record struct AudioVoiceSettings(float Gain, float Pitch, float Pan, bool Loop);
