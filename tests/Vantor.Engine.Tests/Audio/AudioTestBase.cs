using Vantor.Engine;

namespace Vantor.Engine.Tests.Audio;

/// <summary>Audio tests record what the backend is told and step frames of an exactly representable length.</summary>
public abstract class AudioTestBase : EngineTestBase
{
    /// <summary>Frame length; a power of two keeps DSP times exact.</summary>
    protected const float Frame = 0.125f;

    protected AudioTestBase() => AudioSettings.Backend = Backend;

    protected RecordingAudioBackend Backend { get; } = new();

    /// <summary>A silent clip at 1 kHz, so lengths in milliseconds are whole samples.</summary>
    protected static AudioClip Clip(float seconds, string name = "clip") =>
        AudioClip.Create(name, new float[(int)MathF.Round(seconds * 1000f)], 1, 1000);

    protected static AudioSource Source(AudioClip? clip = null, string name = "source")
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    protected static void RunFrames(int count) => GameLoop.RunFrames(count, Frame);

    protected List<AudioBackendCall> CallsOf(AudioBackendCallKind kind)
    {
        var calls = new List<AudioBackendCall>();
        foreach (var call in Backend.Calls)
        {
            if (call.Kind == kind)
            {
                calls.Add(call);
            }
        }
        return calls;
    }
}
