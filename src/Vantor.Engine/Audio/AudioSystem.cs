namespace Vantor.Engine;

/// <summary>
/// The audio timeline. Once per frame, after LateUpdate, it advances the DSP clock by the unscaled frame time,
/// starts voices whose time has come, moves playing ones on by elapsed time × pitch, ends those past their clip
/// (or their scheduled end) and passes the changes to the backend.
/// </summary>
internal static class AudioSystem
{
    // Room for a busy fight's voices from the start, so that a new peak of sounds does not grow the lists mid-frame.
    private const int VoiceCapacity = 64;

    private static readonly List<AudioVoice> s_Voices = new(VoiceCapacity);
    private static readonly Stack<AudioVoice> s_FreeVoices = new(VoiceCapacity);
    private static readonly List<AudioListener> s_Listeners = new();
    private static IAudioBackend s_Backend = NullAudioBackend.Instance;
    private static int s_LastVoiceId;

    internal static double DspTime { get; private set; }

    /// <summary>Switching moves the sounding voices over: the old backend stops them, the new one starts them next frame.</summary>
    internal static IAudioBackend Backend
    {
        get => s_Backend;
        set
        {
            if (ReferenceEquals(value, s_Backend))
            {
                return;
            }
            foreach (var voice in s_Voices)
            {
                if (voice.IsOnBackend)
                {
                    s_Backend.StopVoice(voice.Id, reachedEnd: false);
                    voice.IsOnBackend = false;
                }
            }
            s_Backend = value;
        }
    }

    /// <summary>The listener heard: the most recently enabled one.</summary>
    internal static AudioListener? Listener => s_Listeners.Count == 0 ? null : s_Listeners[^1];

    internal static AudioVoice StartVoice(AudioSource source, AudioClip clip, double startDspTime, float volumeScale, bool isOneShot)
    {
        var voice = s_FreeVoices.Count > 0 ? s_FreeVoices.Pop() : new AudioVoice();
        voice.Begin(++s_LastVoiceId, source, clip, startDspTime, volumeScale, isOneShot);
        s_Voices.Add(voice);
        return voice;
    }

    /// <summary>Cuts a voice now.</summary>
    internal static void StopVoice(AudioVoice voice)
    {
        s_Voices.Remove(voice);
        End(voice, reachedEnd: false);
    }

    /// <summary>Cuts every voice of <paramref name="source"/>.</summary>
    internal static void StopVoices(AudioSource source)
    {
        for (var i = s_Voices.Count - 1; i >= 0; i--)
        {
            var voice = s_Voices[i];
            if (voice.Source == source)
            {
                s_Voices.RemoveAt(i);
                End(voice, reachedEnd: false);
            }
        }
    }

    internal static void SetPaused(AudioSource source, bool paused)
    {
        foreach (var voice in s_Voices)
        {
            if (voice.Source != source || voice.IsPaused == paused)
            {
                continue;
            }
            if (paused)
            {
                voice.Pause(DspTime);
                if (voice.IsOnBackend)
                {
                    s_Backend.PauseVoice(voice.Id);
                }
            }
            else
            {
                voice.Resume(DspTime);
                if (voice.IsOnBackend)
                {
                    s_Backend.ResumeVoice(voice.Id);
                }
            }
        }
    }

    internal static void AddListener(AudioListener listener)
    {
        s_Listeners.Add(listener);
        if (s_Listeners.Count > 1)
        {
            Log.Warning($"There are {s_Listeners.Count} audio listeners; only {listener.Name}, enabled last, is heard.", listener);
        }
    }

    internal static void RemoveListener(AudioListener listener) => s_Listeners.Remove(listener);

    internal static void Tick()
    {
        var previous = DspTime;
        DspTime += Time.UnscaledDeltaTime;
        var listener = Listener;
        var kept = 0;
        for (var i = 0; i < s_Voices.Count; i++)
        {
            var voice = s_Voices[i];
            if (Advance(voice, previous, DspTime, listener))
            {
                s_Voices[kept++] = voice;
            }
        }
        s_Voices.RemoveRange(kept, s_Voices.Count - kept);
    }

    internal static void Reset()
    {
        for (var i = s_Voices.Count - 1; i >= 0; i--)
        {
            var voice = s_Voices[i];
            s_Voices.RemoveAt(i);
            End(voice, reachedEnd: false);
        }
        s_Listeners.Clear();
        s_Backend = NullAudioBackend.Instance;
        s_LastVoiceId = 0;
        DspTime = 0d;
    }

    /// <summary>Moves a voice over the span (previous, now]; false when it ended in it.</summary>
    private static bool Advance(AudioVoice voice, double previous, double now, AudioListener? listener)
    {
        if (voice.IsPaused || now < voice.StartDspTime)
        {
            return true;
        }
        var settings = voice.Source.SettingsFor(voice, listener);
        var length = voice.Clip.LengthPrecise;
        var from = Math.Max(previous, voice.StartDspTime);
        if (!voice.HasStarted)
        {
            voice.HasStarted = true;
            // A voice due in the past (scheduled late) starts as far into the clip as it would be by now.
            voice.Position = (from - voice.StartDspTime) * settings.Pitch;
        }
        // Also picks up, where they are, voices that a backend switch took away from the device.
        if (!voice.IsOnBackend && voice.EndDspTime > from && (settings.Loop || voice.Position < length))
        {
            voice.Position = Wrap(voice.Position, length, settings.Loop);
            s_Backend.StartVoice(voice.Id, voice.Clip, settings, voice.StartDspTime, (float)voice.Position);
            voice.IsOnBackend = true;
            voice.SentSettings = settings;
        }
        var until = Math.Min(now, voice.EndDspTime);
        voice.Position += Math.Max(0d, until - from) * settings.Pitch;
        var cut = voice.EndDspTime <= now;
        var finished = voice.Position >= length && !(settings.Loop && length > 0d);
        if (cut || finished)
        {
            End(voice, reachedEnd: !cut);
            return false;
        }
        voice.Position = Wrap(voice.Position, length, settings.Loop);
        if (voice.IsOnBackend && settings != voice.SentSettings)
        {
            s_Backend.UpdateVoice(voice.Id, settings);
            voice.SentSettings = settings;
        }
        return true;
    }

    private static double Wrap(double position, double length, bool loop) =>
        loop && length > 0d && position >= length ? position % length : position;

    private static void End(AudioVoice voice, bool reachedEnd)
    {
        if (voice.IsOnBackend)
        {
            s_Backend.StopVoice(voice.Id, reachedEnd);
            voice.IsOnBackend = false;
        }
        voice.Source.OnVoiceEnded(voice);
        voice.Release();
        s_FreeVoices.Push(voice);
    }
}
