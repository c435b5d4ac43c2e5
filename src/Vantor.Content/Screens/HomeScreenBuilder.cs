using System.Numerics;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>
/// The main menu: the home screen (the game's name, the level to play, the play button and its pulsing arrow), the
/// top menu, the upgrade panel, the hangar button and the hangar screen, all following the menu state machine.
/// </summary>
public static class HomeScreenBuilder
{
    private const float ARROW_REST_X = -400f;
    private const float ARROW_SWING_X = -360f;
    private const float PLAY_BUTTON_Y = 680f;

    public static Canvas Build(Transform parent, VantorGameRule rule, AudioController? audio)
    {
        ArgumentNullException.ThrowIfNull(rule);
        var canvas = UIFactory.CreateCanvas("HomeCanvas", ScreenLayout.MENU_SORTING_ORDER, parent);
        // Wired before it wakes, also when built outside a scene load.
        canvas.GameObject.SetActive(false);
        ScreenLayout.ShowIn(canvas.GameObject, GamePhase.MAIN_MENU);
        var menu = canvas.GameObject.AddComponent<MainMenu>();
        menu.m_Canvas = canvas;
        menu.m_MenuFSM = rule.m_MenuFSM;
        BuildHomeScreen(canvas.Transform, menu);
        BuildPlayButton(canvas.Transform, menu);
        menu.m_IncrementalPanel = BuildUpgradePanel(canvas.Transform, rule);
        menu.m_BaseInfosHolder = BaseScreenBuilder.BuildHeader(canvas.Transform);
        // After the home screen's panels, so the settings panel opens over the base header.
        menu.m_TopMenu = TopMenuBuilder.Build(canvas.Transform, audio);
        menu.m_HangarUI = HangarScreenBuilder.BuildScreen(canvas.Transform);
        // Part of the home screen, so that it leaves with it when the hangar opens.
        menu.m_HangarButton = HangarScreenBuilder.BuildButton(menu.m_HomeScreen!.Transform, menu.m_HangarUI);
        HangarScreenBuilder.BuildPopup(canvas.Transform);
        canvas.GameObject.SetActive(true);
        return canvas;
    }

    private static void BuildHomeScreen(Transform parent, MainMenu menu)
    {
        var home = UIFactory.CreateStretched("HomeScreen", parent);
        UIFactory.AddText(UIFactory.CreateRect("Title", home, ScreenLayout.Top, new Vector2(0f, -300f), new Vector2(1000f, 200f)), "VANTOR", 150, ScreenLayout.Accent).Bold = true;
        var levelRect = UIFactory.CreateRect("Level", home, ScreenLayout.Top, new Vector2(0f, -470f), new Vector2(800f, 120f));
        var level = levelRect.GameObject.AddComponent<LevelUI>();
        level.m_TextObj = UIFactory.AddText(levelRect, "Level 1", 90, ScreenLayout.Ink);
        level.m_TextObj.Bold = true;
        level.m_TextObj.Outline = true;
        level.m_TextObj.OutlineColor = MetaScreenStyle.Outline;
        var arrow = MetaScreenStyle.CreateIcon("TapToContinueArrow", home, ScreenLayout.Bottom, new Vector2(ARROW_REST_X, PLAY_BUTTON_Y), 110f, SpriteNames.Play, ScreenLayout.Ink);
        menu.m_HomeScreen = home.GameObject;
        menu.m_TapToContinueArrow = arrow.RectTransform;
        menu.m_ArrowXPos = ARROW_SWING_X;
    }

    private static void BuildPlayButton(Transform parent, MainMenu menu)
    {
        var play = MetaScreenStyle.CreateButton("PlayButton", parent, ScreenLayout.Bottom, new Vector2(0f, PLAY_BUTTON_Y), new Vector2(620f, 200f), "PLAY", ScreenLayout.Accent);
        play.OnClick.AddPersistentListener(menu, static target => target.OnPlayButtonPressed());
        menu.m_PlayButton = play.GameObject;
    }

    private static RectTransform BuildUpgradePanel(Transform parent, VantorGameRule rule)
    {
        // Anchored y 0 is where the panel rests when shown: its bottom edge on the screen's.
        var panel = UIFactory.CreateRect("UpgradePanel", parent, ScreenLayout.Bottom, Vector2.Zero, new Vector2(1000f, 380f));
        panel.Pivot = ScreenLayout.Bottom;
        panel.AnchoredPosition = Vector2.Zero;
        var facade = panel.GameObject.AddComponent<TavrixIncrementalButtonRVFacade>();
        var upgrades = rule.m_IncrementalSaveWriter;
        UpgradeButtonBuilder.Build("DamageButton", panel, new Vector2(-250f, 10f), "DAMAGE", "x{0:0.00}", "+{0:0.00}", upgrades.m_DamageIncremental, facade);
        UpgradeButtonBuilder.Build("HealthButton", panel, new Vector2(250f, 10f), "HEALTH", "{0:0}", "+{0:0}", upgrades.m_HealthIncremental, facade);
        return panel;
    }
}
