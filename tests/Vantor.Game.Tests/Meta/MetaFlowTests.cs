/*
 * Plays the booted game from the outside: taps go in through a scripted pointer, and results are
 * read from canvases, texts and the save. Launch stores a save, loads the boot scene, lets it run
 * for a second and installs the scripted ads, so it has to come first in a test. Press and the
 * lookup helpers then find objects by name in the loaded scene. Level ends and hits on the
 * aircraft are triggered directly on the rule and the aircraft's health, which spares the tests
 * from playing a level through.
 */
using GameArchitecture;
using IncrementalFramework;
using Vantor.Content;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.Meta;

/// <summary>The real game's screens around a level: the end of it, the revive offer, the menu and its upgrades.</summary>
public sealed class MetaFlowTests : DataFolderTestBase
{
    private readonly ScriptedInputSource m_Pointer = new();
    private readonly ScriptedAds m_Ads = new() { InterstitialAvailable = false };

    public MetaFlowTests()
    {
        EngineInput.Source = m_Pointer;
        VantorContent.RegisterScenes();
    }

    private void Launch(int savedLevel = 0)
    {
        // The save has to be in the store before the boot scene loads, as the game starts from it.
        // Launch(3) stores {"Level":3}.
        KeyValueStore.SetString(SimpleSave.PlayerSave.PLAYER_SAVE_KEY, "{\"Level\":" + savedLevel + "}");
        SceneManager.LoadScene(VantorContent.BOOT_SCENE);
        GameLoop.RunSeconds(1f);
        Moxlen.UseAds(m_Ads);
    }

    private static VantorGameRule Rule => GameRule.GetCurrent<VantorGameRule>()!;

    /// <summary>
    /// Inactive canvases are searched too, so a hidden screen is found and reported as not shown.
    /// Single throws if the name is missing or used twice.
    /// </summary>
    private static Canvas Screen(string canvasName) =>
        EngineObject.FindObjectsOfType<Canvas>(includeInactive: true).Single(canvas => canvas.Name == canvasName);

    private static bool Shown(string canvasName) => Screen(canvasName).GameObject.ActiveSelf;

    private static string RewardShownOn(string canvasName) =>
        Screen(canvasName).GetComponentsInChildren<Text>(includeInactive: true).Single(text => text.Name == "TotalCoins").Value;

    private static T Find<T>(string name) where T : Component =>
        EngineObject.FindObjectsOfType<T>(includeInactive: true).Single(component => component.Name == name);

    /// <summary>
    /// Only active buttons are searched, so pressing a hidden button fails the test in Single. The
    /// tap lands on the centre of the button's screen rectangle and takes the input path instead of
    /// calling OnClick, and the frames after it let the press be handled.
    /// </summary>
    private void Press(string buttonName)
    {
        var button = EngineObject.FindObjectsOfType<Button>().Single(b => b.Name == buttonName);
        m_Pointer.TapAt(button.GetComponent<RectTransform>()!.ScreenRect.Center);
        GameLoop.RunFrames(3);
    }

    [Fact]
    public void A_won_level_shows_the_end_screen_with_its_reward_and_continue_returns_to_a_richer_menu_where_damage_can_be_bought()
    {
        Launch();
        // Taken before the level, so the later sums hold whatever amount of coins the game starts
        // with.
        var balance = IncrementalCurrency.GetCurrency();
        Press("PlayButton");
        Assert.True(Shown("InGameCanvas"));

        Rule.EndGame(true);
        GameLoop.RunSeconds(Rule.m_EndDelay + 0.1f);
        Assert.True(Shown("SuccessCanvas"));
        Assert.Equal("200", RewardShownOn("SuccessCanvas"));
        Assert.DoesNotContain(Screen("SuccessCanvas").GetComponentsInChildren<RectTransform>(), rect => rect.Name == "BaseResources");
        GameLoop.RunSeconds(3f);

        Press("ContinueButton");
        GameLoop.RunSeconds(1f);
        Assert.Equal(GamePhase.MAIN_MENU, Rule.GetCurrentPhase());
        // The game was launched at saved level 0, so after one win the label reads "Level 2".
        Assert.Equal("Level 2", EngineObject.FindObjectOfType<LevelUI>()!.m_TextObj!.Value);
        var coins = Find<CurrencyDisplay>("CoinBalance").m_AmountDisplay!;
        Assert.Equal((balance + 200).ToString(System.Globalization.CultureInfo.InvariantCulture), coins.Value);

        // The first damage step costs 100: with the reward of 200 the display reads balance + 200,
        // and balance + 100 after the purchase.
        Press("DamageButton");
        Assert.Equal(1, Rule.m_IncrementalSaveWriter.m_DamageIncremental!.GetCurrentStep());
        Assert.Equal((balance + 100).ToString(System.Globalization.CultureInfo.InvariantCulture), coins.Value);
    }

    [Fact]
    public void A_shot_down_aircraft_is_revived_once_for_a_video_and_the_next_destruction_loses_the_level()
    {
        Launch();
        Press("PlayButton");
        var aircraft = Rule.PlayerAircraft!;

        aircraft.Health!.ModifyHealth(-aircraft.Health.MaxHealth);
        GameLoop.RunSeconds(Rule.m_EndDelay + 0.1f);
        Assert.True(Shown("ReviveCanvas"));
        Assert.Equal(0f, Time.TimeScale);
        Press("ReviveButton");
        // Closing the video delivers its result. The game is still frozen here, so the revive
        // itself has to set the time scale back to 1.
        m_Ads.CloseAll();
        GameLoop.RunFrames(2);
        Assert.False(Shown("ReviveCanvas"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(aircraft.Health.IsAlive);

        aircraft.Health.ModifyHealth(-aircraft.Health.MaxHealth);
        // A second offer would have appeared after one end delay. Waiting for two and a margin
        // shows that none was made and leaves time for the failure screen.
        GameLoop.RunSeconds((2f * Rule.m_EndDelay) + 0.2f);
        Assert.False(Shown("ReviveCanvas"));
        Assert.True(Shown("FailureCanvas"));
        Assert.Equal("50", RewardShownOn("FailureCanvas"));
    }

    [Fact]
    public void From_the_base_level_the_hangar_shows_the_whole_roster_and_makes_an_unlocked_aircraft_the_current_one()
    {
        Launch(3);
        var hangar = EngineObject.FindObjectOfType<Hangar>()!;
        var roster = EngineObject.FindObjectOfType<PlayerAircraftSelector>()!.Aircrafts;
        Assert.Equal(roster.Length, hangar.AircraftCount);
        // The unlock is saved before the hangar opens. Roster entry 1 thereby becomes selectable,
        // while entry 2 stays locked for the checks below.
        HangarAircraftUnlock(roster[1].ID);

        Press("HangarButton");
        Assert.True(hangar.IsOpen);
        Assert.True(Find<HangarUI>("HangarUI").GameObject.ActiveSelf);
        Assert.True(hangar.m_Aircrafts[0].m_UnlockedVisual!.ActiveSelf);
        Assert.True(hangar.m_Aircrafts[2].m_LockedVisual!.ActiveSelf);
        Press("RightButton");
        Press("SelectButton");
        Assert.Equal(roster[1].ID, VantorSave.Load().CurrentAircraftID);
        Assert.Equal(roster[1].ID, Rule.PlayerAircraft!.ID);
        // This moves on from entry 1 to the locked entry 2. The button search skips inactive
        // objects, so finding no SelectButton means that it is hidden there.
        Press("RightButton");
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Button>(), button => button.Name == "SelectButton");

        Press("ReturnButton");
        Assert.False(hangar.IsOpen);
        Assert.True(Find<RectTransform>("HomeScreen").GameObject.ActiveSelf);
    }

    private static void HangarAircraftUnlock(string id)
    {
        // The id is added to the loaded save and written back whole, which keeps the level stored
        // by Launch.
        var save = VantorSave.Load();
        save.UnlockedAircrafts.Add(id);
        save.Save();
    }
}
