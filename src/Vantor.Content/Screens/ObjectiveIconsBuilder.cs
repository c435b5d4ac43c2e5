using System.Numerics;
using TavrixPackages.Tech;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The row of objective icons at the top of an objectives level: a fuel drop each, ticked off as depots fall.</summary>
public static class ObjectiveIconsBuilder
{
    // Six icons in a row still clear the pause button at the top left.
    private const float ICON_SIZE = 96f;
    private const float ICON_SPACING = 16f;
    private const float ROW_TOP = -150f;
    private static readonly Color s_Pending = new(1f, 0.62f, 0.12f, 1f);
    private static readonly Color s_Completed = new(0.27f, 0.8f, 0.3f, 1f);

    public static ObjectiveDisplay Build(Transform _InGameCanvas, ScreenMarkersManager _Markers)
    {
        var row = UIFactory.CreateRect("ObjectiveIcons", _InGameCanvas, ScreenLayout.Top, new Vector2(0f, ROW_TOP), new Vector2(900f, ICON_SIZE));
        row.GameObject.SetActive(false);
        // Its own canvas, so that it can hide itself on levels without objectives.
        row.GameObject.AddComponent<Canvas>();
        HudStyle.AddRow(row.GameObject, ICON_SPACING);
        var display = row.GameObject.AddComponent<ObjectiveDisplay>();
        display.m_ObjectiveIcons = [BuildIcon(row)];
        display.m_ScreenMarkersDisplay = _Markers;
        row.GameObject.SetActive(true);
        return display;
    }

    private static ObjectiveIcon BuildIcon(RectTransform _Row)
    {
        var rect = MetaScreenStyle.CreatePanel("ObjectiveIcon", _Row, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(ICON_SIZE, ICON_SIZE));
        var pending = MetaScreenStyle.CreateIcon("Pending", rect, MetaScreenStyle.Centre, Vector2.Zero, ICON_SIZE * 0.62f, SpriteNames.Diamond, s_Pending);
        var completed = MetaScreenStyle.CreateIcon("Completed", rect, MetaScreenStyle.Centre, Vector2.Zero, ICON_SIZE * 0.7f, SpriteNames.Check, s_Completed);
        var icon = rect.GameObject.AddComponent<ObjectiveIcon>();
        icon.m_UncompletedObj = pending.GameObject;
        icon.m_CompletedObj = completed.GameObject;
        return icon;
    }
}
