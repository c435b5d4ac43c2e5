/*
 * Checks which parts of the main menu are on screen for a saved level, a menu state and a game
 * phase. The constructor installs scripted ads and a zero init delay before a scene exists;
 * OpenMenu then builds the rule scene, hangs the home screen on its rule and runs two frames. From
 * there the tests drive the menu through the play button, the rule or the menu state machine and
 * read back active flags, the canvas and panel positions.
 */
using GameArchitecture;
using Vantor.Content.Screens;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

public sealed class MainMenuTests : DataFolderTestBase
{
    public MainMenuTests()
    {
        Moxlen.UseAds(new ScriptedAds());
        Moxlen.Settings.m_InitDelay = 0f;
    }

    /// <summary>The game's main menu over a rule scene at saved level <paramref name="level"/>, after the first frame.</summary>
    private static (RuleScene Scene, MainMenu Menu) OpenMenu(int level)
    {
        var scene = RuleScene.Create(level);
        var canvas = HomeScreenBuilder.Build(new GameObject("Screens").Transform, scene.Rule, null);
        // The canvas is disabled until the menu machine has run in a frame, so a menu returned
        // without these frames would fail the visibility checks.
        GameLoop.RunFrames(2);
        return (scene, canvas.GetComponent<MainMenu>()!);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void The_home_screen_shows_the_upgrades_and_top_menu_after_the_first_level_and_the_hangar_button_from_the_base_level(
        int level, bool upgrades, bool hangarButton)
    {
        var (_, menu) = OpenMenu(level);

        Assert.True(menu.m_Canvas!.Enabled);
        Assert.True(menu.m_HomeScreen!.ActiveSelf);
        Assert.True(menu.m_PlayButton!.ActiveSelf);
        Assert.Equal(upgrades, menu.m_IncrementalPanel!.GameObject.ActiveSelf);
        Assert.Equal(upgrades, menu.m_TopMenu!.ActiveSelf);
        Assert.Equal(hangarButton, menu.m_HangarButton!.GameObject.ActiveSelf);
        Assert.False(menu.m_HangarUI!.GameObject.ActiveSelf);
        // The panel's resting height is checked only where the panel is shown; at level 0 it is
        // inactive.
        if (upgrades)
        {
            Assert.Equal(0f, menu.m_IncrementalPanel.AnchoredPosition.Y);
        }
    }

    [Fact]
    public void The_menu_stays_hidden_until_the_menu_machine_first_sets_its_panels()
    {
        var scene = RuleScene.Create(1);
        var menu = HomeScreenBuilder.Build(new GameObject("Screens").Transform, scene.Rule, null).GetComponent<MainMenu>()!;
        Assert.False(menu.m_Canvas!.Enabled);

        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(MenuStates.Home, scene.Menu.CurrentState);
        Assert.True(menu.m_Canvas.Enabled);
    }

    [Fact]
    public void The_play_button_hides_the_menu_until_the_player_is_back_in_the_menu()
    {
        var (scene, menu) = OpenMenu(1);

        menu.m_PlayButton!.GetComponent<Button>()!.OnClick.Invoke();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.False(menu.m_Canvas!.Enabled);
        Assert.Equal(GamePhase.GAME, scene.Rule.GetCurrentPhase());

        // No frame runs between this call and the checks, so the menu has to come back within
        // GoHome itself.
        scene.Rule.GoHome();
        Assert.True(menu.m_Canvas.Enabled);
        Assert.True(menu.m_HomeScreen!.ActiveSelf);
    }

    [Fact]
    public void The_hangar_state_swaps_the_home_screen_for_the_hangar_screen_until_it_closes()
    {
        var (scene, menu) = OpenMenu(3);
        var panel = menu.m_IncrementalPanel!;

        scene.Menu.SetState(MenuStates.Hangar, false);
        GameLoop.RunSeconds(0.5f);
        Assert.False(menu.m_HomeScreen!.ActiveSelf);
        Assert.False(menu.m_PlayButton!.ActiveSelf);
        Assert.True(menu.m_HangarUI!.GameObject.ActiveSelf);
        // The upgrade panel slides out by twice its own height: a panel 100 high would rest at
        // -200. The half second before this lets the slide finish, and the comparison allows for
        // one decimal.
        Assert.Equal(-2f * panel.Rect.Height, panel.AnchoredPosition.Y, 1);

        scene.Menu.SetState(MenuStates.Home, false);
        GameLoop.RunSeconds(0.5f);
        Assert.True(menu.m_HomeScreen.ActiveSelf);
        Assert.False(menu.m_HangarUI.GameObject.ActiveSelf);
        Assert.Equal(0f, panel.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void The_tap_to_continue_arrow_swings_back_and_forth_while_the_menu_is_shown()
    {
        var (_, menu) = OpenMenu(0);
        var arrow = menu.m_TapToContinueArrow!;
        var start = arrow.AnchoredPosition.X;
        var positions = new List<float>();

        for (var i = 0; i < 60; i++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            positions.Add(arrow.AnchoredPosition.X);
        }

        // FindIndex gives -1 if no sample came within 5 units of the target, and the range check
        // rejects that before Skip uses the index. Skipping to the arrival keeps the samples near
        // the start of the swing from passing as the way back.
        var reached = positions.FindIndex(x => MathF.Abs(x - menu.m_ArrowXPos) < 5f);
        Assert.InRange(reached, 0, 40);
        Assert.Contains(positions.Skip(reached), x => MathF.Abs(x - start) < 5f);
    }
}
