using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Plays a short sound for events that can come many times a second, such as gunfire: repeats closer than
/// <see cref="m_MinInterval"/> are skipped so that a busy fight is not a wall of noise.
/// </summary>
public class ThrottledSoundPlayer : Behaviour
{
    public AudioClip[] m_Clips = [];
    public AudioSource? m_AudioSource;
    public float m_MinInterval = 0.1f;

    /// <summary>Each sound is pitched at random in this range, so that repeats do not sound machine-made.</summary>
    public Vector2 m_PitchRange = new(1f, 1f);

    private float m_LastPlayTime = float.NegativeInfinity;

    public void Play()
    {
        if (m_Clips.Length == 0 || m_AudioSource is null || !m_AudioSource.IsActiveAndEnabled)
        {
            return;
        }
        var now = Time.ScaledTime;
        if (now - m_LastPlayTime < m_MinInterval)
        {
            return;
        }
        m_LastPlayTime = now;
        m_AudioSource.Pitch = SoundRandom.Range(m_PitchRange.X, m_PitchRange.Y);
        m_AudioSource.PlayOneShot(SoundRandom.Pick(m_Clips));
    }
}
