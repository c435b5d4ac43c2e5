using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The pool of audio sources. Placeholder until sound lands: each play makes a source on the parent and
/// nothing is pooled yet.
/// </summary>
public static class SoundManager
{
    public static AudioSource PlaySfx(AudioClip _Clip, float _Volume, bool _Loop, Transform _Parent) =>
        PlaySfx(_Clip, _Volume, _Loop, 1f, _Parent);

    /// <summary>Plays at <paramref name="_Pitch"/>; without a parent the source stands at the world origin.</summary>
    public static AudioSource PlaySfx(AudioClip _Clip, float _Volume, bool _Loop, float _Pitch, Transform? _Parent)
    {
        var source = new GameObject("AudioSource", _Parent).AddComponent<AudioSource>();
        source.Clip = _Clip;
        source.Volume = _Volume;
        source.Loop = _Loop;
        source.Pitch = _Pitch;
        source.Play();
        return source;
    }

    /// <summary>Forgets every source.</summary>
    public static void Clear()
    {
    }
}
