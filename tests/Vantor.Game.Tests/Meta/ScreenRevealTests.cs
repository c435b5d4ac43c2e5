/*
 * Checks the animated reveals of the end screen, the pause screen and the fade between screens by
 * building small object trees and stepping GameLoop by hand. The times passed to RunSeconds add up
 * within a test, so a changed animation length or an added step shifts the checks after it.
 * TransitionCaller is static and holds the waiting callback that the view built by
 * TransitionScreenBuilder completes, which links the last two tests.
 */
using Vantor.Content.Screens;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

public sealed class ScreenRevealTests : DataFolderTestBase
{
    [Fact]
    public void The_end_screen_unfolds_the_banner_then_the_recap_counting_its_coins_up_then_shows_continue()
    {
        var rewards = new CoinRewardController();
        rewards.SetLevelReward(240);
        // The fields are wired inside the creation callback. With a reward of 240 and a count of
        // 0.8 s, the total passes through values that are neither zero nor final.
        var screen = SceneObjects.Create<EndScreen>("End", s =>
        {
            s.m_Result = new GameObject("Banner", s.Transform).Transform;
            s.m_RewardRecap = new GameObject("Recap", s.Transform).AddComponent<RewardRecapDisplay>();
            s.m_RewardRecap.m_CoinRewardController = rewards;
            s.m_RewardRecap.m_TotalCoins = new GameObject("Total", s.m_RewardRecap.Transform).AddComponent<Text>();
            s.m_RewardRecap.m_CountUpDuration = 0.8f;
            s.m_Continue = new GameObject("Continue", s.Transform);
        });
        var banner = screen.m_Result!;
        var recap = screen.m_RewardRecap!.Transform;
        var total = screen.m_RewardRecap.m_TotalCoins!;

        Assert.False(screen.m_Continue!.ActiveSelf);
        Assert.Equal(0f, banner.LocalScale.X);
        // At 0.6 s the banner has reached full size while the recap is still folded, which proves
        // the order of the two.
        GameLoop.RunSeconds(0.6f);
        Assert.Equal(1f, banner.LocalScale.X, 3);
        Assert.Equal(0f, recap.LocalScale.X);
        // At 1.3 s the count is under way, hence a value strictly between 0 and 240. At 1.85 s it
        // must have finished, with the continue button still hidden until a later check at 2.35 s.
        GameLoop.RunSeconds(0.7f);
        Assert.InRange(int.Parse(total.Value, System.Globalization.CultureInfo.InvariantCulture), 1, 239);
        GameLoop.RunSeconds(0.55f);
        Assert.Equal(1f, recap.LocalScale.X, 3);
        Assert.Equal("240", total.Value);
        Assert.False(screen.m_Continue.ActiveSelf);
        GameLoop.RunSeconds(0.5f);
        Assert.True(screen.m_Continue.ActiveSelf);

        // Showing the screen again has to start the reveal from the beginning, not keep the
        // finished state.
        screen.GameObject.SetActive(false);
        screen.GameObject.SetActive(true);
        Assert.False(screen.m_Continue.ActiveSelf);
        Assert.Equal(0f, banner.LocalScale.X);
    }

    [Fact]
    public void The_pause_screen_shows_while_paused_unfolding_its_frame_in_unscaled_time_and_resume_unpauses()
    {
        using var run = LevelRun.Start(1);
        var pause = PauseScreenBuilder.Build(new GameObject("Screens").Transform);
        Assert.False(pause.GameObject.ActiveSelf);

        run.Rule.Pause();
        Assert.True(pause.GameObject.ActiveSelf);
        Assert.Equal(0f, pause.m_Frame!.LocalScale.X);
        // The rule is paused here, so an unfolding driven by scaled time would stay at scale 0.
        GameLoop.RunSeconds(0.7f);
        Assert.Equal(1f, pause.m_Frame.LocalScale.X, 3);

        pause.m_ResumeButton!.OnClick.Invoke();
        Assert.False(run.Rule.IsPaused);
        Assert.False(pause.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_transition_request_replaces_the_waiting_callback_and_completing_runs_it_once()
    {
        var calls = new List<string>();

        // No transition view is built here, so the request is completed by hand. The second
        // request overwrites the first callback, and the second completion finds nothing left to
        // run.
        TransitionCaller.ShowTransition(() => calls.Add("shown"));
        TransitionCaller.CloseTransition(() => calls.Add("closed"));
        TransitionCaller.CompleteTransition();
        TransitionCaller.CompleteTransition();

        Assert.Equal(["closed"], calls);
        Assert.False(TransitionCaller.IsWaiting);
    }

    [Fact]
    public void The_fade_covers_the_screen_reports_once_covered_and_hides_itself_once_cleared()
    {
        var view = TransitionScreenBuilder.Build(new GameObject("Screens").Transform);
        var calls = new List<string>();
        // A frozen time scale proves that the fade runs on unscaled time in both directions.
        Time.TimeScale = 0f;

        TransitionCaller.ShowTransition(() => calls.Add("covered"));
        Assert.True(view.m_Root!.ActiveSelf);
        GameLoop.RunSeconds(0.5f);
        Assert.Equal(["covered"], calls);
        Assert.Equal(1f, view.m_Root.GetComponent<CanvasGroup>()!.Alpha);

        TransitionCaller.CloseTransition(() => calls.Add("cleared"));
        GameLoop.RunSeconds(0.5f);

        Assert.Equal(["covered", "cleared"], calls);
        Assert.False(view.m_Root.ActiveSelf);
    }
}
