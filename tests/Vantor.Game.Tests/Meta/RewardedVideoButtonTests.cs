/*
 * Covers the rewarded-video button and the countdown offer built around it. The factory helpers
 * create both in code, the offer lasting two seconds with the button as its child. Tests that need
 * a video first call Moxlen.Initialize and run a frame, then show the offer through Display, whose
 * two callbacks write to m_Outcomes. The recording timer writes its hooks to the same list, so
 * hooks and callbacks can be compared in order.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

public sealed class RewardedVideoButtonTests : GameTestBase
{
    private readonly ScriptedAds m_Ads = new();
    private readonly List<string> m_Outcomes = new();

    public RewardedVideoButtonTests()
    {
        Moxlen.UseAds(m_Ads);
        Moxlen.Settings.m_InitDelay = 0f;
    }

    private static MoxlenRVButtonController CreateButton(Transform? parent = null) =>
        SceneObjects.Create<MoxlenRVButtonController>("VideoButton", button =>
        {
            button.m_Button = button.GameObject.AddComponent<Button>();
            button.m_LoadingDisplay = new GameObject("Loading", button.Transform);
            button.m_RewardedType = "RVTest";
        }, parent);

    /// <summary>A two-second offer whose fill and video button are its children, hidden while it is configured.</summary>
    private static T CreateOffer<T>(bool waitForVideo, Action<T> configure, Transform? parent = null) where T : RewardedVideoButtonTimer, new() =>
        SceneObjects.Create<T>("Offer", timer =>
        {
            timer.m_Duration = 2f;
            timer.m_StartTimerAfterRVAvailable = waitForVideo;
            timer.m_FillImage = new GameObject("Fill", timer.Transform).AddComponent<Image>();
            timer.m_RVButtonController = CreateButton(timer.Transform);
            configure(timer);
        }, parent);

    /// <summary>
    /// The plain timer has no journal, so only the two callbacks of Display reach m_Outcomes.
    /// </summary>
    private static RewardedVideoButtonTimer CreateTimer(bool unscaled, bool waitForVideo) =>
        CreateOffer<RewardedVideoButtonTimer>(waitForVideo, timer => timer.m_UnscaledTime = unscaled);

    private RecordingVideoTimer CreateRecordingTimer(bool waitForVideo, Transform? parent = null) =>
        CreateOffer<RecordingVideoTimer>(waitForVideo, timer => timer.Journal = m_Outcomes, parent);

    /// <summary>
    /// The result tells whether the offer was shown; a refused one returns false and calls neither
    /// callback.
    /// </summary>
    private bool Display(RewardedVideoButtonTimer timer) => timer.Display(() => m_Outcomes.Add("pressed"), () => m_Outcomes.Add("ended"));

    [Fact]
    public void The_button_shows_its_loading_state_until_the_services_have_a_video_and_starts_one_per_valid_press()
    {
        var button = CreateButton();
        var loading = button.m_LoadingDisplay!;
        var validPresses = 0;
        var results = new List<bool>();
        // The press is announced once the video has been asked for.
        button.OnValidButtonPress.AddListener(() => validPresses += m_Ads.RewardedVideosShown);
        button.OnVideoComplete.AddListener(results.Add);
        Assert.True(loading.ActiveSelf);
        Assert.False(button.m_Button!.Interactable);
        // This press comes before the services are ready and must do nothing: the single video
        // counted at the end belongs to the presses further down.
        button.OnButtonPressed();

        Moxlen.Initialize();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.False(loading.ActiveSelf);
        Assert.True(button.m_Button.Interactable);
        button.OnButtonPressed();
        // The first video is still open, so this press is ignored.
        button.OnButtonPressed();
        m_Ads.RewardEarned = false;
        m_Ads.CloseAll();
        // Reports that no further video is loaded, which puts the button back into its loading
        // state.
        m_Ads.RaiseRewardedVideoLoaded(false);

        Assert.Equal(1, m_Ads.RewardedVideosShown);
        Assert.Equal("RVTest", m_Ads.LastRewardedType);
        // The listener adds the number of videos shown at that moment. A press announced before
        // the request would add 0, and a second announcement would push the sum above 1.
        Assert.Equal(1, validPresses);
        Assert.Equal([false], results);
        Assert.False(button.IsWatchingVideo);
        Assert.True(loading.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_game_frozen_only_an_unscaled_countdown_runs_out(bool unscaled)
    {
        Moxlen.Initialize();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var timer = CreateTimer(unscaled, waitForVideo: false);
        Time.TimeScale = 0f;

        Assert.True(Display(timer));
        // At 1.9 of 2 seconds neither variant may have ended; the next 0.2 seconds cross the limit
        // for the unscaled one only. The scaled one stays visible with a full fill.
        GameLoop.RunSeconds(1.9f);
        Assert.Empty(m_Outcomes);
        GameLoop.RunSeconds(0.2f);

        Assert.Equal(unscaled ? ["ended"] : [], m_Outcomes);
        Assert.Equal(!unscaled, timer.GameObject.ActiveSelf);
        Assert.Equal(unscaled ? 0f : 1f, timer.m_FillImage!.FillAmount);
    }

    [Fact]
    public void A_valid_press_stops_the_countdown_at_once_and_calls_only_the_press_callback()
    {
        Moxlen.Initialize();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var timer = CreateTimer(unscaled: false, waitForVideo: false);
        Display(timer);
        GameLoop.RunSeconds(1f);

        timer.RVBUttonController!.OnButtonPressed();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        // Three seconds are more than the one left on the countdown, so a timer that was still
        // running would have added "ended".
        GameLoop.RunSeconds(3f);

        Assert.Equal(["pressed"], m_Outcomes);
        Assert.False(timer.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_video_the_countdown_refuses_to_show_or_waits_for_one_when_told_to()
    {
        m_Ads.RewardedVideoAvailable = false;
        Moxlen.Initialize();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var refusing = CreateTimer(unscaled: false, waitForVideo: false);
        var waiting = CreateTimer(unscaled: false, waitForVideo: true);

        Assert.False(Display(refusing));
        Assert.False(refusing.GameObject.ActiveSelf);
        Assert.True(Display(waiting));
        // Longer than the whole countdown, yet the fill stays at 1: the waiting offer does not use
        // up its time before a video exists.
        GameLoop.RunSeconds(3f);
        Assert.Empty(m_Outcomes);
        Assert.Equal(1f, waiting.m_FillImage!.FillAmount);

        m_Ads.RewardedVideoAvailable = true;
        // The full two seconds start only now, and the extra 0.2 leave room for the timer to
        // notice the video.
        GameLoop.RunSeconds(2.2f);

        Assert.Equal(["ended"], m_Outcomes);
    }

    /// <summary>
    /// The journals differ by one "left 2". Showing the offer reports the full time once, and a
    /// countdown that really starts reports it again, which does not happen while the timer waits
    /// for a video. From the abort on both cases are alike: zero time left, the hook, then the
    /// callback.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "left 2", "left 0", "hook ended", "ended" })]
    [InlineData(true, new[] { "left 2", "left 2", "left 0", "hook ended", "ended" })]
    public void An_abort_ends_the_countdown_as_if_it_ran_out_whether_it_waits_for_a_video_or_counts(bool videoAvailable, string[] journal)
    {
        m_Ads.RewardedVideoAvailable = videoAvailable;
        Moxlen.Initialize();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var timer = CreateRecordingTimer(waitForVideo: true);
        Assert.True(Display(timer));
        // Only a quarter of the two seconds has passed, so the end seen one frame after Abort
        // cannot come from the time running out.
        GameLoop.RunSeconds(0.5f);

        timer.Abort();
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(journal, m_Outcomes);
        Assert.Equal(0f, timer.m_FillImage!.FillAmount);
        Assert.False(timer.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_press_runs_the_press_hook_before_the_press_callback_and_never_the_end_ones()
    {
        Moxlen.Initialize();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var timer = CreateRecordingTimer(waitForVideo: false);
        Display(timer);
        GameLoop.RunSeconds(0.5f);

        timer.RVBUttonController!.OnButtonPressed();
        GameLoop.RunSeconds(3f);

        // The two full readings show that the countdown had started. No "left 0" follows although
        // three more seconds went by, so the press stopped it for good.
        Assert.Equal(["left 2", "left 2", "hook pressed", "pressed"], m_Outcomes);
    }

    [Fact]
    public void A_countdown_under_a_hidden_parent_cannot_run_so_the_offer_is_refused()
    {
        Moxlen.Initialize();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var hidden = new GameObject("HiddenScreen");
        var timer = CreateRecordingTimer(waitForVideo: false, hidden.Transform);
        // The parent is hidden only after the timer was set up under it. A video is available, so
        // the hidden parent is the one reason left for Display to refuse.
        hidden.SetActive(false);
        using var log = new LogCapture();

        Assert.False(Display(timer));
        GameLoop.RunSeconds(3f);

        Assert.Empty(m_Outcomes);
        // The offer's own flag is off as well, so showing the parent later would not bring up an
        // offer that was refused.
        Assert.False(timer.GameObject.ActiveSelf);
        Assert.True(log.Contains(LogLevel.Warning, "The rewarded-video countdown cannot run while its parent is hidden."));
    }
}
