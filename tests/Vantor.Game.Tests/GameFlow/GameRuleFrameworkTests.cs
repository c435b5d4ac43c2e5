/*
 * Covers the life of a GameRule: a GameRuleLoader loads it, its first frame hook enters the main
 * menu, Play, EndGame and GoHome move it through the phases, and destroying the loader unloads it.
 * One rule at most is current, held statically by GameRule. RecordingGameRule notes the hooks that
 * ran, while m_Notified collects what the static phase event reported, so tests can compare both.
 * Tests that clear m_Notified do so to look only at the changes that follow.
 */
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.GameFlow;

public sealed class GameRuleFrameworkTests : GameTestBase, IDisposable
{
    private readonly List<GamePhase> m_Notified = new();
    private readonly GamePhaseChanged m_OnPhaseChanged;

    public GameRuleFrameworkTests()
    {
        // The delegate is kept so that Dispose removes what was added. The event is static and
        // would otherwise hold on to this test's list after the test has ended.
        m_OnPhaseChanged = m_Notified.Add;
        GameRule.onGamePhaseChanged += m_OnPhaseChanged;
    }

    public new void Dispose()
    {
        GameRule.onGamePhaseChanged -= m_OnPhaseChanged;
        base.Dispose();
    }

    /// <summary>
    /// With instantiate on, the loader runs a copy of the rule, so tests must look at Current and
    /// not at the object they passed in.
    /// </summary>
    private static GameRuleLoader CreateLoader(GameRule rule, bool instantiate = true) =>
        SceneObjects.Create<GameRuleLoader>("Rule", loader =>
        {
            loader.m_DefaultGameRule = rule;
            loader.m_Instantiate = instantiate;
        });

    /// <summary>
    /// Looked up again on each use, so it follows a reload. The result is null while no
    /// RecordingGameRule is current.
    /// </summary>
    private static RecordingGameRule Current => GameRule.GetCurrent<RecordingGameRule>()!;

    [Fact]
    public void The_loader_loads_a_copy_and_enters_the_main_menu_on_its_first_frame_hook_before_listeners()
    {
        var asset = new RecordingGameRule();
        CreateLoader(asset);

        Assert.NotSame(asset, GameRule.Current);
        Assert.IsType<RecordingGameRule>(GameRule.Current);
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.Empty(m_Notified);

        // Loading alone notifies nobody; the menu is entered here, which gives listeners created
        // in the meantime a chance to hear it.
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal([(GamePhase.MAIN_MENU, GamePhase.MAIN_MENU)], Current.Hooks);
        Assert.Equal([GamePhase.MAIN_MENU], m_Notified);
        // The hooks ran on the copy and left the asset untouched.
        Assert.Empty(asset.Hooks);
    }

    [Fact]
    public void Without_instantiate_the_shared_asset_itself_is_loaded()
    {
        var asset = new RecordingGameRule();
        CreateLoader(asset, instantiate: false);

        Assert.Same(asset, GameRule.Current);
    }

    [Fact]
    public void A_second_rule_cannot_load_while_one_is_current_and_the_first_stays_current()
    {
        var first = new RecordingGameRule();
        // Calls Load directly with a loader that was given no rule, so the first rule becomes
        // current through this call alone.
        first.Load(SceneObjects.Create<GameRuleLoader>("First"));

        // The message names the type of the rule that is already current, not of the one being
        // refused.
        var exception = Assert.Throws<InvalidOperationException>(() => new RecordingGameRule().Load(SceneObjects.Create<GameRuleLoader>("Second")));

        Assert.Equal("Cannot run more than one instance of a GameMode. Please disable RecordingGameRule first.", exception.Message);
        Assert.Same(first, GameRule.Current);
    }

    [Fact]
    public void Destroying_the_loader_unloads_the_rule_and_a_new_loader_can_load_again()
    {
        var loader = CreateLoader(new RecordingGameRule());
        // Taken before the loader is destroyed, because Current is null afterwards.
        var rule = Current;
        // The rule has to be playing here, or the check that unloading ends play would prove
        // nothing.
        rule.Play();

        EngineObject.DestroyImmediate(loader.GameObject);

        Assert.Null(GameRule.Current);
        Assert.False(rule.IsPlaying);
        CreateLoader(new RecordingGameRule());
        Assert.NotNull(GameRule.Current);
    }

    [Fact]
    public void Phase_changes_run_the_matching_hook_with_the_new_phase_already_current_then_notify()
    {
        CreateLoader(new RecordingGameRule());
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Current.Play();
        Current.EndGame(true);
        Current.GoHome();
        // ChangePhase goes straight to a phase without Play or EndGame, and still runs the hook
        // and the notification.
        Current.ChangePhase(GamePhase.FAILURE);

        // Each pair holds the hook that ran and the phase that was current inside it. Equal halves
        // show that the phase is switched before the hook runs.
        Assert.Equal(
            [
                (GamePhase.MAIN_MENU, GamePhase.MAIN_MENU),
                (GamePhase.GAME, GamePhase.GAME),
                (GamePhase.SUCCESS, GamePhase.SUCCESS),
                (GamePhase.MAIN_MENU, GamePhase.MAIN_MENU),
                (GamePhase.FAILURE, GamePhase.FAILURE),
            ],
            Current.Hooks);
        Assert.Equal([GamePhase.MAIN_MENU, GamePhase.GAME, GamePhase.SUCCESS, GamePhase.MAIN_MENU, GamePhase.FAILURE], m_Notified);
    }

    [Fact]
    public void Ending_twice_sends_one_analytics_event_and_changes_phase_once()
    {
        CreateLoader(new RecordingGameRule());
        var completions = new List<string>();
        Current.ProgressionHandler!.ImplementAnalyticsCall(null, (_, level, _) => completions.Add(level), null, null);
        Current.Play();
        // Drops the GAME notification from Play so that only the effect of the two EndGame calls
        // is counted.
        m_Notified.Clear();

        Current.EndGame(true);
        Current.EndGame(true);

        // The level was never set, so it is 0 and is reported as "000".
        Assert.Equal(["000"], completions);
        Assert.Equal([GamePhase.SUCCESS], m_Notified);
        Assert.False(Current.IsPlaying);
    }

    [Fact]
    public void Going_home_from_a_level_fails_it_then_enters_the_main_menu_but_from_the_menu_only_reenters_it()
    {
        CreateLoader(new RecordingGameRule());
        var failures = 0;
        Current.ProgressionHandler!.ImplementAnalyticsCall(null, null, (_, _, _) => failures++, null);
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Current.GoHome();
        Assert.Equal(0, failures);
        // One entry comes from the loader's first frame and the other from GoHome: entering the
        // menu again notifies although the phase stays the same.
        Assert.Equal([GamePhase.MAIN_MENU, GamePhase.MAIN_MENU], m_Notified);

        Current.Play();
        m_Notified.Clear();
        Current.GoHome();
        Assert.Equal(1, failures);
        // The level is failed before the menu is entered, so listeners see FAILURE first and the
        // failure is reported once.
        Assert.Equal([GamePhase.FAILURE, GamePhase.MAIN_MENU], m_Notified);
    }

    [Fact]
    public void Play_reports_the_level_start_with_the_level_in_three_digits()
    {
        CreateLoader(new RecordingGameRule());
        // Level 4 is padded to "004" for the analytics callback.
        Current.Level = 4;
        var starts = new List<string>();
        Current.ProgressionHandler!.ImplementAnalyticsCall((level, _) => starts.Add(level), null, null, null);

        Current.Play();

        Assert.True(Current.IsPlaying);
        Assert.Equal(["004"], starts);
        Assert.Equal(GamePhase.GAME, Current.GetCurrentPhase());
    }

    [Fact]
    public void GetCurrent_is_null_without_a_rule_or_for_another_type()
    {
        Assert.Null(GameRule.GetCurrent<RecordingGameRule>());
        CreateLoader(new RecordingGameRule());
        // A current rule of a different type gives null instead of a failed cast.
        Assert.Null(GameRule.GetCurrent<VantorGameRule>());
        Assert.NotNull(GameRule.GetCurrent<RecordingGameRule>());
    }
}
