/*
 * Runs the revive screen against a real ReviveController, without a game rule. The constructor
 * readies the ad services, builds the screen and freezes time; Offer then starts a check on a
 * fresh aircraft and collects the answer in m_Decisions. An answer comes from the countdown
 * lapsing, the skip button, the video result or the lack of a video, and the tests compare the
 * list to see that exactly one arrived.
 */
using Vantor.Content.Screens;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.PlayerAircraft;

namespace Vantor.Game.Tests.Meta;

public sealed class ReviveScreenTests : GameTestBase
{
    private readonly ScriptedAds m_Ads = new();
    private readonly ReviveController m_Controller = new();
    private readonly List<bool> m_Decisions = new();
    private readonly ReviveScreen m_Screen;

    public ReviveScreenTests()
    {
        // The ads and the zero delay have to be set before Initialize, and the frame after it lets
        // the services become ready. Without a ready video the offer would be declined at once.
        Moxlen.UseAds(m_Ads);
        Moxlen.Settings.m_InitDelay = 0f;
        Moxlen.Initialize();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        m_Screen = ReviveScreenBuilder.Build(new GameObject("Screens").Transform);
        // The rule freezes the game during the offer.
        Time.TimeScale = 0f;
    }

    private ReviveUI Timer => m_Screen.m_ReviveUI!;

    private Button VideoButton => Timer.RVBUttonController!.m_Button!;

    private void Offer() => m_Controller.CheckRevive(new AircraftRig().Aircraft, m_Decisions.Add);

    [Fact]
    public void The_offer_counts_down_in_unscaled_time_showing_the_seconds_and_lapses_into_a_decline()
    {
        Assert.False(m_Screen.GameObject.ActiveSelf);
        Offer();
        Assert.True(m_Screen.GameObject.ActiveSelf);
        Assert.Equal("5", Timer.m_TimeDisplay!.Value);

        // After 2.6 of 5 seconds 2.4 are left: the text shows 2, so it is not rounded up, and the
        // fill is 2.4 / 5 = 0.48. Time.TimeScale is 0 throughout, so only unscaled time can have
        // moved it.
        GameLoop.RunSeconds(2.6f);
        Assert.Equal("2", Timer.m_TimeDisplay.Value);
        Assert.InRange(Timer.m_FillImage!.FillAmount, 0.45f, 0.5f);
        Assert.Empty(m_Decisions);

        // This brings the total to 5.1 seconds, just past the end of the countdown.
        GameLoop.RunSeconds(2.5f);
        Assert.Equal([false], m_Decisions);
        Assert.False(m_Screen.GameObject.ActiveSelf);
        Assert.Equal(0f, Timer.m_FillImage.FillAmount);
    }

    [Fact]
    public void Skipping_declines_at_once()
    {
        Offer();
        GameLoop.RunFrames(2);

        Timer.m_SkipButton!.OnClick.Invoke();
        GameLoop.RunFrames(2);

        Assert.Equal([false], m_Decisions);
        Assert.Null(m_Screen.CurrentReviveController);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pressing_the_video_button_stops_the_countdown_and_the_video_result_decides(bool rewardEarned)
    {
        m_Ads.RewardEarned = rewardEarned;
        Offer();
        GameLoop.RunFrames(2);

        VideoButton.OnClick.Invoke();
        // The second click must not start another video, which the count of one below confirms.
        VideoButton.OnClick.Invoke();
        // Eight seconds outlast the five of the countdown, so a timer still running behind the
        // video would have declined by now.
        GameLoop.RunSeconds(8f);
        Assert.Equal(1, m_Ads.RewardedVideosShown);
        Assert.Empty(m_Decisions);
        Assert.False(Timer.IsCounting);

        m_Ads.CloseAll();

        Assert.Equal([rewardEarned], m_Decisions);
        Assert.False(m_Screen.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_video_to_show_the_offer_is_declined_at_once_instead_of_freezing_the_game()
    {
        m_Ads.RewardedVideoAvailable = false;

        Offer();

        Assert.Equal([false], m_Decisions);
        Assert.False(m_Screen.GameObject.ActiveSelf);
        Assert.False(m_Controller.IsCheckingRevive);
    }

    [Fact]
    public void A_second_check_while_one_is_on_screen_is_left_alone()
    {
        Offer();
        var other = new ReviveController();
        var otherDecisions = new List<bool>();

        other.CheckRevive(new AircraftRig().Aircraft, otherDecisions.Add);
        // Six seconds let the first offer lapse and be declined. The second controller gets no
        // answer even then and goes on checking, because the screen did not take it over.
        GameLoop.RunSeconds(6f);

        Assert.Equal([false], m_Decisions);
        Assert.Empty(otherDecisions);
        Assert.True(other.IsCheckingRevive);
    }
}
