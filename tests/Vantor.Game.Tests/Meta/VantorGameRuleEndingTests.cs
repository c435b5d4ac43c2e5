/*
 * Checks how a level ends under VantorGameRule: rewards, the saved level, interstitials, the fade,
 * going home and pausing. LevelRun.Start puts a rule into play and its Phases list records the
 * phases reached; EndGame begins an ending, and RunEndDelay lets the delay pass before the phase
 * is expected. With an interstitial due, the fade and the closing of the ad come between that
 * delay and the phase. Rule events are static, so tests that subscribe to them unsubscribe in a
 * finally block.
 */
using GameArchitecture;
using IncrementalFramework;
using SimpleSave;
using Vantor.Content.Screens;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

public sealed class VantorGameRuleEndingTests : DataFolderTestBase
{
    /// <summary>
    /// The values differ from the 200 and 50 coins of wave levels, so a row shows which setting
    /// paid. Here an objective or boss win gives 300 coins and 150 base resources, and a boss
    /// failure gives 20 base resources.
    /// </summary>
    private static void ObjectiveRewards(VantorGameRule rule)
    {
        rule.m_CoinRewardController!.m_RewardPerObjectiveLevelWin = 300;
        rule.m_CoinRewardController.m_BaseRewardPerObjectiveLevelWin = 150;
        rule.m_CoinRewardController.m_BaseRewardPerFailure = 20;
    }

    /// <summary>
    /// The copy in memory is dropped first, so the level comes from what was really saved. Without
    /// that step a level changed only in memory would pass.
    /// </summary>
    private static int StoredLevel()
    {
        PlayerSave.ClearLoadedSaveFromMemory();
        return VantorSave.Load().Level;
    }

    /// <summary>
    /// The columns are level, outcome, kind, expected coins and expected base resources. A wave win
    /// gives no base resources at level 0 but 100 at level 2, which places the base threshold
    /// between them.
    /// </summary>
    public static TheoryData<int, bool, string, int, int> RewardCases => new()
    {
        { 0, true, "waves", 200, 0 },
        { 2, true, "waves", 200, 100 },
        { 2, true, "objectives", 300, 150 },
        { 4, true, "boss", 300, 150 },
        { 1, false, "waves", 50, 0 },
        { 4, false, "boss", 50, 20 },
    };

    /// <summary>A level template: an objectives level holds one objective; a boss level is marked so.</summary>
    private static Level? LevelOfKind(string kind)
    {
        // A null template leaves the choice of level to LevelRun.Start.
        if (kind == "waves")
        {
            return null;
        }
        var level = GameObject.CreateTemplate(kind).AddComponent<Level>();
        level.m_IsBossLevel = kind == "boss";
        if (kind == "objectives")
        {
            new GameObject("Depot", level.Transform).AddComponent<Objective>();
        }
        return level;
    }

    [Theory]
    [MemberData(nameof(RewardCases))]
    public void After_the_end_delay_the_rewards_follow_the_outcome_the_kind_of_level_and_the_base_threshold(
        int level, bool success, string kind, int coins, int baseResources)
    {
        using var run = LevelRun.Start(level, ObjectiveRewards, levelTemplate: LevelOfKind(kind));
        // The balance is taken after the run has started, so the checks below compare the gain
        // from this ending alone.
        var balance = IncrementalCurrency.GetCurrency();

        if (kind == "objectives")
        {
            Assert.Equal(1, run.Rule.ObjectivesToDestroy);
            // Destroying the sole objective must make the rule end the level by itself, so EndGame
            // is not called here. That is why the objectives row is a win.
            run.Rule.CurrentLevel!.GetComponentInChildren<Objective>()!.Destroy();
        }
        else
        {
            run.Rule.EndGame(success);
        }
        // Stopping 0.1 s short of the delay proves that neither the phase nor the coins arrive
        // early.
        GameLoop.RunSeconds(run.Rule.m_EndDelay - 0.1f);
        Assert.Empty(run.Phases);
        Assert.Equal(balance, IncrementalCurrency.GetCurrency());
        run.RunEndDelay();

        Assert.Equal([success ? GamePhase.SUCCESS : GamePhase.FAILURE], run.Phases);
        Assert.Equal(balance + coins, IncrementalCurrency.GetCurrency());
        Assert.Equal(baseResources, run.Rewards.BaseCurrencyReward);
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 5)]
    public void The_end_phase_listeners_read_the_old_level_and_only_a_win_counts_and_is_saved(bool success, int levelAfter)
    {
        using var run = LevelRun.Start(5);
        // No level has the number -1, so the check fails if the listener is never called in an end
        // phase. The lambda keeps the old value in other phases, so a later phase cannot overwrite
        // the reading.
        var levelDuringEndPhase = -1;
        GamePhaseChanged readLevel = phase => levelDuringEndPhase = phase is GamePhase.SUCCESS or GamePhase.FAILURE ? run.Rule.GetLevel() : levelDuringEndPhase;
        GameRule.onGamePhaseChanged += readLevel;
        try
        {
            run.Rule.EndGame(success);
            run.RunEndDelay();
        }
        finally
        {
            // The event is static, so a handler left behind by a failed run would go on receiving
            // phases from later tests.
            GameRule.onGamePhaseChanged -= readLevel;
        }

        // Both rows read 5 during the end phase. The level moves to 6 only for the win, and the
        // store has to agree with that afterwards.
        Assert.Equal(5, levelDuringEndPhase);
        Assert.Equal(levelAfter, StoredLevel());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_turn_back_under_way_ends_with_the_level_and_leaves_the_controls_off(bool success)
    {
        using var run = LevelRun.Start(1, levelTemplate: GameObject.CreateTemplate("Level").AddComponent<Level>());
        var limiter = StartTurnBack(run);

        run.Rule.EndGame(success);
        // One more frame is run so that a limiter still at work would get the chance to hand the
        // controls back.
        GameLoop.RunFrame(0.02f);

        Assert.False(limiter.IsLimiting);
        Assert.False(run.Scene.Loader.m_Input!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_turn_back_warning_steps_aside_while_the_game_is_paused()
    {
        using var run = LevelRun.Start(1, levelTemplate: GameObject.CreateTemplate("Level").AddComponent<Level>());
        var warning = SceneObjects.Create<PlayAreaLimitUI>("Warning", ui => ui.m_CanvasGroup = ui.GameObject.AddComponent<CanvasGroup>());
        StartTurnBack(run);
        Assert.Equal(1f, warning.m_CanvasGroup!.Alpha);

        // No frame is run between the calls and the checks, so the warning has to react to the
        // pause and resume themselves and not to a later update.
        run.Rule.Pause();
        Assert.Equal(0f, warning.m_CanvasGroup.Alpha);
        run.Rule.Resume();
        Assert.Equal(1f, warning.m_CanvasGroup.Alpha);
    }

    /// <summary>Sends the aircraft out past the level's play area, heading away, until the limiter turns it back.</summary>
    private static PlayAreaLimiter StartTurnBack(LevelRun run)
    {
        var loader = run.Scene.Loader;
        var limiter = loader.m_PlayAreaLimiter!;
        // The limiter gets the loader's own selector and input, so it acts on the aircraft and
        // controls that the run uses.
        limiter.m_AircraftSelector = loader.m_AircraftSelector;
        limiter.m_Input = loader.m_Input;
        var aircraft = loader.m_AircraftSelector!.GetCurrentAircraft()!;
        // The aircraft is put 300 units from the level's position along X and 12 units up. The yaw
        // of 90 degrees points it along positive X, so it flies further out instead of coming back
        // in.
        aircraft.Transform.SetPositionAndRotation(run.Rule.CurrentLevel!.Transform.Position + new System.Numerics.Vector3(300f, 12f, 0f), Quat.Euler(0f, 90f, 0f));
        // A single frame has to be enough for the limiter to notice, and the assertion stops the
        // calling test early if it does not.
        GameLoop.RunFrame(0.02f);
        Assert.True(limiter.IsLimiting);
        return limiter;
    }

    [Fact]
    public void A_level_ends_once_however_often_the_end_is_asked_for()
    {
        using var run = LevelRun.Start(1);
        var endings = new List<bool>();
        EndingGameHandler onEnding = (_, isSuccess) => endings.Add(isSuccess);
        VantorGameRule.onEnding += onEnding;
        try
        {
            // The end is asked for twice at the start, once with the opposite outcome during the
            // delay, and once more after the phase. The first request decides: one event, one
            // phase, and a stored level that goes from 1 to 2 but not to 3.
            run.Rule.EndGame(true);
            run.Rule.EndGame(true);
            GameLoop.RunSeconds(1f);
            run.Rule.EndGame(false);
            run.RunEndDelay();
            run.Rule.EndGame(false);
            run.RunEndDelay();
        }
        finally
        {
            VantorGameRule.onEnding -= onEnding;
        }

        Assert.Equal([true], endings);
        Assert.Equal([GamePhase.SUCCESS], run.Phases);
        Assert.Equal(2, StoredLevel());
    }

    [Fact]
    public void Going_home_from_play_fails_at_once_without_rewards_and_the_next_level_still_ends_normally()
    {
        using var run = LevelRun.Start(1);
        var balance = IncrementalCurrency.GetCurrency();

        // Going home skips the end delay, so both phases are expected without running a frame.
        run.Rule.GoHome();
        Assert.Equal([GamePhase.FAILURE, GamePhase.MAIN_MENU], run.Phases);
        Assert.Equal(balance, IncrementalCurrency.GetCurrency());

        // A second play shows that the abandoned level leaves nothing behind that would block an
        // ending. The list then holds just the new SUCCESS, and 200 coins are added to the
        // untouched balance.
        run.Play();
        run.Rule.EndGame(true);
        run.RunEndDelay();
        Assert.Equal([GamePhase.SUCCESS], run.Phases);
        Assert.Equal(balance + 200, IncrementalCurrency.GetCurrency());
    }

    [Fact]
    public void Going_home_during_the_end_delay_drops_the_pending_end()
    {
        using var run = LevelRun.Start(1);
        var balance = IncrementalCurrency.GetCurrency();
        run.Rule.EndGame(true);
        // One second lies within the end delay, so the win is still pending when the player
        // leaves.
        GameLoop.RunSeconds(1f);

        run.Rule.GoHome();
        // The time of the dropped ending is allowed to pass. If its callback were still alive,
        // SUCCESS would join the phases, coins would be paid and the stored level would become 2.
        run.RunEndDelay();

        Assert.Equal([GamePhase.FAILURE, GamePhase.MAIN_MENU], run.Phases);
        Assert.Equal(balance, IncrementalCurrency.GetCurrency());
        Assert.Equal(1, StoredLevel());
        run.Play();
        run.Rule.EndGame(true);
        run.RunEndDelay();
        Assert.Equal([GamePhase.SUCCESS], run.Phases);
    }

    /// <summary>
    /// The first row meets every condition; each other row breaks a single one, named by its text.
    /// Level 3 is allowed and level 2 is not, which marks the first interstitial level.
    /// </summary>
    public static TheoryData<string, int, bool> InterstitialCases => new()
    {
        { "due", 3, true },
        { "below the first interstitial level", 2, false },
        { "the rating prompt level", 3, false },
        { "none available", 3, false },
        { "display conditions unmet", 3, false },
        { "after the end screen", 3, false },
    };

    [Theory]
    [MemberData(nameof(InterstitialCases))]
    public void An_interstitial_comes_before_the_end_screen_only_when_every_rule_allows_it(string situation, int level, bool expected)
    {
        // The situation text is matched literally below, so a reworded row must be changed here
        // too, or it silently turns into the plain case.
        using var run = LevelRun.Start(level, interstitials: true);
        run.Ads.InterstitialAvailable = situation != "none available";
        run.Ads.InterstitialConditionsMet = situation != "display conditions unmet";
        // For level 3 the prompt row sets the minimum to 4, one above the level number, so that
        // the prompt falls on this level. The -1 of the other rows keeps the prompt out of the
        // way.
        Moxlen.Settings.m_AppRaterMinimumNumberOfGamesPlayed = situation == "the rating prompt level" ? level + 1 : -1;
        run.Rule.AdsConfig!.ShowFSBeforeEndScreen = situation != "after the end screen";

        // The argument true asks about the place before the end screen, which the
        // ShowFSBeforeEndScreen setting governs.
        Assert.Equal(expected, run.Rule.CanShowFS(true));
        // Leaving a level from play does not care where the configuration puts the interstitial.
        Assert.Equal(expected || situation == "after the end screen", run.Rule.CanShowFS(false));
    }

    [Fact]
    public void Without_the_remote_configuration_no_interstitial_is_due()
    {
        Moxlen.UseAds(new ScriptedAds());
        // With an infinite delay the services do not finish starting, so the configuration does
        // not arrive. Ads are present and level 5 is above the first interstitial level, which
        // leaves the configuration as the missing condition.
        Moxlen.Settings.m_InitDelay = float.PositiveInfinity;
        var scene = RuleScene.Create(5);
        GameLoop.RunFrames(2);

        Assert.False(scene.Rule.CanShowFS(true));
        Assert.False(scene.Rule.CanShowFS(false));
    }

    [Fact]
    public void A_due_interstitial_shows_behind_the_fade_and_the_end_phase_waits_until_the_fade_has_cleared()
    {
        using var run = LevelRun.Start(3, interstitials: true);
        var view = TransitionScreenBuilder.Build(new GameObject("Screens").Transform);

        run.Rule.EndGame(true);
        // The end delay starts the fade but not yet the ad. Half a second later the screen is
        // covered and the interstitial shows.
        run.RunEndDelay();
        Assert.True(view.m_Root!.ActiveSelf);
        Assert.Equal(0, run.Ads.InterstitialsShown);
        GameLoop.RunSeconds(0.5f);
        Assert.Equal(1, run.Ads.InterstitialsShown);
        // Two seconds pass with the ad still open and the phases stay empty, so the phase waits
        // for the closing and not for a timer.
        GameLoop.RunSeconds(2f);
        Assert.Empty(run.Phases);

        // Closing the ad starts the fade back. After it has cleared, the phase is reached, the
        // view hides itself and the win moves the stored level from 3 to 4.
        run.Ads.CloseAll();
        GameLoop.RunSeconds(0.5f);
        Assert.Equal([GamePhase.SUCCESS], run.Phases);
        Assert.False(view.m_Root.ActiveSelf);
        Assert.Equal(4, StoredLevel());
    }

    [Theory]
    [InlineData("closed at once")]
    [InlineData("paused behind the interstitial")]
    public void The_end_behind_an_interstitial_reaches_its_phase_unpaused_however_the_interstitial_goes(string situation)
    {
        using var run = LevelRun.Start(3, interstitials: true);
        var view = TransitionScreenBuilder.Build(new GameObject("Screens").Transform);
        // This row has the ad close as soon as it is shown, so the closing arrives while the rule
        // is still in the middle of showing it.
        run.Ads.CloseAtOnce = situation == "closed at once";

        run.Rule.EndGame(false);
        run.RunEndDelay();
        GameLoop.RunSeconds(0.5f);
        if (situation == "paused behind the interstitial")
        {
            // The desktop's Esc key reaches the rule while the interstitial covers the game.
            run.Rule.Pause();
            run.Ads.CloseAll();
        }
        GameLoop.RunSeconds(0.5f);

        Assert.Equal(1, run.Ads.InterstitialsShown);
        Assert.Equal([GamePhase.FAILURE], run.Phases);
        Assert.False(view.m_Root!.ActiveSelf);
        // A pause made behind the ad must not outlast it, because the end phase would then begin
        // with time frozen.
        Assert.False(run.Rule.IsPaused);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Leaving_from_the_pause_screen_while_the_end_waits_behind_the_interstitial_drops_that_end()
    {
        using var run = LevelRun.Start(3, interstitials: true);
        TransitionScreenBuilder.Build(new GameObject("Screens").Transform);
        run.Rule.EndGame(true);
        run.RunEndDelay();
        GameLoop.RunSeconds(0.5f);
        Assert.Equal(1, run.Ads.InterstitialsShown);
        // The conditions are switched off once the first ad is up, so neither going home nor the
        // second level's ending brings an interstitial of its own.
        run.Ads.InterstitialConditionsMet = false;

        run.Rule.Pause();
        run.Rule.GoHome();
        // Closing the ad after going home triggers the continuation of the abandoned win. It must
        // do nothing: the phases stay as they were and the stored level remains 3.
        run.Ads.CloseAll();
        GameLoop.RunSeconds(1f);

        Assert.Equal([GamePhase.FAILURE, GamePhase.MAIN_MENU], run.Phases);
        Assert.Equal(3, StoredLevel());
        run.Play();
        run.Rule.EndGame(true);
        run.RunEndDelay();
        Assert.Equal([GamePhase.SUCCESS], run.Phases);
        Assert.Equal(4, StoredLevel());
    }

    [Fact]
    public void The_end_delay_callback_counts_unscaled_time_and_so_runs_while_the_game_is_frozen()
    {
        using var run = LevelRun.Start(1);
        var calls = 0;
        // With time frozen, a delay counted in scaled time would not advance. The two runs stop
        // 0.1 s before the delay and then 0.1 s after it.
        Time.TimeScale = 0f;

        run.Rule.CallbackAfterEndDelay(() => calls++);
        GameLoop.RunSeconds(run.Rule.m_EndDelay - 0.1f);
        Assert.Equal(0, calls);
        GameLoop.RunSeconds(0.2f);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void Pausing_works_only_while_playing_and_freezes_time_until_resumed_or_left()
    {
        using var run = LevelRun.Start(1);
        var states = new List<bool>();
        PauseStateChanged onPause = (_, paused) => states.Add(paused);
        VantorGameRule.onPauseStateChanged += onPause;
        try
        {
            // Repeated calls to Pause or Resume must not raise the event again, so each pair adds
            // one entry to the list.
            run.Rule.Pause();
            run.Rule.Pause();
            Assert.Equal(0f, Time.TimeScale);
            run.Rule.Resume();
            run.Rule.Resume();
            Assert.Equal(1f, Time.TimeScale);

            run.Rule.Pause();
            run.Rule.GoHome();
            // The rule is in the main menu by now, so this Pause is refused. The list therefore
            // ends with the false raised when GoHome lifted the pause.
            run.Rule.Pause();
        }
        finally
        {
            VantorGameRule.onPauseStateChanged -= onPause;
        }

        Assert.Equal([true, false, true, false], states);
        Assert.False(run.Rule.IsPaused);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal([GamePhase.FAILURE, GamePhase.MAIN_MENU], run.Phases);
    }

    [Fact]
    public void The_desktop_pause_key_toggles_the_pause_of_a_running_rule_and_leaves_the_revive_offer_alone()
    {
        // No rule is running yet, so the request reports that nobody took it.
        Assert.False(PauseRequests.Toggle());
        using var run = LevelRun.Start(1);

        Assert.True(PauseRequests.Toggle());
        Assert.True(run.Rule.IsPaused);
        Assert.True(PauseRequests.Toggle());
        Assert.False(run.Rule.IsPaused);

        // Losing the aircraft leads, after the end delay, to the revive offer, which freezes time
        // without the rule being paused. The key press is still taken there, but it neither pauses
        // the rule nor sets time going again.
        run.Rule.OnAircraftDestroyed(run.Rule.PlayerAircraft!);
        run.RunEndDelay();
        Assert.True(PauseRequests.Toggle());
        Assert.False(run.Rule.IsPaused);
        Assert.Equal(0f, Time.TimeScale);
    }
}
