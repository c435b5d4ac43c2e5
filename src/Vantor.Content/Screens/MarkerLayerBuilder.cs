using TavrixPackages.Tech;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>
/// The screen markers over the in-game HUD: arrows at the screen edge toward the nearest wave enemy, the nearest
/// objective and the spawner guide, and the objective counter icons of an objectives level.
/// </summary>
public static class MarkerLayerBuilder
{
    // The play area has a radius of 200 and enemies appear about 150 ahead: anything farther is not worth chasing.
    private const float SHOW_DISTANCE = 300f;
    private const float FADE_DISTANCE = 60f;
    private const float MIN_ALPHA = 0.45f;
    private const float MIN_SCALE = 0.55f;

    // Reference units: the pause button sits in the top band, the aircraft and its health bar in the bottom one.
    private const float SIDE_MARGIN = 110f;
    private const float TOP_MARGIN = 300f;
    private const float BOTTOM_MARGIN = FeverButtonBuilder.TOP_EDGE + 50f;

    /// <summary>Builds the layer under <paramref name="_InGameCanvas"/>; the manager takes other markers too (missile locks).</summary>
    public static ScreenMarkersManager Build(Canvas _InGameCanvas)
    {
        ArgumentNullException.ThrowIfNull(_InGameCanvas);
        var layer = UIFactory.CreateStretched("ScreenMarkers", _InGameCanvas.Transform);
        layer.GameObject.SetActive(false);
        var manager = layer.GameObject.AddComponent<ScreenMarkersManager>();
        manager.m_MarkerTemplate = ScreenMarkerTemplateBuilder.Build();
        manager.m_ShowDistance = SHOW_DISTANCE;
        manager.m_FadeDistance = FADE_DISTANCE;
        manager.m_MinAlphaValue = MIN_ALPHA;
        manager.m_MinScaleValue = MIN_SCALE;
        manager.m_Margins =
        [
            CanvasScaledMargin(MarginSide.LEFT, SIDE_MARGIN),
            CanvasScaledMargin(MarginSide.RIGHT, SIDE_MARGIN),
            CanvasScaledMargin(MarginSide.TOP, TOP_MARGIN),
            CanvasScaledMargin(MarginSide.BOTTOM, BOTTOM_MARGIN),
        ];
        layer.GameObject.AddComponent<OffscreenTargetDisplay>().m_ScreenMarkersDisplay = manager;
        layer.GameObject.AddComponent<SpawnerHelperDisplay>().m_ScreenMarkersDisplay = manager;
        ObjectiveIconsBuilder.Build(_InGameCanvas.Transform, manager);
        layer.GameObject.SetActive(true);
        return manager;
    }

    private static Margin CanvasScaledMargin(MarginSide _Side, float _Size) =>
        new() { m_MarginSide = _Side, m_MarginType = MarginType.PIXEL_CANVAS_SCALED_BASED, m_MarginSize = _Size };
}
