using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The goal banner of a level, in the upper third under the wave bar, taking no touches.</summary>
public static class LevelGoalBannerBuilder
{
    // Small enough that the longest lesson goals ("Fill the fever, then fire it") keep to one line.
    private const int GOAL_FONT_SIZE = 64;

    private static readonly Vector2 s_Size = new(940f, 170f);
    private static readonly Vector2 s_Offset = new(0f, -560f);

    public static LevelGoalBanner Build(Transform _Parent)
    {
        var panel = MetaScreenStyle.CreatePanel("LevelGoal", _Parent, ScreenLayout.Top, s_Offset, s_Size);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var text = MetaScreenStyle.CreateBoldText("Goal", panel, MetaScreenStyle.Centre, Vector2.Zero, s_Size - new Vector2(40f, 20f), string.Empty, GOAL_FONT_SIZE, Color.White);
        text.RaycastTarget = false;
        var banner = panel.GameObject.AddComponent<LevelGoalBanner>();
        banner.m_Group = group;
        banner.m_Text = text;
        // From the saga-map levels on, play starts as the map dives into the level: the goal must outlast the dive.
        banner.m_HoldDuration = 3.5f;
        return banner;
    }
}
