namespace Vantor.Engine;

/// <summary>
/// One sound of a source on the DSP timeline: its main clip or a one-shot. Pooled by <see cref="AudioSystem"/>, so
/// playing sounds allocates nothing once the pool has grown.
/// </summary>
internal sealed class AudioVoice
{
    /// <summary>While a scheduled voice is paused: how long it still had to wait.</summary>
    private double m_PausedDelay;

    internal int Id { get; private set; }

    internal AudioSource Source { get; private set; } = null!;

    internal AudioClip Clip { get; private set; } = null!;

    internal bool IsOneShot { get; private set; }

    internal float VolumeScale { get; private set; }

    internal double StartDspTime { get; private set; }

    /// <summary>DSP time at which the voice is cut; infinite unless scheduled.</summary>
    internal double EndDspTime { get; set; }

    /// <summary>Seconds into the clip.</summary>
    internal double Position { get; set; }

    /// <summary>The start time has been reached.</summary>
    internal bool HasStarted { get; set; }

    internal bool IsPaused { get; private set; }

    /// <summary>The backend is playing it (started and not stopped there).</summary>
    internal bool IsOnBackend { get; set; }

    /// <summary>Settings last sent to the backend.</summary>
    internal AudioVoiceSettings SentSettings { get; set; }

    internal void Begin(int id, AudioSource source, AudioClip clip, double startDspTime, float volumeScale, bool isOneShot)
    {
        Id = id;
        Source = source;
        Clip = clip;
        StartDspTime = startDspTime;
        EndDspTime = double.PositiveInfinity;
        VolumeScale = volumeScale;
        IsOneShot = isOneShot;
        Position = 0d;
        HasStarted = false;
        IsPaused = false;
        IsOnBackend = false;
        SentSettings = default;
    }

    internal void Pause(double now)
    {
        IsPaused = true;
        m_PausedDelay = Math.Max(0d, StartDspTime - now);
    }

    /// <summary>A voice still waiting for its start keeps the wait it had left when it was paused.</summary>
    internal void Resume(double now)
    {
        IsPaused = false;
        if (!HasStarted)
        {
            StartDspTime = now + m_PausedDelay;
        }
    }

    /// <summary>Drops the references so a pooled voice keeps nothing alive.</summary>
    internal void Release()
    {
        Source = null!;
        Clip = null!;
    }
}
