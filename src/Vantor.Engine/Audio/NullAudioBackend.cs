namespace Vantor.Engine;

/// <summary>The default backend: silent. Playback state still advances, so sources end on time without a device.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public static NullAudioBackend Instance { get; } = new();

    public void StartVoice(int voiceId, AudioClip clip, AudioVoiceSettings settings, double startDspTime, float offsetSeconds)
    {
    }

    public void UpdateVoice(int voiceId, AudioVoiceSettings settings)
    {
    }

    public void PauseVoice(int voiceId)
    {
    }

    public void ResumeVoice(int voiceId)
    {
    }

    public void StopVoice(int voiceId, bool reachedEnd)
    {
    }
}
