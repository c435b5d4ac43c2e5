using System.Numerics;
using Vantor.Content.Audio;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The red screen edges of a hit: each edge three bands, strongest at the edge, taking no touches.</summary>
public static class HitFlashBuilder
{
    private const float OUTER_BAND = 28f;
    private const float MIDDLE_BAND = 70f;
    private const float INNER_BAND = 130f;
    private const float HIT_VOLUME = 0.8f;

    // Stacked, the bands darken toward the edge like a soft glow.
    private static readonly Color s_Outer = new(0.95f, 0.08f, 0.05f, 0.6f);
    private static readonly Color s_Middle = new(0.95f, 0.1f, 0.05f, 0.3f);
    private static readonly Color s_Inner = new(0.95f, 0.12f, 0.06f, 0.14f);

    public static HitFlash Build(Transform _Parent)
    {
        var layer = UIFactory.CreateStretched("HitFlash", _Parent);
        var flash = layer.GameObject.AddComponent<HitFlash>();
        flash.m_Group = layer.GameObject.AddComponent<CanvasGroup>();
        flash.m_Group.BlocksRaycasts = false;
        AddEdges(layer, INNER_BAND, s_Inner);
        AddEdges(layer, MIDDLE_BAND, s_Middle);
        AddEdges(layer, OUTER_BAND, s_Outer);
        flash.m_Sound = SoundComponents.AddController(layer.GameObject, GameAudio.Current.InGame, HIT_VOLUME, SoundClips.PlayerHit);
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
