/*
 * Checks how Moxlen passes ad requests to the current IAdsProvider and keeps its promise to the
 * caller: each completion runs once, whether an ad shows, cannot show or throws. The constructor
 * installs a ScriptedAds whose availability, conditions and closing the tests control. Tests that
 * need ready services call StartServices; the others check the behaviour before that. ThrowingAds
 * replaces the scripted provider to exercise the failure path.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Monetisation;

public sealed class MoxlenAdsTests : DataFolderTestBase
{
    private readonly ScriptedAds m_Ads = new();

    public MoxlenAdsTests()
    {
        Moxlen.UseAds(m_Ads);
        // With no delay, the single frame in StartServices is enough to make the services ready.
        Moxlen.Settings.m_InitDelay = 0f;
    }

    private static void StartServices()
    {
        Moxlen.Initialize();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
    }

    [Fact]
    public void Before_the_services_are_ready_no_ad_shows_and_the_completions_run_at_once()
    {
        var interstitialDone = 0;
        var rewards = new List<bool>();

        Moxlen.ShowInterstitial(() => interstitialDone++, true, null);
        Moxlen.ShowRewardedVideo(rewards.Add, "RVEndMinigame");

        Assert.False(Moxlen.IsInterstitialAvailable());
        Assert.False(Moxlen.IsRewardedVideoAvailable());
        Assert.Equal(1, interstitialDone);
        // A video that could not be shown reports false, so the caller grants no reward.
        Assert.Equal([false], rewards);
        Assert.Equal(0, m_Ads.InterstitialsShown + m_Ads.RewardedVideosShown);
    }

    /// <summary>
    /// An ad shows when it is available and its conditions are either met or ignored. The last row
    /// shows that ignoring conditions does not override missing availability.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 1)]
    [InlineData(true, false, false, 0)]
    [InlineData(true, false, true, 1)]
    [InlineData(false, true, true, 0)]
    public void An_interstitial_shows_when_available_and_its_conditions_are_met_or_ignored(bool available, bool conditionsMet, bool ignoreConditions, int shown)
    {
        StartServices();
        m_Ads.InterstitialAvailable = available;
        m_Ads.InterstitialConditionsMet = conditionsMet;
        var done = 0;

        Moxlen.ShowInterstitial(() => done++, ignoreConditions, null);
        Assert.Equal(shown, m_Ads.InterstitialsShown);
        // When no ad shows, the completion has already run; when one does, it waits for the ad to
        // close.
        Assert.Equal(1 - shown, done);

        m_Ads.CloseAll();
        // Closing brings the shown case to one and must not run the completion again in the other
        // case.
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_rewarded_video_reports_the_reward_once_with_its_placement()
    {
        StartServices();
        m_Ads.RewardEarned = true;
        var rewards = new List<bool>();

        Moxlen.ShowRewardedVideo(rewards.Add, "RVEndMinigame");
        m_Ads.CloseAll();

        Assert.Equal([true], rewards);
        Assert.Equal("RVEndMinigame", m_Ads.LastRewardedType);
    }

    [Fact]
    public void A_provider_that_throws_still_gives_the_caller_its_completion()
    {
        StartServices();
        var failing = new ThrowingAds();
        Moxlen.UseAds(failing);
        var rewards = new List<bool>();
        var done = 0;
        using var log = new LogCapture();

        // Conditions are not ignored here, so ThrowingAds has to report them as met for the call
        // to reach the method that throws.
        Moxlen.ShowInterstitial(() => done++, false, null);
        Moxlen.ShowRewardedVideo(rewards.Add, null);

        Assert.Equal(1, done);
        Assert.Equal([false], rewards);
        // One error for each failed call: the exceptions are logged and do not reach the caller.
        Assert.Equal(2, log.Count(LogLevel.Error));
    }

    [Fact]
    public void Video_loaded_notifications_reach_subscribers_from_the_ready_report_on_until_they_unsubscribe()
    {
        var loaded = new List<bool>();
        Action<bool> listener = loaded.Add;
        Moxlen.SubscribeOnRewardedVideoLoaded(listener);
        m_Ads.RaiseRewardedVideoLoaded(true);
        Assert.Empty(loaded);

        StartServices();
        // Sent while the services are ready, so it arrives; the one after unsubscribing does not.
        m_Ads.RaiseRewardedVideoLoaded(false);
        Moxlen.UnSubscribeOnRewardedVideoLoaded(listener);
        m_Ads.RaiseRewardedVideoLoaded(true);

        // The leading true came through during StartServices, since the list was still empty
        // before it.
        Assert.Equal([true, false], loaded);
    }

    [Fact]
    public void The_start_gate_lets_the_game_start_at_once()
    {
        var started = false;

        // The services have not been started here, and the callback must still run within the
        // call.
        PlaneModeController.TryStartGame(() => started = true);

        Assert.True(started);
    }

    private sealed class ThrowingAds : IAdsProvider
    {
        /// <summary>
        /// The interface requires the event, but this provider does not raise it, so subscribers
        /// need not be stored.
        /// </summary>
        public event Action<bool>? RewardedVideoLoaded
        {
            add { }
            remove { }
        }

        /// <summary>
        /// Availability is true so that requests get as far as the Show methods; a false would
        /// complete them without any exception.
        /// </summary>
        public bool IsInterstitialAvailable() => true;

        public bool AreInterstitialDisplayConditionsMet() => true;

        public void ShowInterstitial(Action onClosed, string? interstitialType) => throw new InvalidOperationException("no interstitial");

        public bool IsRewardedVideoAvailable() => true;

        public void ShowRewardedVideo(Action<bool> onClosed, string? rewardedType) => throw new InvalidOperationException("no video");
    }
}
