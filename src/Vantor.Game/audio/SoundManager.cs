using System.Globalization;
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A pool of audio sources for sounds that game code starts by clip. A source is reused as soon as it stops playing;
/// a new one is made only when every pooled source plays.
/// </summary>
public static class SoundManager
{
    private const string POOL_NAME = "SoundManagerPool";

    // Positional sounds without settings: full volume close by, silent past the play area, no spread.
    private static readonly AudioSourceSpatializationSettings s_DefaultSpatialization = new() { minDistance = 1f, maxDistance = 500f };

    private static readonly List<AudioSource> m_Sources = new();
    private static Transform? m_SceneRoot;

    /// <summary>The mixer group every pooled source plays through; none plays straight to the output.</summary>
    public static AudioMixerGroup? OutputGroup { get; set; }

    public static AudioSource PlayMusic(AudioClip _Clip, float _Volume) => Play(GetSource(), _Clip, _Volume, true, 1f, 0f);

    public static AudioSource PlaySfx(AudioClip _Clip, float _Volume, bool _Loop, Transform? _Parent) =>
        PlaySfx(_Clip, _Volume, _Loop, 1f, _Parent);

    /// <summary>Plays heard the same everywhere; with a parent the source stays attached to it at its origin.</summary>
    public static AudioSource PlaySfx(AudioClip _Clip, float _Volume, bool _Loop, float _Pitch, Transform? _Parent)
    {
        var source = GetSource();
        Attach(source, _Parent);
        return Play(source, _Clip, _Volume, _Loop, _Pitch, 0f);
    }

    /// <summary>Plays fully positional at a point.</summary>
    public static AudioSource PlaySfx(AudioClip _Clip, float _Volume, bool _Loop, Vector3 _Position, Quaternion _Rotation) =>
        PlaySfx(_Clip, _Volume, _Loop, _Position, _Rotation, s_DefaultSpatialization);

    public static AudioSource PlaySfx(AudioClip _Clip, float _Volume, bool _Loop, Vector3 _Position, Quaternion _Rotation, AudioSourceSpatializationSettings _Settings)
    {
        var source = GetSource();
        source.Transform.SetPositionAndRotation(_Position, _Rotation);
        return PlayPositional(source, _Clip, _Volume, _Loop, _Settings);
    }

    /// <summary>Plays fully positional, attached to <paramref name="_Parent"/> at its origin.</summary>
    public static AudioSource PlaySfx(AudioClip _Clip, float _Volume, bool _Loop, Transform? _Parent, AudioSourceSpatializationSettings _Settings)
    {
        var source = GetSource();
        Attach(source, _Parent);
        return PlayPositional(source, _Clip, _Volume, _Loop, _Settings);
    }

    /// <summary>Stops and destroys every source, so none keeps playing or piles up under the persistent root.</summary>
    public static void Clear()
    {
        foreach (var source in m_Sources)
        {
            if (source.IsAlive())
            {
                source.Stop();
                EngineObject.Destroy(source.GameObject);
            }
        }
        m_Sources.Clear();
    }

    /// <summary>The first idle source, dropping those destroyed with an object they were attached to.</summary>
    private static AudioSource GetSource()
    {
        for (var i = 0; i < m_Sources.Count; i++)
        {
            var source = m_Sources[i];
            if (!source.IsAlive())
            {
                m_Sources.RemoveAt(i--);
                continue;
            }
            // One left under a hidden parent could not play, so it is not idle.
            if (!source.IsPlaying && source.IsActiveAndEnabled)
            {
                return source;
            }
        }
        var created = new GameObject(string.Format(CultureInfo.InvariantCulture, "AudioSource{0}", m_Sources.Count + 1), SceneRoot());
        var added = created.AddComponent<AudioSource>();
        added.PlayOnAwake = false;
        m_Sources.Add(added);
        return added;
    }

    /// <summary>Made on first use and kept across scene loads; made again if a reset of the engine destroyed it.</summary>
    private static Transform SceneRoot()
    {
        if (!m_SceneRoot.IsAlive())
        {
            var root = new GameObject(POOL_NAME);
            EngineObject.DontDestroyOnLoad(root);
            m_SceneRoot = root.Transform;
        }
        return m_SceneRoot!;
    }

    private static void Attach(AudioSource _Source, Transform? _Parent)
    {
        if (_Parent is null)
        {
            return;
        }
        _Source.Transform.SetParent(_Parent, false);
        _Source.Transform.LocalPosition = Vector3.Zero;
        _Source.Transform.LocalRotation = Quaternion.Identity;
    }

    private static AudioSource PlayPositional(AudioSource _Source, AudioClip _Clip, float _Volume, bool _Loop, AudioSourceSpatializationSettings _Settings)
    {
        _Source.Spread = _Settings.spread;
        _Source.MaxDistance = _Settings.maxDistance;
        _Source.MinDistance = _Settings.minDistance;
        return Play(_Source, _Clip, _Volume, _Loop, 1f, 1f);
    }

    private static AudioSource Play(AudioSource _Source, AudioClip _Clip, float _Volume, bool _Loop, float _Pitch, float _SpatialBlend)
    {
        _Source.Clip = _Clip;
        _Source.Volume = _Volume;
        _Source.Loop = _Loop;
        _Source.Pitch = _Pitch;
        _Source.SpatialBlend = _SpatialBlend;
        _Source.OutputGroup = OutputGroup;
        _Source.Play();
        return _Source;
    }
}
