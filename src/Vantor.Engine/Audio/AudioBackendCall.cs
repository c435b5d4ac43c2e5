namespace Vantor.Engine;

/// <summary>One call received by a <see cref="RecordingAudioBackend"/>, with the DSP time it arrived at.</summary>
/// <remarks>Fields a kind does not carry are left at their defaults (no clip, zero settings).</remarks>
public readonly record struct AudioBackendCall(
    AudioBackendCallKind Kind,
    int VoiceId,
    double DspTime,
    AudioClip? Clip = null,
    AudioVoiceSettings Settings = default,
    double StartDspTime = 0d,
    float OffsetSeconds = 0f,
    bool ReachedEnd = false);
