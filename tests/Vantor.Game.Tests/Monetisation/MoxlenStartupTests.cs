/*
 * Checks when Moxlen reports that its services are ready, who hears it and what the report
 * carries. No test calls Initialize: each subscribes and advances the game loop, and the report
 * arrives once the start delay has passed. Settings and the consent answer are set before those
 * frames run, because the report reflects them.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Monetisation;

public sealed class MoxlenStartupTests : DataFolderTestBase
{
    [Fact]
    public void The_services_report_ready_after_their_start_delay_in_unscaled_time_also_to_late_subscribers()
    {
        var results = new List<string>();
        // Stops scaled time, so the delay can only elapse in unscaled time.
        Time.TimeScale = 0f;
        Moxlen.SubscribeOnInitFinishedEvent(_ => results.Add("early"));
        GameLoop.RunSeconds(0.3f);
        Assert.Empty(results);
        Assert.False(Moxlen.IsInitialized);

        // The delay ends between 0.3 and 0.6 s, so the first check falls before it and this one
        // after.
        GameLoop.RunSeconds(0.3f);
        Assert.Equal(["early"], results);
        Moxlen.SubscribeOnInitFinishedEvent(_ => results.Add("late"));

        GameLoop.RunSeconds(1f);
        // The late subscriber is told too, and the early one is not called a second time.
        Assert.Equal(["early", "late"], results);
    }

    [Fact]
    public void A_subscriber_removed_before_the_services_are_ready_is_not_called_and_a_failing_one_does_not_stop_the_others()
    {
        var called = new List<string>();
        Action<MoxlenInitResult> removed = _ => called.Add("removed");
        Moxlen.SubscribeOnInitFinishedEvent(removed);
        // Subscribed ahead of the listener that must still be called, so an exception that was not
        // contained could cut that one off.
        Moxlen.SubscribeOnInitFinishedEvent(_ => throw new InvalidOperationException("broken listener"));
        Moxlen.SubscribeOnInitFinishedEvent(_ => called.Add("kept"));
        Moxlen.UnSubscribeOnInitFinishedEvent(removed);
        using var log = new LogCapture();

        GameLoop.RunSeconds(1f);

        Assert.Equal(["kept"], called);
        Assert.True(log.Contains(LogLevel.Error, "broken listener"));
    }

    /// <summary>
    /// With no stored answer the report says not granted, the same as for a refusal.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_ready_report_carries_the_stored_consent_answer(bool? storedAnswer, bool granted)
    {
        if (storedAnswer is bool answer)
        {
            AnalyticsConsent.SetAnswer(answer);
        }
        MoxlenInitResult? result = null;
        Moxlen.Settings.m_InitDelay = 0f;
        Moxlen.SubscribeOnInitFinishedEvent(r => result = r);

        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(granted, result!.AnalyticsConsentGranted);
    }

    [Fact]
    public void The_services_survive_a_scene_change()
    {
        SceneManager.Register(1, () => new GameObject("Level"));
        var ready = false;
        Moxlen.SubscribeOnInitFinishedEvent(_ => ready = true);

        // Loaded before the start delay ends, so both the pending start and the subscription have
        // to outlive the old scene.
        SceneManager.LoadScene(1);
        GameLoop.RunSeconds(1f);

        Assert.True(ready);
    }
}
