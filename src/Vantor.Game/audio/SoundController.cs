/*
 * Drives the audio source found on the same object, from creation to the end of playback. Awake
 * takes the source, sets it up and may start it at once or after a delay; the public play methods
 * choose a clip and all end in the parameterless PlaySound. With changeClip on, PlaySound also
 * schedules ChangeClip, which calls PlaySound again, so the cycle keeps itself going through one
 * pending routine. The volume to play at is held in defaultVolume, apart from the source's own
 * volume, which the fades move. Without an audio source the methods do nothing.
 */
using System.Collections;
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Plays the audio source of its object as its settings say: a random or fixed clip, after an optional delay, with a
/// random volume and pitch, cycling through its clips, and destroying the object once it has finished.
/// </summary>
public class SoundController : Behaviour
{
    public enum SoundeType
    {
        Audio = 0,
        Music = 1,
    }

    public SoundeType soundType;
    public List<AudioClip> clips = new();
    public bool playWhenCreated = true;
    public bool randomClip;
    public bool playWhenEnabled;
    public bool loop;
    public float delayWhenCreated;
    /// <summary>
    /// Takes the place of delayWhenCreated unless it is zero in both components.
    /// </summary>
    public Vector2 randDelayWhenCreated;
    public bool randomVolume;
    public Vector2 volume = new(1f, 1f);
    public bool randomPitch;
    public Vector2 pitch = new(1f, 1f);
    /// <summary>
    /// Moves on to another clip after each one, by a routine that PlaySound schedules.
    /// </summary>
    public bool changeClip;

    /// <summary>Extra seconds, drawn at random, after a clip's end before the next clip.</summary>
    public Vector2 clipChangeTimeRange = new(0f, 5f);

    public bool destroyOnEnd;
    public float noiseRadius;

    private int currentClipIndex;
    /// <summary>
    /// Set by PlaySound and cleared by Stop, so Update can tell a sound that ran out from one not
    /// started yet or stopped on purpose.
    /// </summary>
    private bool bStartPlay;
    private bool bChangingStoped;
    private AudioSource? m_audio;
    private float defaultVolume;
    private float invokeStartTime;
    /// <summary>
    /// Seconds until the next clip change, counted from invokeStartTime; StopChangeClip cuts it
    /// down to what is left.
    /// </summary>
    private float invokeTime;
    private Routine? m_ClipChange;

    public bool IsPlaying() => m_audio is not null && m_audio.IsPlaying;

    public bool IsChangingStoped() => bChangingStoped;

    public void PlaySound()
    {
        if (!GameObject.ActiveInHierarchy || m_audio?.Clip is null)
        {
            return;
        }
        bStartPlay = true;
        // A finished fade-down leaves the source at 0, so each start restores the volume.
        m_audio.Volume = defaultVolume;
        if (m_audio.IsActiveAndEnabled)
        {
            m_audio.Play();
        }
        if (changeClip)
        {
            // A 3 second clip with 2 drawn from the range changes after 5 seconds.
            invokeTime = SoundRandom.Range(clipChangeTimeRange.X, clipChangeTimeRange.Y) + m_audio.Clip.Length;
            invokeStartTime = Time.ScaledTime;
            ScheduleClipChange();
        }
    }

    /// <summary>
    /// The index must lie within clips, or the list throws; an empty list is ignored.
    /// </summary>
    public void PlaySound(int num)
    {
        if (clips.Count > 0 && m_audio is not null)
        {
            m_audio.Clip = clips[num];
            PlaySound();
        }
    }

    public void PlaySound(AudioClip clip)
    {
        if (m_audio is not null)
        {
            m_audio.Clip = clip;
            PlaySound();
        }
    }

    public void PlayRandomSound() => PlayRandomSound(0, clips.Count);

    /// <summary>A clip from <paramref name="start"/> (included) to <paramref name="end"/> (excluded).</summary>
    public void PlayRandomSound(int start, int end)
    {
        if (clips.Count > 0)
        {
            PlaySound(SoundRandom.Range(start, end));
        }
    }

    /// <summary>For animation events.</summary>
    public void PlayFromAnimation() => PlaySound();

    public void Stop()
    {
        bStartPlay = false;
        if (m_audio is not null && m_audio.IsActiveAndEnabled)
        {
            m_audio.Stop();
        }
    }

    /// <summary>
    /// Also decides whether ChangeClip wraps around after the last clip, not just whether the
    /// source repeats.
    /// </summary>
    public void SetLoop(bool bLoop)
    {
        loop = bLoop;
        if (m_audio is not null)
        {
            m_audio.Loop = bLoop;
        }
    }

    public void StopChangeClip()
    {
        if (!changeClip)
        {
            return;
        }
        CancelClipChange();
        bChangingStoped = true;
        // Keeps the unspent part of the wait for ResumeChangeClip: 8 seconds scheduled at time 10
        // and stopped at time 13 leave 5.
        invokeTime = MathF.Max(0f, invokeTime - (Time.ScaledTime - invokeStartTime));
    }

    public void ResumeChangeClip()
    {
        if (!changeClip)
        {
            return;
        }
        bChangingStoped = false;
        // The remaining wait counts from now, so a later stop subtracts only the time since this
        // resume.
        invokeStartTime = Time.ScaledTime;
        ScheduleClipChange();
    }

    /// <summary>
    /// Must be run as a routine, since nothing happens until it is stepped. PlaySound comes first
    /// because it restores the default volume, which is then read as the target. With a target of
    /// 0.8 over 2 seconds, 0.5 seconds in gives 0.2. A time of 0 skips the loop, and so the
    /// division, and goes straight to the target.
    /// </summary>
    public IEnumerator FadeUpVolume(float time)
    {
        PlaySound();
        var target = m_audio?.Volume ?? 0f;
        SetVolume(0f);
        for (var faded = 0f; faded < time; faded += Time.DeltaTime)
        {
            SetVolume(faded * target / time);
            yield return null;
        }
        SetVolume(target);
    }

    public IEnumerator FadeDownVolume(float time)
    {
        var start = m_audio?.Volume ?? 0f;
        for (var left = time; left > 0f; left -= Time.DeltaTime)
        {
            SetVolume(left * start / time);
            yield return null;
        }
        SetVolume(0f);
        Stop();
    }

    protected override void Awake()
    {
        m_audio = GetComponent<AudioSource>();
        if (m_audio is null)
        {
            return;
        }
        m_audio.Loop = loop;
        if (clips.Count > 0)
        {
            // The starting clip is random even when randomClip is off; that flag governs later
            // choices.
            m_audio.Clip = SoundRandom.Pick(clips);
        }
        // Read before the draw, which replaces it only when randomVolume is on.
        defaultVolume = m_audio.Volume;
        DrawVolumeAndPitch();
        if (!playWhenCreated)
        {
            return;
        }
        if (randDelayWhenCreated == Vector2.Zero && delayWhenCreated <= 0f)
        {
            Play();
            return;
        }
        // Keeps the source from starting by itself before the delay is over.
        m_audio.PlayOnAwake = false;
        var delay = randDelayWhenCreated == Vector2.Zero ? delayWhenCreated : SoundRandom.Range(randDelayWhenCreated.X, randDelayWhenCreated.Y);
        StartRoutine(PlayAfter(delay));
    }

    protected override void OnEnable()
    {
        if (playWhenEnabled)
        {
            Play();
        }
    }

    protected override void Update()
    {
        // Checking bStartPlay spares an object still waiting out its delay. A disabled source
        // counts as finished even if it never played.
        if (destroyOnEnd && m_audio is not null && (!m_audio.IsActiveAndEnabled || (bStartPlay && !m_audio.IsPlaying)))
        {
            Destroy(GameObject);
        }
    }

    private void Play()
    {
        if (randomClip)
        {
            PlayRandomSound();
        }
        else
        {
            PlaySound();
        }
    }

    private IEnumerator PlayAfter(float _Delay)
    {
        yield return Wait.Seconds(_Delay);
        Play();
    }

    private void DrawVolumeAndPitch()
    {
        if (m_audio is null)
        {
            return;
        }
        if (randomVolume)
        {
            m_audio.Volume = SoundRandom.Range(volume.X, volume.Y);
            defaultVolume = m_audio.Volume;
        }
        if (randomPitch)
        {
            m_audio.Pitch = SoundRandom.Range(pitch.X, pitch.Y);
        }
    }

    private void ChangeClip()
    {
        if (clips.Count == 0 || m_audio is null)
        {
            return;
        }
        if (randomClip)
        {
            m_audio.Clip = SoundRandom.Pick(clips);
        }
        else
        {
            // Without looping the cycle ends after the last clip.
            if (currentClipIndex >= clips.Count && !loop)
            {
                return;
            }
            // With three clips and looping, the indices run 0, 1, 2, then 3 wraps to 0. Without
            // looping, index 3 returns above before PlaySound, so no further change is scheduled.
            m_audio.Clip = clips[currentClipIndex % clips.Count];
            currentClipIndex++;
        }
        DrawVolumeAndPitch();
        PlaySound();
    }

    private void ScheduleClipChange()
    {
        // Replaces any pending change, so repeated calls to PlaySound leave one timer rather than
        // several.
        CancelClipChange();
        m_ClipChange = StartRoutine(ChangeClipAfter(invokeTime));
    }

    private void CancelClipChange()
    {
        if (m_ClipChange is not null)
        {
            StopRoutine(m_ClipChange);
            m_ClipChange = null;
        }
    }

    private IEnumerator ChangeClipAfter(float _Delay)
    {
        yield return Wait.Seconds(_Delay);
        // Cleared before ChangeClip, whose PlaySound schedules the next change; otherwise
        // CancelClipChange would stop the routine that is still running here.
        m_ClipChange = null;
        ChangeClip();
    }

    private void SetVolume(float _Volume)
    {
        if (m_audio is not null)
        {
            m_audio.Volume = _Volume;
        }
    }
}
