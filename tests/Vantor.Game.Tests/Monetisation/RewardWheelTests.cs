/*
 * Drives the reward wheel's stop, video and payout sequence against a scripted ad source, with
 * game time advanced by hand. The constructor installs the fake ads and initialises the ad layer
 * before a test body runs. Tests that pay out start from PaidLevel, show the screen, press the
 * video button, run past the wheel's delay so the ad opens, close it, then run another second
 * before reading coins, base resources and buttons. Order matters: the outcome of an ad must be
 * scripted before it is closed.
 */
using IncrementalFramework;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using static Vantor.Game.Tests.Fixtures.WheelRig;

namespace Vantor.Game.Tests.Monetisation;

public sealed class RewardWheelTests : DataFolderTestBase
{
    private readonly ScriptedAds m_Ads = new();

    public RewardWheelTests()
    {
        // The scripted ads go in before Initialize, and with a zero init delay a single frame is
        // all the start-up time the tests allow.
        Moxlen.UseAds(m_Ads);
        Moxlen.Settings.m_InitDelay = 0f;
        Moxlen.Initialize();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
    }

    /// <summary>The example level: 200 for winning plus 40 from targets, both already paid; 100 base resources.</summary>
    private static WheelRig PaidLevel(float multiplier)
    {
        var rewards = new CoinRewardController();
        rewards.SetLevelReward(200);
        rewards.SetCoinReward(40);
        rewards.SetBaseCurrencyReward(100);
        // The balance starts at 200 + 40 = 240, the sum of both rewards, so whatever rises above
        // 240 later is the extra from the wheel.
        IncrementalCurrency.SetCurrency(240, -1);
        // A single half-circle segment holds the arrow at 0, so the multiplier passed in decides
        // the result.
        var rig = new WheelRig(rewards, Segment(-90f, 90f, multiplier));
        rig.PointArrow(0f);
        return rig;
    }

    [Theory]
    [InlineData(350f, 1)]
    [InlineData(20f, 3)]
    [InlineData(0f, 1)]
    [InlineData(180f, -1)]
    public void The_arrow_angle_picks_the_greatest_multiplier_among_the_segments_holding_it_and_the_earlier_on_a_tie(float arrow, int expected)
    {
        // The segments overlap on purpose. 350 degrees counts as -10, which lies in the first
        // three; 3 beats 2, and of the two equal threes index 1 wins. 20 lies only in the last
        // segment, and 180 in none, which gives null and is mapped to -1 below.
        MinigameResultSegment[] segments = [Segment(-20f, 0f, 2f), Segment(-15f, 5f, 3f), Segment(-15f, 5f, 3f), Segment(10f, 30f, 5f)];
        var rig = new WheelRig(null, segments);
        rig.PointArrow(arrow);
        using var log = new LogCapture();

        var result = rig.Wheel.GetMinigameResult();

        Assert.Equal(expected, result is null ? -1 : Array.IndexOf(segments, result));
        // An error naming the angle is expected only when no segment holds the arrow; a hit must
        // not log it.
        Assert.Equal(expected < 0, log.Entries.Any(e => e.Level == LogLevel.Error && e.Message.Contains("180")));
    }

    [Fact]
    public void Pressing_twice_stops_the_arrow_and_starts_one_delayed_show_after_the_delay()
    {
        var rig = new WheelRig(null, Segment(-90f, 90f, 2f));
        var shows = 0;
        var clicks = 0;
        rig.Wheel.m_OnShow.AddListener(() => shows++);
        rig.Wheel.m_OnClick.AddListener(() => clicks++);
        rig.Wheel.Show(100);

        rig.PressVideo();
        GameLoop.RunSeconds(0.1f);
        rig.PressVideo();
        // This ends 0.1 seconds short of the delay counted from the first press, so nothing may
        // have shown yet.
        GameLoop.RunSeconds(rig.Wheel.m_RVDelay - 0.2f);
        Assert.Equal(0, shows);
        // Time now stands 0.6 seconds past the first press's delay and 0.5 past the second's, so a
        // show started by the second press would be counted too.
        GameLoop.RunSeconds(0.7f);

        Assert.Equal((2, 1), (clicks, shows));
        Assert.Equal(2f, rig.Wheel.Result!.m_Multiplier);
    }

    [Fact]
    public void The_arrow_swings_each_time_the_screen_shows_and_stops_when_pressed()
    {
        var rig = PaidLevel(3f);
        var animator = rig.Wheel.m_RotationArrowAnim!;
        using var log = new LogCapture();
        // The second round proves that hiding the wheel leaves the animator able to swing again.
        for (var shown = 0; shown < 2; shown++)
        {
            rig.ShowScreen();
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            Assert.True(animator.GetBool(RewardedVideoMinigameController.ACTIVE_PARAMETER));
            Assert.True(animator.GetCurrentStateInfo(0).IsName("Swinging"));
            rig.PressVideo();
            Assert.False(animator.GetBool(RewardedVideoMinigameController.ACTIVE_PARAMETER));
            // Invoking the phase listener with false is what hides the wheel, so the next
            // ShowScreen starts from an inactive object.
            rig.Listener.m_OnPhaseChanged.Invoke(false);
            Assert.False(rig.Wheel.GameObject.ActiveSelf);
        }

        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_watched_video_counts_the_coins_up_pays_the_extra_and_multiplies_the_base_resources()
    {
        var rig = PaidLevel(3f);
        rig.ShowScreen();
        Assert.True(rig.VideoButton.GameObject.ActiveSelf && rig.VideoButton.Interactable && rig.Continue.Interactable);
        Assert.False(rig.LoadingButton.GameObject.ActiveSelf);

        rig.PressVideo();
        Assert.False(rig.Continue.Interactable);
        // The extra 0.05 seconds carries the clock just past the delay, so the ad is open before
        // its type and count are read.
        GameLoop.RunSeconds(rig.Wheel.m_RVDelay + 0.05f);
        Assert.Equal(("RVEndMinigame", 1), (m_Ads.LastRewardedType, m_Ads.RewardedVideosShown));
        m_Ads.CloseAll();
        Assert.Equal("x3", rig.Popup.Value);
        Assert.False(rig.VideoButton.GameObject.ActiveSelf);
        // The popup appears as soon as the ad closes, but the labels count up over time; the
        // second lets them reach their final values.
        GameLoop.RunSeconds(1f);

        Assert.Equal(("720", "300", "x3"), (rig.Coins.Value, rig.BaseResources.Value, rig.Multiplier.Value));
        // 240 coins times 3 is 720, of which 240 was already paid, so 480 is added. Base resources
        // go from 100 to 300.
        Assert.Equal(720, IncrementalCurrency.GetCurrency());
        Assert.Equal((480, 300), (rig.Rewards.TotalLevelReward, rig.Rewards.BaseCurrencyReward));
        Assert.True(rig.Continue.Interactable);
        // After a paid video the wheel only unlocks the continue button; it does not press it for
        // the player.
        Assert.Equal(0, rig.ContinueClicks);
    }

    [Fact]
    public void A_multiplier_below_one_pays_nothing_extra_and_keeps_the_base_resources()
    {
        var rig = PaidLevel(0.5f);
        rig.ShowScreen();
        rig.PressVideo();
        GameLoop.RunSeconds(rig.Wheel.m_RVDelay + 0.05f);
        m_Ads.CloseAll();
        GameLoop.RunSeconds(1f);

        // Half of 240 would be less than what was already paid. The balance is not reduced, and
        // the base resources stay at 100 instead of dropping to 50.
        Assert.Equal(240, IncrementalCurrency.GetCurrency());
        Assert.Equal(100, rig.Rewards.BaseCurrencyReward);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_video_not_watched_or_gone_when_the_arrow_stops_continues_at_once_without_extra(bool videoAtStop, bool watched)
    {
        var rig = PaidLevel(3f);
        rig.ShowScreen();
        m_Ads.RewardEarned = watched;
        rig.PressVideo();
        // Availability changes after the press but before the delay ends, so the second case loses
        // its video while the arrow is already stopped. In the first case the video opens but
        // earns nothing.
        m_Ads.RewardedVideoAvailable = videoAtStop;
        GameLoop.RunSeconds(rig.Wheel.m_RVDelay + 0.05f);
        m_Ads.CloseAll();
        GameLoop.RunSeconds(1f);

        // With no reward the wheel triggers continue itself, exactly once.
        Assert.Equal(1, rig.ContinueClicks);
        Assert.True(rig.Continue.Interactable);
        Assert.Equal(videoAtStop ? 1 : 0, m_Ads.RewardedVideosShown);
        Assert.Equal(240, IncrementalCurrency.GetCurrency());
        Assert.False(rig.Popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_video_the_loading_button_shows_a_toast_until_one_loads()
    {
        m_Ads.RewardedVideoAvailable = false;
        var rig = PaidLevel(3f);
        rig.ShowScreen();
        Assert.Equal((false, true), (rig.VideoButton.GameObject.ActiveSelf, rig.LoadingButton.GameObject.ActiveSelf));
        rig.LoadingButton.OnClick.Invoke();
        Assert.Equal(RewardedVideoMinigameView.LOADING_TOAST, ToastManager.Overlay?.Message);

        // Availability is switched on before the loaded event is raised, so a handler that asks
        // for it finds a video.
        m_Ads.RewardedVideoAvailable = true;
        m_Ads.RaiseRewardedVideoLoaded(true);

        Assert.Equal((true, false), (rig.VideoButton.GameObject.ActiveSelf, rig.LoadingButton.GameObject.ActiveSelf));
        Assert.True(rig.VideoButton.Interactable);
    }
}
