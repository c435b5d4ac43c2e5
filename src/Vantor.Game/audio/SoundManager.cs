using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The pool of audio sources. Placeholder until sound lands: each play makes a source on the parent and
/// nothing is pooled yet.
/// </summary>
public static class SoundManager
{
    public static AudioSource PlaySfx(AudioClip _Clip, float _Volume, bool _Loop, Transform _Parent)
    {
        var source = new GameObject("AudioSource", _Parent).AddComponent<AudioSource>();
        source.Clip = _Clip;
        source.Volume = _Volume;
        source.Loop = _Loop;
        source.Play();
        return source;
    }

    /// <summary>Forgets every source.</summary>
    public static void Clear()
    {
    }
}
