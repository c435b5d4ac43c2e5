using Vantor.Engine;

namespace Vantor;

/// <summary>Plays one of its clips, picked at random, each time it is enabled.</summary>
public class RandomSoundPlayer : Behaviour
{
    public AudioClip[] m_Clips = [];
    public AudioSource? m_AudioSource;

    public void Play()
    {
        if (m_Clips.Length == 0 || m_AudioSource is null)
        {
            return;
        }
        // Over whatever the source still plays, so quick repeats do not cut each other off.
        m_AudioSource.PlayOneShot(SoundRandom.Pick(m_Clips));
    }

    protected override void OnEnable() => Play();
}
