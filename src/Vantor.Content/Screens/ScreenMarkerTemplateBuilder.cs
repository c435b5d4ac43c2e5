using System.Numerics;
using TavrixPackages.Tech;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>
/// The marker template: an arrow whose point is the marker's bottom (the manager turns that toward the target),
/// the distance above it, a star on objectives, and a small pointer over the target while it is on screen.
/// </summary>
public static class ScreenMarkerTemplateBuilder
{
    private const float ARROW_SIZE = 120f;
    private const int DISTANCE_FONT_SIZE = 52;
    private static readonly Vector3 s_OnScreenOffset = new(0f, 14f, 0f);
    private static readonly Color s_ArrowColor = new(1f, 0.36f, 0.22f, 1f);
    private static readonly Color s_StarColor = new(1f, 0.76f, 0.1f, 1f);

    public static ScreenMarker Build()
    {
        var root = GameObject.CreateTemplate<RectTransform>("ScreenMarker");
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(ARROW_SIZE, ARROW_SIZE);
        var group = root.AddComponent<CanvasGroup>();
        group.Interactable = false;
        group.BlocksRaycasts = false;

        // The first image: the one the manager fades. The arrow shape points up, so it is turned to point down.
        var arrow = MetaScreenStyle.CreateIcon("Arrow", rect, MetaScreenStyle.Centre, new Vector2(0f, -ARROW_SIZE * 0.15f), ARROW_SIZE, SpriteNames.Arrow, s_ArrowColor);
        arrow.Transform.LocalRotation = Quat.Euler(0f, 0f, 180f);
        var star = MetaScreenStyle.CreateIcon("ObjectiveStar", rect, MetaScreenStyle.Centre, new Vector2(0f, ARROW_SIZE * 0.25f), ARROW_SIZE * 0.45f, SpriteNames.Star, s_StarColor);
        var distance = MetaScreenStyle.CreateBoldText("Distance", rect, MetaScreenStyle.Centre, new Vector2(0f, ARROW_SIZE * 0.75f), new Vector2(260f, 70f), "0m", DISTANCE_FONT_SIZE, Color.White);
        distance.RaycastTarget = false;

        var marker = root.AddComponent<ScreenMarker>();
        var info = distance.GameObject.AddComponent<MarkerInfoDisplay>();
        info.m_TextObj = distance;
        info.m_Marker = marker;

        var controller = root.AddComponent<ScreenMarkerController>();
        controller.m_ScreenMarker = marker;
        controller.m_ObjectiveSpecific = star.GameObject;
        marker.m_OnInit.AddPersistentListener(controller, static c => c.OnScreenMarkerInit());

        var onScreen = root.AddComponent<OnScreenMarkerDisplay>();
        onScreen.m_ScreenMarker = marker;
        onScreen.m_Offset = s_OnScreenOffset;
        onScreen.m_OnScreenDisplayObject = BuildOnScreenPointer(rect);
        return marker;
    }

    /// <summary>A small downward pointer floating over the target.</summary>
    private static RectTransform BuildOnScreenPointer(RectTransform _Marker)
    {
        var pointer = MetaScreenStyle.CreateIcon("OnScreenPointer", _Marker, MetaScreenStyle.Centre, Vector2.Zero, ARROW_SIZE * 0.5f, SpriteNames.Arrow, s_StarColor);
        pointer.Transform.LocalRotation = Quat.Euler(0f, 0f, 180f);
        pointer.GameObject.SetActive(false);
        return (RectTransform)pointer.Transform;
    }
}
