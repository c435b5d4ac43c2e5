/*
 * Drives the debug pages the way a user would, by finding an entry by label and then submitting
 * text, activating it or reading it. MenuAt brings a game rule to the main menu at a given level,
 * and the tests compare the page with the rule, the currency and the stored save. The last tests
 * cover DebugOptionsPanel, the shared list in which pages appear while their components live.
 * Levels are zero-based in the rule and the save but one-based on the pages.
 */
using GameArchitecture;
using IncrementalFramework;
using SimpleSave;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Utilities;

public sealed class DebugToolsTests : DataFolderTestBase
{
    private static RuleScene MenuAt(int level)
    {
        // Set before the scene is created, so that two frames are enough to reach the menu.
        Moxlen.Settings.m_InitDelay = 0f;
        var scene = RuleScene.Create(level);
        GameLoop.RunFrames(2);
        return scene;
    }

    [Fact]
    public void The_progress_page_loads_a_one_based_level_and_sets_the_coins_and_refuses_what_is_not_a_number()
    {
        var scene = MenuAt(2);
        var progress = new GameProgressCustomDebugger();
        var refreshes = 0;
        var page = progress.CreatePage(() => refreshes++);
        var levelField = page.Find("Update the level")!;
        Assert.Equal("3", levelField.ReadText());

        // A fraction is not a level number: the error is set and the level stays at 2. The valid
        // "5" then clears the error and loads level 4, which is also saved.
        levelField.Submit!("4.5");
        Assert.Equal((GameProgressCustomDebugger.LEVEL_ERROR, 2), (progress.NewLevelError, scene.Rule.GetLevel()));
        levelField.Submit("5");
        Assert.Equal((string.Empty, 4, GamePhase.MAIN_MENU), (progress.NewLevelError, scene.Rule.GetLevel(), scene.Rule.GetCurrentPhase()));
        Assert.Equal(4, VantorSave.Load().Level);

        var amountField = page.Find("Update the coins amount")!;
        amountField.Submit!("lots");
        Assert.Equal(GameProgressCustomDebugger.AMOUNT_ERROR, progress.NewAmountError);
        amountField.Submit("750");
        Assert.Equal((string.Empty, 750, "750"), (progress.NewAmountError, IncrementalCurrency.GetCurrency(), amountField.ReadText()));
        // Two refused and two accepted submissions make four refreshes, so a refusal redraws the
        // page too and its error can show.
        Assert.Equal(4, refreshes);
        Assert.Equal(["Update the level", "", "", "", "Update the coins amount", ""], page.Entries.Select(e => e.Label));
    }

    [Fact]
    public void Loading_a_level_from_a_level_being_played_goes_home_to_it()
    {
        var scene = MenuAt(1);
        scene.Rule.Play();
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        // Called in the middle of play, this must both leave the level and land in the menu at the
        // new one, without a further frame.
        scene.Rule.SetAndLoadPlayerLevel(6);

        Assert.Equal((GamePhase.MAIN_MENU, 6), (scene.Rule.GetCurrentPhase(), scene.Rule.GetLevel()));
    }

    [Fact]
    public void The_options_page_shows_the_level_adds_coins_toggles_the_average_and_deletes_the_save()
    {
        MenuAt(3);
        var counter = SceneObjects.Create<InGameFPSCounter>("Counter");
        var options = new DebugOptions();
        var page = options.CreatePage();
        // Read beforehand so that the check on the added 1000 does not depend on the starting
        // balance.
        var balance = IncrementalCurrency.GetCurrency();

        page.Find("Add 1000 coins")!.Activate();
        page.Find("Display average FPS")!.Activate();

        Assert.Equal("4", page.Find("Level")!.ReadText());
        Assert.Equal(balance + 1000, IncrementalCurrency.GetCurrency());
        Assert.True(counter.Display);
        Assert.Equal(BuildMetadataWrapper.NO_METADATA, page.Find("Commit")!.ReadText());

        // Comes last because it removes the save that the game is using and asks the application
        // to quit.
        page.Find("Delete save and quit")!.Activate();
        Assert.False(KeyValueStore.HasKey(PlayerSave.PLAYER_SAVE_KEY));
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void Components_register_their_pages_while_they_live_and_pages_list_by_order()
    {
        StartupDebugPages.Register();
        // Registering twice must not list the pages twice.
        StartupDebugPages.Register();
        var joystick = SceneObjects.Create<Joystick>("Joystick");
        var swipe = SceneObjects.Create<SwipeInputHandler>("Swipe");
        var aircraft = RuleScene.CreateAircraft();

        Assert.Equal(
            [GameProgressCustomDebugger.TITLE, DebugOptions.TITLE, "Aircraft Player", "Joystick", "Swipe Detection"],
            DebugOptionsPanel.Pages.Select(p => p.Title));

        // Destroys at once, so the pages have to be gone without a frame in between.
        EngineObject.DestroyImmediate(joystick.GameObject);
        EngineObject.DestroyImmediate(swipe.GameObject);
        EngineObject.DestroyImmediate(aircraft.GameObject);
        Assert.Equal([GameProgressCustomDebugger.TITLE, DebugOptions.TITLE], DebugOptionsPanel.Pages.Select(p => p.Title));
    }

    [Fact]
    public void The_selector_page_steps_through_the_roster_with_wrap_around()
    {
        var first = GameObject.CreateTemplate("Sparrow").AddComponent<Aircraft>();
        var second = GameObject.CreateTemplate("Hawk").AddComponent<Aircraft>();
        SceneObjects.Create<PlayerAircraftSelector>("Selector", s => s.m_Aircrafts = [first, second]);
        var page = DebugOptionsPanel.Find("Aircraft Selection")!;

        // The roster holds two aircraft and starts on the first, so stepping back wraps to the
        // last and stepping on wraps to the first again.
        page.Find("Previous aircraft")!.Activate();
        Assert.Equal("Hawk", page.Find("Current aircraft")!.ReadText());
        page.Find("Next aircraft")!.Activate();
        Assert.Equal("Sparrow", page.Find("Current aircraft")!.ReadText());
        page.Find("Unlock all planes")!.Activate();
        // Reads the save afresh, which shows that the unlock was stored and not only held in
        // memory.
        Assert.Contains("Hawk", VantorSave.Load().UnlockedAircrafts);
    }
}
