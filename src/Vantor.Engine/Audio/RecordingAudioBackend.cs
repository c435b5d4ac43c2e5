/*
 * Appends each call to one list in arrival order, stamped with the DSP time, until the list is
 * cleared.
 */
namespace Vantor.Engine;

/// <summary>A silent backend that keeps every call, for tests and the bot to check what would have been heard.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<AudioBackendCall> m_Calls = new();

    /// <summary>
    /// The live list, not a copy: later calls appear in it and Clear empties it for its holders
    /// too.
    /// </summary>
    public IReadOnlyList<AudioBackendCall> Calls => m_Calls;

    public void Clear() => m_Calls.Clear();

    /// <summary>
    /// A voice due at 1.00 in a tick from 0.99 to 1.01 keeps startDspTime 1.00 and offset 0, though
    /// the clock already reads 1.01.
    /// </summary>
    public void StartVoice(int voiceId, AudioClip clip, AudioVoiceSettings settings, double startDspTime, float offsetSeconds) =>
        m_Calls.Add(new AudioBackendCall(AudioBackendCallKind.Start, voiceId, AudioSettings.DspTime, clip, settings, startDspTime, offsetSeconds));

    public void UpdateVoice(int voiceId, AudioVoiceSettings settings) =>
        m_Calls.Add(new AudioBackendCall(AudioBackendCallKind.Update, voiceId, AudioSettings.DspTime, Settings: settings));

    /// <summary>
    /// AudioSystem sends this only for voices on the backend, so pausing one still waiting to start
    /// leaves no entry.
    /// </summary>
    public void PauseVoice(int voiceId) =>
        m_Calls.Add(new AudioBackendCall(AudioBackendCallKind.Pause, voiceId, AudioSettings.DspTime));

    public void ResumeVoice(int voiceId) =>
        m_Calls.Add(new AudioBackendCall(AudioBackendCallKind.Resume, voiceId, AudioSettings.DspTime));

    /// <summary>
    /// A scheduled end reports false even when the clip runs out in the same frame.
    /// </summary>
    public void StopVoice(int voiceId, bool reachedEnd) =>
        m_Calls.Add(new AudioBackendCall(AudioBackendCallKind.Stop, voiceId, AudioSettings.DspTime, ReachedEnd: reachedEnd));
}
