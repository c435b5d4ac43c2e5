/*
 * Checks the built-in full-screen break that stands in for ads when no other ad source is
 * installed. The constructor sets a three-second break and initialises the ad layer; tests then
 * request a video or interstitial, advance time and look at the callbacks. A rewarded request
 * reports true after the full countdown and false when closed early or unavailable, while an
 * interstitial only reports that it is done.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.Monetisation;

public sealed class SponsoredBreakTests : DataFolderTestBase
{
    public SponsoredBreakTests()
    {
        Moxlen.Settings.m_InitDelay = 0f;
        Moxlen.Settings.m_SponsoredBreakDuration = 3f;
        Moxlen.Initialize();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
    }

    /// <summary>
    /// Searches the scene on each read, so it is null whenever no break is showing.
    /// </summary>
    private static SponsoredBreakOverlay? Overlay => EngineObject.FindObjectOfType<SponsoredBreakOverlay>();

    [Fact]
    public void A_rewarded_video_is_a_full_screen_break_that_counts_down_even_while_the_game_is_frozen_then_rewards()
    {
        var rewards = new List<bool>();
        // Game time stands still here, so the countdown can finish only if it runs on unscaled
        // time.
        Time.TimeScale = 0f;

        Moxlen.ShowRewardedVideo(rewards.Add, "Revive");
        // The reference is kept because the destroyed overlay is checked after the break ends.
        var overlay = Overlay!;
        Assert.True(overlay.GetComponent<Canvas>()!.SortingOrder >= SponsoredBreakOverlay.SORTING_ORDER);
        Assert.Equal("3", overlay.GetComponentsInChildren<Text>().Single(t => t.Name == "Countdown").Value);
        Assert.False(Moxlen.IsRewardedVideoAvailable());

        GameLoop.RunSeconds(1.5f);
        // With 1.5 of the 3 seconds left the label reads 2; at 3.1 seconds in total the break is
        // over.
        Assert.Equal("2", overlay.GetComponentsInChildren<Text>().Single(t => t.Name == "Countdown").Value);
        Assert.Empty(rewards);

        GameLoop.RunSeconds(1.6f);
        Assert.Equal([true], rewards);
        Assert.True(overlay.IsDestroyed);
        Assert.True(Moxlen.IsRewardedVideoAvailable());
    }

    [Fact]
    public void Closing_the_break_early_forfeits_the_reward()
    {
        var rewards = new List<bool>();
        var interstitialDone = 0;
        Moxlen.ShowRewardedVideo(rewards.Add, null);

        // An interstitial requested during a running break calls its callback at once instead of
        // waiting for the break.
        Moxlen.ShowInterstitial(() => interstitialDone++, true, null);
        Assert.Equal(1, interstitialDone);
        Overlay!.CloseEarly();
        // Five seconds outlast the three-second countdown, so a late second callback with true
        // would show up in the list.
        GameLoop.RunSeconds(5f);

        Assert.Equal([false], rewards);
    }

    [Fact]
    public void The_close_button_is_pressed_with_the_pointer()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var pointer = new ScriptedInputSource();
        EngineInput.Source = pointer;
        var rewards = new List<bool>();
        Moxlen.ShowRewardedVideo(rewards.Add, null);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var button = Overlay!.GetComponentsInChildren<Button>().Single();
        var rect = button.GetComponent<RectTransform>()!.ScreenRect;

        pointer.TapAt(rect.Center);
        // A few frames let the tap be processed. The false below can come only from the button,
        // since a finished countdown reports true.
        GameLoop.RunFrames(3);

        Assert.Equal([false], rewards);
    }

    [Fact]
    public void After_an_interstitial_the_next_waits_for_the_cooldown()
    {
        Moxlen.Settings.m_InterstitialCooldown = 10f;
        var done = 0;
        Assert.True(Moxlen.AreInterstitialDisplayConditionsMet());

        Moxlen.ShowInterstitial(() => done++, false, null);
        GameLoop.RunSeconds(3.1f);
        Assert.Equal(1, done);
        Assert.False(Moxlen.AreInterstitialDisplayConditionsMet());

        // 13.1 seconds after the request, the ten-second cooldown has passed whether it is counted
        // from the break's start or its end.
        GameLoop.RunSeconds(10f);
        Assert.True(Moxlen.AreInterstitialDisplayConditionsMet());
    }

    [Fact]
    public void Unavailable_ads_are_settings_and_complete_at_once()
    {
        Moxlen.Settings.m_RewardedVideoAvailable = false;
        Moxlen.Settings.m_InterstitialAvailable = false;
        var rewards = new List<bool>();
        var done = 0;

        Moxlen.ShowRewardedVideo(rewards.Add, null);
        Moxlen.ShowInterstitial(() => done++, true, null);

        // The callbacks still fire without an overlay, so a caller waiting for them is not left
        // hanging.
        Assert.Equal([false], rewards);
        Assert.Equal(1, done);
        Assert.Null(Overlay);
    }
}
