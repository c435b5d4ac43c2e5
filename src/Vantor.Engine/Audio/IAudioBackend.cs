namespace Vantor.Engine;

/// <summary>
/// Plays voices on a sound device. The engine owns the timeline: it decides when voices start and end on the
/// DSP clock (<see cref="AudioSettings.DspTime"/>) and tells the backend once per frame, so a run without a device
/// behaves the same as one with it. Calls come from the main thread, in the audio phase of the frame.
/// </summary>
public interface IAudioBackend
{
    /// <summary>
    /// Starts <paramref name="clip"/> now, <paramref name="offsetSeconds"/> into the clip. <paramref name="startDspTime"/>
    /// is when it was due; a backend with its own clock may use it to place the start within its buffer.
    /// </summary>
    void StartVoice(int voiceId, AudioClip clip, AudioVoiceSettings settings, double startDspTime, float offsetSeconds);

    /// <summary>Gain, pitch, pan or loop of a started voice changed.</summary>
    void UpdateVoice(int voiceId, AudioVoiceSettings settings);

    void PauseVoice(int voiceId);

    void ResumeVoice(int voiceId);

    /// <summary>
    /// The voice is over. <paramref name="reachedEnd"/> means the clip played to its end (the backend may let its last
    /// samples finish); otherwise it was cut and should fall silent now. The id is not used again.
    /// </summary>
    void StopVoice(int voiceId, bool reachedEnd);
}
