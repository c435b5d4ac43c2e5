using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Plays clips from a scene object: one main clip (<see cref="Play"/>, <see cref="PlayScheduled"/>) and any number
/// of one-shots over it. Disabling the source or deactivating its object stops everything it plays; with
/// <see cref="PlayOnAwake"/> it plays its clip again each time it is enabled.
/// </summary>
public sealed class AudioSource : Behaviour
{
    [SerializeField]
    private AudioClip? m_Clip;

    [SerializeField]
    private float m_Volume = 1f;

    [SerializeField]
    private float m_Pitch = 1f;

    [SerializeField]
    private bool m_Loop;

    [SerializeField]
    private bool m_Mute;

    [SerializeField]
    private bool m_PlayOnAwake = true;

    [SerializeField]
    private float m_SpatialBlend;

    [SerializeField]
    private float m_Spread;

    [SerializeField]
    private float m_MinDistance = 1f;

    [SerializeField]
    private float m_MaxDistance = 500f;

    [SerializeField]
    private AudioMixerGroup? m_OutputGroup;

    private AudioVoice? m_Voice;
    private int m_OneShotCount;
    private bool m_IsPaused;

    /// <summary>The main clip; changing it stops the main clip that is playing (one-shots go on).</summary>
    public AudioClip? Clip
    {
        get => m_Clip;
        set
        {
            if (m_Clip == value)
            {
                return;
            }
            m_Clip = value;
            if (m_Voice is not null)
            {
                AudioSystem.StopVoice(m_Voice);
            }
        }
    }

    /// <summary>Linear volume, 0..1.</summary>
    public float Volume
    {
        get => m_Volume;
        set => m_Volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback-rate multiplier (not below 0; reverse play is not supported).</summary>
    public float Pitch
    {
        get => m_Pitch;
        set => m_Pitch = MathF.Max(0f, value);
    }

    /// <summary>The main clip wraps at its end; may change while it plays.</summary>
    public bool Loop
    {
        get => m_Loop;
        set => m_Loop = value;
    }

    /// <summary>Silent but still playing (time goes on).</summary>
    public bool Mute
    {
        get => m_Mute;
        set => m_Mute = value;
    }

    /// <summary>Plays the clip whenever the source becomes enabled on an active object.</summary>
    public bool PlayOnAwake
    {
        get => m_PlayOnAwake;
        set => m_PlayOnAwake = value;
    }

    /// <summary>0 = heard the same everywhere (2D), 1 = attenuated and panned by the listener's distance (3D).</summary>
    public float SpatialBlend
    {
        get => m_SpatialBlend;
        set => m_SpatialBlend = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Width of a 3D sound in degrees, 0..360: 0 pans fully to its side, 180 and more are heard from both sides.</summary>
    public float Spread
    {
        get => m_Spread;
        set => m_Spread = Math.Clamp(value, 0f, 360f);
    }

    /// <summary>Up to this distance a 3D sound is at full volume.</summary>
    public float MinDistance
    {
        get => m_MinDistance;
        set => m_MinDistance = MathF.Max(0f, value);
    }

    /// <summary>At this distance and beyond a 3D sound is silent; between the two the volume falls linearly.</summary>
    public float MaxDistance
    {
        get => m_MaxDistance;
        set => m_MaxDistance = MathF.Max(0f, value);
    }

    /// <summary>The mixer group the source plays through; none plays straight to the output.</summary>
    public AudioMixerGroup? OutputGroup
    {
        get => m_OutputGroup;
        set => m_OutputGroup = value;
    }

    /// <summary>Something is playing or scheduled (main clip or one-shot) and the source is not paused.</summary>
    public bool IsPlaying => !m_IsPaused && (m_Voice is not null || m_OneShotCount > 0);

    /// <summary>Seconds into the main clip (0 when it does not play or has not started yet).</summary>
    public float Time => m_Voice is null ? 0f : (float)m_Voice.Position;

    /// <summary>Plays the main clip from its start, now.</summary>
    public void Play() => PlayScheduled(AudioSystem.DspTime);

    /// <summary>
    /// Plays the main clip from its start when the DSP clock reaches <paramref name="dspTime"/> (at once when it is
    /// past, as far into the clip as it would be by now). Counts as playing while it waits.
    /// </summary>
    public void PlayScheduled(double dspTime)
    {
        if (!CanStart(m_Clip))
        {
            return;
        }
        Resume();
        if (m_Voice is not null)
        {
            AudioSystem.StopVoice(m_Voice);
        }
        m_Voice = AudioSystem.StartVoice(this, m_Clip, dspTime, 1f, isOneShot: false);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever plays, at <paramref name="volumeScale"/> × the source volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanStart(clip))
        {
            return;
        }
        Resume();
        AudioSystem.StartVoice(this, clip, AudioSystem.DspTime, MathF.Max(0f, volumeScale), isOneShot: true);
        m_OneShotCount++;
    }

    /// <summary>Cuts the main clip when the DSP clock reaches <paramref name="dspTime"/>.</summary>
    public void SetScheduledEndTime(double dspTime)
    {
        if (m_Voice is not null)
        {
            m_Voice.EndDspTime = dspTime;
        }
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        m_IsPaused = false;
        AudioSystem.StopVoices(this);
    }

    /// <summary>Holds everything the source plays where it is; a waiting scheduled clip keeps the wait it had left.</summary>
    public void Pause()
    {
        if (m_IsPaused || (m_Voice is null && m_OneShotCount == 0))
        {
            return;
        }
        m_IsPaused = true;
        AudioSystem.SetPaused(this, true);
    }

    public void UnPause() => Resume();

    protected override void OnEnable()
    {
        if (m_PlayOnAwake && m_Clip is not null)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    /// <summary>What <paramref name="voice"/> sounds like now, heard by <paramref name="listener"/>.</summary>
    internal AudioVoiceSettings SettingsFor(AudioVoice voice, AudioListener? listener)
    {
        var gain = m_Mute ? 0f : m_Volume * voice.VolumeScale * (m_OutputGroup?.Gain ?? 1f);
        var pitch = m_Pitch * (m_OutputGroup?.Pitch ?? 1f);
        var pan = 0f;
        if (m_SpatialBlend > 0f && listener is not null)
        {
            var offset = Transform.Position - listener.Transform.Position;
            var distance = offset.Length();
            gain *= 1f + (Attenuation(distance) - 1f) * m_SpatialBlend;
            if (distance > 1e-4f)
            {
                var narrowness = 1f - MathF.Min(m_Spread, 180f) / 180f;
                pan = Vector3.Dot(offset / distance, listener.Transform.Right) * m_SpatialBlend * narrowness;
            }
        }
        return new AudioVoiceSettings(gain, pitch, pan, !voice.IsOneShot && m_Loop);
    }

    internal void OnVoiceEnded(AudioVoice voice)
    {
        if (voice == m_Voice)
        {
            m_Voice = null;
        }
        else
        {
            m_OneShotCount--;
        }
    }

    private float Attenuation(float distance)
    {
        if (distance <= m_MinDistance)
        {
            return 1f;
        }
        if (m_MaxDistance <= m_MinDistance)
        {
            return 0f;
        }
        return Math.Clamp(1f - (distance - m_MinDistance) / (m_MaxDistance - m_MinDistance), 0f, 1f);
    }

    private bool CanStart([NotNullWhen(true)] AudioClip? clip)
    {
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Audio source {Name} cannot play while it is disabled or inactive.", this);
            return false;
        }
        if (clip is null)
        {
            Log.Warning($"Audio source {Name} has no clip to play.", this);
            return false;
        }
        return true;
    }

    private void Resume()
    {
        if (!m_IsPaused)
        {
            return;
        }
        m_IsPaused = false;
        AudioSystem.SetPaused(this, false);
    }
}
