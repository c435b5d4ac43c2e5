/*
 * Checks which gameplay events VantorTrackingEventHandler sends, with what values, and how consent
 * gates them. The constructor wires the handler to a loader with a joystick and one aircraft;
 * tests then call the handler or raise the events it listens to, let game time pass, and read the
 * journal back through JournalLines. Level starts go to the m_Starts list, while design events are
 * routed to the handler's own SendDesignEvent and so reach the journal. Nothing is written until
 * Grant has run.
 */
using IncrementalFramework;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Monetisation;

public sealed class GameplayTrackingTests : DataFolderTestBase, IDisposable
{
    private readonly VantorTrackingEventHandler m_Handler = new();
    private readonly List<(string Level, Dictionary<string, object>? Context)> m_Starts = new();
    private readonly Joystick m_Joystick;

    public GameplayTrackingTests()
    {
        // Only the level start callback records anything; the next two are ignored, and the last
        // feeds design events back into the handler.
        m_Handler.ImplementAnalyticsCall((level, context) => m_Starts.Add((level, context)), (_, _, _) => { }, (_, _, _) => { }, m_Handler.SendDesignEvent);
        m_Joystick = SceneObjects.Create<Joystick>("Joystick");
        var starter = GameObject.CreateTemplate("Sparrow").AddComponent<Aircraft>();
        var selector = SceneObjects.Create<PlayerAircraftSelector>("Selector", s => s.m_Aircrafts = [starter]);
        var loader = SceneObjects.Create<VantorGRLoader>("Loader", l =>
        {
            l.m_Input = m_Joystick;
            l.m_AircraftSelector = selector;
        });
        // Setup comes last because the loader must already hold the joystick and the aircraft
        // selector.
        m_Handler.Setup(loader);
    }

    /// <summary>
    /// Hides the base method, and because the class lists IDisposable again, a call through the
    /// interface lands here. The handler listens to static events, so without Clear it would still
    /// react during later tests.
    /// </summary>
    public new void Dispose()
    {
        m_Handler.Clear();
        base.Dispose();
    }

    private void Grant()
    {
        // The answer is stored before the handler is told, because events it lets out are written
        // only when consent is already stored.
        AnalyticsConsent.SetAnswer(true);
        m_Handler.UpdateTrackingStatus(true);
    }

    private static void Measure(float averageFrames)
    {
        var counter = SceneObjects.Create<InGameFPSCounter>("Counter");
        // Raises the static event directly with a chosen average, so no real frame rate is
        // measured. With no listeners, as after Clear, nothing happens.
        StaticEvent.Listeners<Action<InGameFPSCounter, float>>(typeof(InGameFPSCounter), nameof(InGameFPSCounter.onMeasured))?.Invoke(counter, averageFrames);
    }

    [Fact]
    public void Value_events_wait_for_consent_and_go_out_in_order_once_it_is_granted()
    {
        m_Handler.SendDesignEvent("A", 1f);
        m_Handler.SendDesignEvent("B", 2f);
        Assert.Empty(JournalLines.Read());

        Grant();
        m_Handler.SendDesignEvent("C", 3f);

        Assert.Equal([("DesignEvent", "A", 1d), ("DesignEvent", "B", 2d), ("DesignEvent", "C", 3d)], JournalLines.Read());
    }

    [Fact]
    public void Refused_consent_drops_the_queued_and_the_new_events_and_the_second_service()
    {
        m_Handler.SendDesignEvent("A", 1f);
        AnalyticsConsent.SetAnswer(false);
        m_Handler.UpdateTrackingStatus(false);
        m_Handler.SendDesignEvent("B", 2f);
        Measure(55f);
        // Gives the second service the same two frames in which it starts when consent is granted.
        GameLoop.RunFrames(2);

        // Granting later in the run does not bring back what was refused.
        AnalyticsConsent.SetAnswer(true);
        // Only the stored answer has changed; the handler still holds its refused status and drops
        // the event.
        m_Handler.SendDesignEvent("C", 3f);
        Assert.Empty(JournalLines.Read());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_frame_rate_goes_to_both_services_the_second_once_it_started_or_never_if_it_failed(bool starts)
    {
        SecondaryAnalytics.StartSucceeds = starts;
        Measure(58f);
        Grant();
        // Consent alone is not enough: the second service starts in the following frames, so the
        // 58 measured earlier is still waiting.
        Assert.DoesNotContain(JournalLines.Read(), e => e.Event == "SecondaryEvent");

        GameLoop.RunFrames(2);
        Measure(30f);

        var secondary = JournalLines.Read().Where(e => e.Event == "SecondaryEvent").ToList();
        // The waiting 58 goes out before the later 30. If the start failed, neither is sent, while
        // the journal's design events are unaffected.
        Assert.Equal(starts ? [("SecondaryEvent", "average_ingame_fps", 58d), ("SecondaryEvent", "average_ingame_fps", 30d)] : [], secondary);
        Assert.Equal(["AverageInGameFPS", "AverageInGameFPS"], JournalLines.DesignNames());
    }

    [Fact]
    public void A_level_sends_its_aircraft_time_pickups_and_the_hold_still_open_at_its_end()
    {
        Grant();
        IncrementalCurrency.SetCurrency(300, -1);
        m_Handler.LevelStart(4);
        // A stop with no hold before it must add nothing to the hold time.
        m_Joystick.OnStopMove.Invoke();
        GameLoop.RunSeconds(1f);
        m_Joystick.OnStartMove.Invoke();
        GameLoop.RunSeconds(0.5f);
        m_Joystick.OnStopMove.Invoke();
        GameLoop.RunSeconds(1f);
        m_Joystick.OnStartMove.Invoke();
        m_Handler.OnPowerUpUnlocked();
        m_Handler.OnPowerUpUnlocked();
        GameLoop.RunSeconds(0.25f);

        // The joystick is still held, so the handler has to close that hold itself.
        m_Handler.LevelFailed(50, 4);

        var events = JournalLines.Read();
        Assert.Equal("SelectedAircraft:Sparrow:Level004", events[0].Name);
        // Level time is the sum of the waits: 1 + 0.5 + 1 + 0.25 = 2.75 s. Rounding absorbs the
        // error of adding up frames.
        Assert.Equal(("LevelTime:Fail:004", 2.75d), (events[1].Name, Math.Round(events[1].Value!.Value, 2)));
        Assert.Equal(("PowerUp:PickupCount", 2d), (events[2].Name, events[2].Value));
        // Two holds are added together: 0.5 s finished and 0.25 s still open at the end give 0.75
        // s.
        Assert.Equal(("HoldInputTime:Release", 0.75d), (events[3].Name, Math.Round(events[3].Value!.Value, 2)));
        Assert.Equal("004", m_Starts[0].Level);
        Assert.Equal(
            ["MoneyEarned", "MoneySpent", "CurrentBalance", "DamageIncrementalLevel", "HealthIncrementalLevel", "CurrentBaseLevel", "CurrentBasePrestige", "CurrentAircraft"],
            m_Starts[0].Context!.Keys);
        Assert.Equal(300, m_Starts[0].Context!["CurrentBalance"]);
        // The amount must be boxed as a long, not an int.
        Assert.IsType<long>(m_Starts[0].Context!["MoneyEarned"]);
    }

    [Fact]
    public void Wave_timings_follow_one_player_in_order_and_ignore_another_one_running_beside_it()
    {
        Grant();
        m_Handler.LevelStart(2);
        var tracked = SceneObjects.Create<WaveSequencePlayer>("Tracked");
        var other = SceneObjects.Create<WaveSequencePlayer>("Other");

        RaiseWave(nameof(WaveSequencePlayer.onWaveStarted), tracked, 0);
        GameLoop.RunSeconds(1f);
        // The second player's events carry plausible wave numbers, so only the identity of the
        // player can tell them apart.
        RaiseWave(nameof(WaveSequencePlayer.onWaveStarted), other, 1);
        RaiseWave(nameof(WaveSequencePlayer.onWaveCompleted), other, 0);
        // Wave 2 starts while wave 0 is still open; being out of order, it must leave no trace in
        // the timings.
        RaiseWave(nameof(WaveSequencePlayer.onWaveStarted), tracked, 2);
        RaiseWave(nameof(WaveSequencePlayer.onWaveCompleted), tracked, 0);
        GameLoop.RunSeconds(0.5f);
        RaiseWave(nameof(WaveSequencePlayer.onWaveStarted), tracked, 1);

        var waves = JournalLines.Read().Where(e => e.Name!.StartsWith("Wave", StringComparison.Ordinal)).Select(e => (e.Name, Math.Round(e.Value!.Value, 1))).ToList();
        // Wave 0 ran for 1 s, and 0.5 s passed between its end and the start of wave 1. The
        // interval is filed under the wave it leads to.
        Assert.Equal([("WaveDuration:Level002:Wave000", 1d), ("WaveInterval:Level002:Wave001", 0.5d)], waves);
    }

    [Fact]
    public void Clear_stops_listening()
    {
        Grant();
        m_Handler.Clear();
        Measure(60f);
        m_Handler.LevelStart(0);
        m_Joystick.OnStartMove.Invoke();

        Assert.DoesNotContain(JournalLines.Read(), e => e.Name == "AverageInGameFPS");
        // Stays at zero even though LevelStart ran after Clear.
        Assert.Equal(0, m_Joystick.OnStartMove.RuntimeListenerCount);
    }

    private static void RaiseWave(string eventName, WaveSequencePlayer player, int index) => StaticEvent.RaiseWave(eventName, player, index);
}
