using Vantor.Engine;

namespace Vantor.Content.Audio;

/// <summary>The sound players content puts on its objects, each over a source of its own that plays only when told to.</summary>
public static class SoundComponents
{
    /// <summary>A player of one of <paramref name="clips"/> at random each time the object is switched on.</summary>
    public static void AddRandomPlayer(GameObject owner, AudioMixerGroup group, float volume, AudioClip[] clips)
    {
        // The source first: it must be enabled before the player plays on it.
        var source = GameAudio.AddSource(owner, group, volume);
        var player = owner.AddComponent<RandomSoundPlayer>();
        player.m_AudioSource = source;
        player.m_Clips = clips;
    }

    /// <summary>A controller of <paramref name="clip"/> that waits to be played rather than playing when made.</summary>
    public static SoundController AddController(GameObject owner, AudioMixerGroup group, float volume, AudioClip clip)
    {
        GameAudio.AddSource(owner, group, volume);
        var sound = owner.AddComponent<SoundController>();
        sound.clips = [clip];
        sound.playWhenCreated = false;
        return sound;
    }
}
