using Vantor.Engine;

namespace Vantor;

// Stand-in until sound and haptics land: plays a clip on a new source attached to the parent.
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
}
