using System.Globalization;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A small audio demo: each of its buttons plays a start sound followed seamlessly by a loop, and on release an end
/// sound while the start-and-loop group fades out. Sounds come three per button: start, loop, end.
/// </summary>
public class MainScript : Behaviour
{
    private const string START_LOOP_VOLUME = "StartLoopGroup_Volume";
    private const string SFX_PITCH = "SFX_Pitch";
    private const float FADE_DECIBELS_PER_SECOND = 500f;

    public List<AudioClip> clips = new();

    public AudioSource? musicSource;

    public AudioMixer? SFX_Mixer;

    public AudioMixerGroup? StartAndLoopMixerGroup;

    public bool fadeout;

    public AudioSource? audioFX_start;

    public AudioSource? audioFX_loop;

    public AudioSource? audioFX_end;

    /// <summary>Button <paramref name="N"/> (from 1) pressed: its start sound now, its loop right after.</summary>
    public void PressBtn(int N)
    {
        if (!HasSound(N) || audioFX_start is null || audioFX_loop is null)
        {
            return;
        }
        fadeout = false;
        StartAndLoopMixerGroup?.Mixer.SetFloat(START_LOOP_VOLUME, 0f);
        var pitch = GameRandom.Range(0.97f, 1.03f);
        SFX_Mixer?.SetFloat(SFX_PITCH, pitch);
        var start = clips[3 * N - 3];
        audioFX_start.Clip = start;
        audioFX_loop.Clip = clips[3 * N - 2];
        var now = AudioSettings.DspTime;
        audioFX_start.PlayScheduled(now);
        audioFX_loop.PlayScheduled(now + start.Length / pitch);
    }

    /// <summary>Button <paramref name="N"/> released: the end sound, and the start and loop fade out.</summary>
    public void ReleaseBtn(int N)
    {
        if (!HasSound(N) || audioFX_end is null)
        {
            return;
        }
        fadeout = true;
        audioFX_end.Clip = clips[3 * N - 1];
        audioFX_end.Play();
    }

    protected override void Start() => musicSource?.Play();

    protected override void Update()
    {
        var mixer = StartAndLoopMixerGroup?.Mixer;
        if (!fadeout || mixer is null || !mixer.GetFloat(START_LOOP_VOLUME, out var volume))
        {
            return;
        }
        // Below the muted level nothing more is heard, so the fade stops there.
        mixer.SetFloat(START_LOOP_VOLUME, MathF.Max(volume - FADE_DECIBELS_PER_SECOND * Time.DeltaTime, AudioMixer.MutedDecibels));
    }

    private bool HasSound(int n)
    {
        if (n >= 1 && 3 * n <= clips.Count)
        {
            return true;
        }
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "The audio demo has no sounds for button {0}.", n), this);
        return false;
    }
}
