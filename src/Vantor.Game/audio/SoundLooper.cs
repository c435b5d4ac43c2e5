using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A sound with a start, a seamless loop and an end, such as an engine: the loop is scheduled on the audio clock to
/// follow the start clip without a gap, and stopping fades both out while the end clip plays.
/// </summary>
public class SoundLooper : Behaviour
{
    /// <summary>Mixer volume (dB) of the group the start and loop sources play through.</summary>
    public const string START_LOOP_VOLUME_PARAMETER = "StartLoopGroup_Volume";

    /// <summary>Mixer pitch of that group, drawn again at each start so repeats do not sound the same.</summary>
    public const string PITCH_PARAMETER = "MG_Pitch";

    /// <summary>How fast the start and loop fade out once stopped, in dB per second.</summary>
    public const float FADE_OUT_SPEED = 500f;

    public Vector2 m_MinMaxRandomPitch = new(0.97f, 1.03f);
    public AudioClip? m_StartClip;
    public AudioClip? m_LoopClip;
    public AudioClip? m_EndClip;
    public AudioMixer? m_Mixer;
    public AudioSource? m_StartSource;
    public AudioSource? m_LoopSource;
    public AudioSource? m_EndSource;

    private bool m_Fadeout;

    public void StartLoop()
    {
        m_Fadeout = false;
        var pitch = SoundRandom.Range(m_MinMaxRandomPitch.X, m_MinMaxRandomPitch.Y);
        if (m_Mixer is not null)
        {
            m_Mixer.SetFloat(START_LOOP_VOLUME_PARAMETER, 0f);
            m_Mixer.SetFloat(PITCH_PARAMETER, pitch);
        }
        if (m_StartSource is null || m_LoopSource is null)
        {
            return;
        }
        m_StartSource.Clip = m_StartClip;
        m_LoopSource.Clip = m_LoopClip;
        var now = AudioSettings.DspTime;
        m_StartSource.PlayScheduled(now);
        // The group's pitch shortens the start clip as it plays.
        var startLength = m_StartClip is null ? 0f : m_StartClip.Length / pitch;
        m_LoopSource.PlayScheduled(now + startLength);
    }

    public void StopLoop()
    {
        m_Fadeout = true;
        if (m_EndSource is not null && m_EndSource.IsActiveAndEnabled)
        {
            m_EndSource.Clip = m_EndClip;
            m_EndSource.Play();
        }
    }

    protected override void Update()
    {
        if (!m_Fadeout || m_Mixer is null || !m_Mixer.GetFloat(START_LOOP_VOLUME_PARAMETER, out var volume) || volume <= AudioMixer.MutedDecibels)
        {
            return;
        }
        m_Mixer.SetFloat(START_LOOP_VOLUME_PARAMETER, MathF.Max(AudioMixer.MutedDecibels, volume - (FADE_OUT_SPEED * Time.DeltaTime)));
    }
}
