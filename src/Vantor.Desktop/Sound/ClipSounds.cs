using Raylib_cs;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// One clip on the audio device: its samples uploaded once, and playback instances (aliases sharing those samples)
/// handed out to voices and taken back when they end, so overlapping one-shots of a clip each get their own.
/// </summary>
internal sealed unsafe class ClipSounds : IDisposable
{
    private readonly Stack<Sound> m_Free = new();
    private readonly List<Sound> m_All = new();
    private Sound m_Source;

    public ClipSounds(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.SampleCount,
                SampleRate = (uint)clip.Frequency,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            // The count is of frames (one sample per channel). Raylib copies the samples into the device's format; the managed array is not kept.
            m_Source = Raylib.LoadSoundFromWave(wave);
        }
    }

    public bool IsValid => Raylib.IsSoundValid(m_Source);

    /// <summary>A playback instance of the clip, new or given back earlier.</summary>
    public Sound Rent()
    {
        if (m_Free.TryPop(out var sound))
        {
            return sound;
        }
        sound = Raylib.LoadSoundAlias(m_Source);
        m_All.Add(sound);
        return sound;
    }

    public void Return(Sound sound)
    {
        Raylib.StopSound(sound);
        m_Free.Push(sound);
    }

    public void Dispose()
    {
        foreach (var alias in m_All)
        {
            Raylib.UnloadSoundAlias(alias);
        }
        m_All.Clear();
        m_Free.Clear();
        Raylib.UnloadSound(m_Source);
        m_Source = default;
    }
}
