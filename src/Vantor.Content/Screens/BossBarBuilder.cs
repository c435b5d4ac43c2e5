/*
 * Builds the boss bar as a single panel under the given parent. Build creates the name and the
 * health bar first, then adds the BossUI that receives both, along with the panel's own Canvas,
 * and returns it for the caller to drive.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The boss's name and a wide health bar across the top of the screen, in the wave bar's place on boss levels.</summary>
public static class BossBarBuilder
{
    private const float TOP_OFFSET = -90f;
    private const float FILL_INSET = 8f;
    private static readonly Vector2 s_PanelSize = new(680f, 150f);
    /// <summary>
    /// Centred 100 below the panel's top, the bar spans 73 to 127: clear of the name, which ends at
    /// 65, and inside the panel's 150.
    /// </summary>
    private static readonly Vector2 s_BarSize = new(640f, 54f);
    private static readonly Color s_CatchUp = new(1f, 0.93f, 0.85f, 1f);
    /// <summary>
    /// Runs from orange at 0 to red at 1, opaque throughout.
    /// </summary>
    private static readonly Gradient s_BossColors = new(
        [new GradientColorKey(new Color(0.95f, 0.55f, 0.1f, 1f), 0f), new GradientColorKey(new Color(0.9f, 0.15f, 0.12f, 1f), 1f)],
        [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f)]);

    public static BossUI Build(Transform _Parent)
    {
        var panel = UIFactory.CreateRect("BossBar", _Parent, ScreenLayout.Top, new Vector2(0f, TOP_OFFSET), s_PanelSize);
        var canvas = panel.GameObject.AddComponent<Canvas>();
        var name = MetaScreenStyle.CreateBoldText("BossName", panel, ScreenLayout.Top, new Vector2(0f, -30f), new Vector2(640f, 70f), string.Empty, 56, Color.White);
        var healthBar = HudStyle.CreateHealthBar("BossHealthBar", panel, ScreenLayout.Top, new Vector2(0f, -100f), s_BarSize, FILL_INSET, s_CatchUp, s_BossColors);
        var display = panel.GameObject.AddComponent<BossUI>();
        display.m_HealthBar = healthBar;
        display.m_BossNameText = name;
        display.m_Canvas = canvas;
        return display;
    }
}
