using System.Numerics;
using Vantor.Content.Audio;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>Flares of the screen's edges: each edge three bands, strongest at the edge, taking no touches.</summary>
public static class EdgeFlashBuilder
{
    private const float OUTER_BAND = 28f;
    private const float MIDDLE_BAND = 70f;
    private const float INNER_BAND = 130f;
    private const float HIT_VOLUME = 0.8f;
    private const float FEVER_VOLUME = 0.9f;
    private const float FEVER_PEAK_ALPHA = 0.9f;
    private const float FEVER_FADE = 0.9f;
    private const float FEVER_SHAKE = 1.6f;

    private static readonly Color s_HitRed = new(0.95f, 0.08f, 0.05f, 1f);
    private static readonly Color s_FeverGold = new(1f, 0.78f, 0.15f, 1f);

    /// <summary>The red edges of the player's aircraft being hit, with a thud.</summary>
    public static EdgeFlash BuildHit(Transform _Parent) => Build(_Parent, "HitFlash", s_HitRed, SoundClips.PlayerHit, HIT_VOLUME);

    /// <summary>The gold edges of a fever let loose, brighter and slower to fade than a hit, with a rising rush.</summary>
    public static EdgeFlash BuildFever(Transform _Parent)
    {
        var flash = Build(_Parent, "FeverFlash", s_FeverGold, SoundClips.FeverRush, FEVER_VOLUME);
        flash.m_PeakAlpha = FEVER_PEAK_ALPHA;
        flash.m_FadeDuration = FEVER_FADE;
        flash.m_Shake = FEVER_SHAKE;
        return flash;
    }

    private static EdgeFlash Build(Transform _Parent, string _Name, Color _Color, AudioClip _Clip, float _Volume)
    {
        var layer = UIFactory.CreateStretched(_Name, _Parent);
        var flash = layer.GameObject.AddComponent<EdgeFlash>();
        flash.m_Group = layer.GameObject.AddComponent<CanvasGroup>();
        flash.m_Group.BlocksRaycasts = false;
        // Stacked, the bands darken toward the edge like a soft glow.
        AddEdges(layer, INNER_BAND, _Color with { A = 0.14f });
        AddEdges(layer, MIDDLE_BAND, _Color with { A = 0.3f });
        AddEdges(layer, OUTER_BAND, _Color with { A = 0.6f });
        flash.m_Sound = SoundComponents.AddController(layer.GameObject, GameAudio.Current.InGame, _Volume, _Clip);
        return flash;
    }

    private static void AddEdges(RectTransform _Layer, float _Band, Color _Color)
    {
        AddBand(_Layer, "Left", new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(_Band, 0f), _Color);
        AddBand(_Layer, "Right", new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(_Band, 0f), _Color);
        AddBand(_Layer, "Bottom", new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, _Band), _Color);
        AddBand(_Layer, "Top", new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, _Band), _Color);
    }

    /// <summary>A band along one edge: anchored to that edge, as long as it and <paramref name="_Size"/> thick.</summary>
    private static void AddBand(RectTransform _Layer, string _Name, Vector2 _AnchorMin, Vector2 _AnchorMax, Vector2 _Size, Color _Color)
    {
        var rect = UIFactory.CreateRect(_Name, _Layer, _AnchorMin, Vector2.Zero, _Size);
        rect.AnchorMin = _AnchorMin;
        rect.AnchorMax = _AnchorMax;
        rect.Pivot = _AnchorMin;
        rect.SizeDelta = _Size;
        rect.AnchoredPosition = Vector2.Zero;
        UIFactory.AddImage(rect, _Color).RaycastTarget = false;
    }
}
