using Raylib_cs;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// Plays the engine's voices on the sound device through raylib. Every call first checks that the device is there,
/// so a machine without sound stays silent and never fails. Raylib sounds cannot start part-way in, so a voice
/// always starts at its clip's beginning; looping voices are started again when they run out.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, ClipSounds> m_Clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> m_Voices = new();
    private readonly Stack<Voice> m_FreeVoices = new();
    private readonly List<int> m_Finished = new();

    private RaylibAudioBackend()
    {
    }

    /// <summary>Voices sounding or finishing their last samples.</summary>
    public int VoiceCount => m_Voices.Count;

    /// <summary>Opens the sound device; null (and a note why) when there is none.</summary>
    public static RaylibAudioBackend? TryOpen(out string? problem)
    {
        using (QuietNativeOutput.Begin())
        {
            Raylib.InitAudioDevice();
        }
        if (!Raylib.IsAudioDeviceReady())
        {
            problem = "No sound device was found; the game runs silently.";
            return null;
        }
        problem = null;
        return new RaylibAudioBackend();
    }

    /// <summary>A backend before any device is opened: every call is a no-op, as on a machine without sound.</summary>
    internal static RaylibAudioBackend WithoutDevice() => new();

    public void StartVoice(int voiceId, AudioClip clip, AudioVoiceSettings settings, double startDspTime, float offsetSeconds)
    {
        if (!Raylib.IsAudioDeviceReady() || clip.SampleCount == 0)
        {
            return;
        }
        var sounds = SoundsFor(clip);
        if (sounds is null)
        {
            return;
        }
        var voice = m_FreeVoices.Count > 0 ? m_FreeVoices.Pop() : new Voice();
        voice.Clip = sounds;
        voice.Sound = sounds.Rent();
        voice.Loop = settings.Loop;
        voice.Paused = false;
        voice.Draining = false;
        m_Voices[voiceId] = voice;
        Apply(voice.Sound, settings);
        Raylib.PlaySound(voice.Sound);
    }

    public void UpdateVoice(int voiceId, AudioVoiceSettings settings)
    {
        if (Raylib.IsAudioDeviceReady() && m_Voices.TryGetValue(voiceId, out var voice))
        {
            voice.Loop = settings.Loop;
            Apply(voice.Sound, settings);
        }
    }

    public void PauseVoice(int voiceId)
    {
        if (Raylib.IsAudioDeviceReady() && m_Voices.TryGetValue(voiceId, out var voice))
        {
            voice.Paused = true;
            Raylib.PauseSound(voice.Sound);
        }
    }

    public void ResumeVoice(int voiceId)
    {
        if (Raylib.IsAudioDeviceReady() && m_Voices.TryGetValue(voiceId, out var voice))
        {
            voice.Paused = false;
            Raylib.ResumeSound(voice.Sound);
        }
    }

    public void StopVoice(int voiceId, bool reachedEnd)
    {
        if (!Raylib.IsAudioDeviceReady() || !m_Voices.TryGetValue(voiceId, out var voice))
        {
            return;
        }
        if (reachedEnd && !voice.Loop)
        {
            // Its last samples may still be in the device's buffer: let them play out.
            voice.Draining = true;
            return;
        }
        m_Voices.Remove(voiceId);
        Release(voice);
    }

    /// <summary>Call once a frame: starts looping voices again and takes back the ones that finished.</summary>
    public void Update()
    {
        if (!Raylib.IsAudioDeviceReady())
        {
            return;
        }
        foreach (var (id, voice) in m_Voices)
        {
            if (voice.Paused || Raylib.IsSoundPlaying(voice.Sound))
            {
                continue;
            }
            if (voice.Loop && !voice.Draining)
            {
                Raylib.PlaySound(voice.Sound);
                continue;
            }
            m_Finished.Add(id);
        }
        foreach (var id in m_Finished)
        {
            Release(m_Voices[id]);
            m_Voices.Remove(id);
        }
        m_Finished.Clear();
    }

    public void Dispose()
    {
        if (!Raylib.IsAudioDeviceReady())
        {
            return;
        }
        foreach (var voice in m_Voices.Values)
        {
            Raylib.StopSound(voice.Sound);
        }
        m_Voices.Clear();
        foreach (var sounds in m_Clips.Values)
        {
            sounds.Dispose();
        }
        m_Clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private ClipSounds? SoundsFor(AudioClip clip)
    {
        if (m_Clips.TryGetValue(clip, out var sounds))
        {
            return sounds;
        }
        sounds = new ClipSounds(clip);
        if (!sounds.IsValid)
        {
            sounds.Dispose();
            return null;
        }
        m_Clips.Add(clip, sounds);
        return sounds;
    }

    private void Release(Voice voice)
    {
        voice.Clip!.Return(voice.Sound);
        voice.Clip = null;
        m_FreeVoices.Push(voice);
    }

    private static void Apply(Sound sound, AudioVoiceSettings settings)
    {
        Raylib.SetSoundVolume(sound, Math.Max(settings.Gain, 0f));
        Raylib.SetSoundPitch(sound, Math.Max(settings.Pitch, 0.01f));
        // Raylib's pan runs from 1 (left) to 0 (right).
        Raylib.SetSoundPan(sound, Math.Clamp(0.5f - (settings.Pan * 0.5f), 0f, 1f));
    }

    private sealed class Voice
    {
        public ClipSounds? Clip;
        public Sound Sound;
        public bool Loop;
        public bool Paused;
        public bool Draining;
    }
}
