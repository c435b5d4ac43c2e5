/*
 * Checks what creating a rule scene does to the stored save, the menu machine, the services and
 * the frame rate, and what destroying its loader undoes. The constructor installs the scripted ads
 * and a zero init delay before a test creates its scene. RuleScene.Create loads the rule at once,
 * while the services' configuration reaches it only in a later frame, so tests that depend on it
 * run the loop first. The save passes through both a stored text and a copy in memory, which the
 * tests handle separately.
 */
using GameArchitecture;
using SimpleSave;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.GameFlow;

public sealed class VantorGameRuleLoadTests : DataFolderTestBase
{
    private readonly ScriptedAds m_Ads = new() { CloseAtOnce = true };

    public VantorGameRuleLoadTests()
    {
        Moxlen.UseAds(m_Ads);
        Moxlen.Settings.m_InitDelay = 0f;
    }

    private static string StoredSave => KeyValueStore.GetString(PlayerSave.PLAYER_SAVE_KEY);

    [Fact]
    public void The_first_start_stores_a_save_with_the_starter_aircraft_unlocked_and_the_version()
    {
        // Set before the scene is created, because the version is already in the stored text when
        // Create returns, without a frame run.
        Application.Version = "0.9.1";

        var scene = RuleScene.Create();

        Assert.Same(scene.Rule, GameRule.Current);
        Assert.Contains("\"m_UnlockedAircrafts\":[\"Sparrow\"]", StoredSave, StringComparison.Ordinal);
        Assert.Contains("\"ApplicationVersion\":\"0.9.1\"", StoredSave, StringComparison.Ordinal);
        Assert.True(scene.Menu.IsInitialized);
        Assert.False(scene.Joystick.GameObject.ActiveSelf);
        Assert.Equal(60, Application.TargetFrameRate);
    }

    [Fact]
    public void Loading_again_keeps_the_starter_aircraft_once()
    {
        EngineObject.DestroyImmediate(RuleScene.Create().Loader.GameObject);
        // Dropping the copy in memory makes the second start work from the stored save, so a
        // duplicate "Sparrow" added on loading would show.
        PlayerSave.ClearLoadedSaveFromMemory();

        RuleScene.Create();

        Assert.Equal(["Sparrow"], VantorSave.Load().UnlockedAircrafts);
    }

    [Fact]
    public void The_first_main_menu_forces_the_home_state_and_tells_the_services_once_that_the_game_is_interactable()
    {
        AnalyticsConsent.SetAnswer(true);
        var scene = RuleScene.Create();
        var changes = new List<(MenuStates, MenuStates)>();
        scene.Menu.onStateChanged += (next, previous) => changes.Add((next, previous));

        GameLoop.RunFrame(GameLoop.DefaultDelta);
        scene.Rule.GoHome();

        // The frame and the GoHome call together give two forced Home-to-Home changes, while the
        // journal below may hold only one GameInteractable line.
        Assert.Equal([(MenuStates.Home, MenuStates.Home), (MenuStates.Home, MenuStates.Home)], changes);
        Assert.Single(File.ReadAllLines(AnalyticsJournal.FilePath), line => line.Contains("\"GameInteractable\"", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(2, false, false, true)]
    [InlineData(3, true, false, true)]
    [InlineData(3, true, true, false)]
    public void From_the_base_level_on_the_menu_shows_the_base_and_the_hangar(int level, bool baseShown, bool baseTakesInput, bool homeForced)
    {
        var scene = RuleScene.Create(level);
        scene.Base.CanInput = baseTakesInput;
        // Switched off first, so that an active hangar after the frame can only come from the menu
        // being shown.
        scene.Hangar.GameObject.SetActive(false);
        var forced = false;
        scene.Menu.onStateChanged += (next, previous) => forced |= next == MenuStates.Home && previous == MenuStates.Home;

        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(baseShown, scene.Base.IsActive);
        Assert.Equal(baseShown, scene.Hangar.GameObject.ActiveSelf);
        Assert.Equal(homeForced, forced);
    }

    [Fact]
    public void The_services_configuration_reaches_the_rule_and_the_menu_machine_when_they_are_ready()
    {
        File.WriteAllText(Data.File(RemoteConfiguration.FILE_NAME), """{"AdsConfig":{"MinFSLevel":6},"PlaneInputConfig":{"DecelerateOnInput":true}}""");
        var scene = RuleScene.Create();
        Assert.Null(scene.Rule.AdsConfig);

        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(6, scene.Rule.AdsConfig!.MinFSLevel);
        Assert.Same(scene.Rule.AdsConfig, scene.Menu.AdsConfig);
        Assert.True(scene.Rule.PlaneInputConfig!.DecelerateOnInput);
    }

    [Fact]
    public void After_unloading_the_rule_no_longer_hears_the_services_the_menu_machine_or_the_joystick()
    {
        // Replaces the constructor's zero delay, so the services become ready after the loader is
        // gone. The 1.5 seconds run below pass that moment, and AdsConfig stays null only if the
        // rule has stopped listening.
        Moxlen.Settings.m_InitDelay = 1f;
        var scene = RuleScene.Create();
        var rule = scene.Rule;

        EngineObject.DestroyImmediate(scene.Loader.GameObject);
        GameLoop.RunSeconds(1.5f);

        Assert.Null(rule.AdsConfig);
        Assert.False(scene.Menu.IsInitialized);
        Assert.Equal(0, scene.Joystick.OnMoved.RuntimeListenerCount);
        Assert.Equal(0, scene.Joystick.OnStopMove.RuntimeListenerCount);
    }

    /// <summary>
    /// The clock may move on to the next second during the call, so each second from before to
    /// after counts as a valid seed. If before is 100 and after is 101, two states are accepted.
    /// </summary>
    [Fact]
    public void Unseeding_seeds_the_generator_from_the_clock_in_whole_seconds()
    {
        var before = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        VantorGameRule.Unseed();
        // Captured before the loop, whose InitState calls overwrite the shared generator state.
        var seeded = GameRandom.State;
        var after = DateTimeOffset.UtcNow.ToUnixTimeSeconds();

        var candidates = new List<GameRandomState>();
        for (var seconds = before; seconds <= after; seconds++)
        {
            GameRandom.InitState((int)(seconds % int.MaxValue));
            candidates.Add(GameRandom.State);
        }
        Assert.Contains(seeded, candidates);
    }
}
