/*
 * Checks InGameFPSCounter, which measures the frame rate during a level and reports it when the
 * level ends or focus is lost, and the DebugScreen readout. Phase raises the game's phase event
 * directly, so no running game rule is needed, and Frames feeds the loop frames of a chosen
 * length. Reports arrive through the static onMeasured event and collect in m_Reports. A
 * measurement opens with GamePhase.GAME, so frames run before that must not count.
 */
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Utilities;

public sealed class FrameRateCounterTests : GameTestBase, IDisposable
{
    private readonly List<float> m_Reports = new();
    /// <summary>
    /// Kept in a field so that Dispose removes the very delegate that was added; the event is
    /// static and would otherwise hold on to this instance.
    /// </summary>
    private readonly Action<InGameFPSCounter, float> m_OnMeasured;
    private readonly InGameFPSCounter m_Counter;

    public FrameRateCounterTests()
    {
        m_OnMeasured = (_, average) => m_Reports.Add(average);
        InGameFPSCounter.onMeasured += m_OnMeasured;
        m_Counter = SceneObjects.Create<InGameFPSCounter>("Counter");
    }

    /// <summary>
    /// Hides the base method. Because the class lists IDisposable again, a call through the
    /// interface lands here, and the base clean-up has to be called by hand.
    /// </summary>
    public new void Dispose()
    {
        InGameFPSCounter.onMeasured -= m_OnMeasured;
        base.Dispose();
    }

    /// <summary>
    /// Looks up the listeners of GameRule's static event and invokes them; with no listeners
    /// nothing happens.
    /// </summary>
    private static void Phase(GamePhase phase) =>
        StaticEvent.Listeners<GamePhaseChanged>(typeof(GameRule), nameof(GameRule.onGamePhaseChanged))?.Invoke(phase);

    private static void Frames(int count, float delta)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.RunFrame(delta);
        }
    }

    /// <summary>
    /// A target of -1 sets no cap, so 90 is reported as it is. With a target of 60, 90 is cut to 60
    /// while 50 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(-1, 90f, 90f)]
    [InlineData(60, 90f, 60f)]
    [InlineData(60, 50f, 50f)]
    public void A_level_reports_its_one_second_counts_capped_at_the_target_frame_rate(int target, float rendered, float expected)
    {
        Application.TargetFrameRate = target;
        Phase(GamePhase.GAME);
        // Four seconds of play, enough to pass the minimum time: 90 frames per second gives 360
        // frames of 1/90 second.
        Frames((int)(rendered * 4f), 1f / rendered);

        Phase(GamePhase.SUCCESS);

        Assert.Single(m_Reports);
        Assert.InRange(m_Reports[0], expected - 1.5f, expected + 0.5f);
    }

    [Fact]
    public void A_level_shorter_than_the_minimum_measured_time_reports_nothing()
    {
        Phase(GamePhase.GAME);
        Frames(60 * 2, 1f / 60f);

        Phase(GamePhase.FAILURE);

        Assert.Empty(m_Reports);
    }

    [Fact]
    public void A_hitch_counts_one_frame_over_its_whole_seconds()
    {
        m_Counter.m_MinMeasureTime = 0f;
        Phase(GamePhase.GAME);
        // One frame covers two whole seconds, so it counts as 1 / 2 = 0.5 frames per second; the
        // remaining half second is left out.
        GameLoop.RunFrame(2.5f);

        Phase(GamePhase.SUCCESS);

        Assert.Equal([0.5f], m_Reports);
    }

    [Fact]
    public void Losing_focus_during_a_level_reports_the_measurement_and_regaining_it_starts_a_new_one()
    {
        Phase(GamePhase.GAME);
        Frames(60 * 4, 1f / 60f);
        Application.SetFocus(false);
        // The counter reacts to the change of focus in the next frame, so one must run before the
        // asserts.
        GameLoop.RunFrame(1f / 60f);
        Assert.Single(m_Reports);
        Assert.False(m_Counter.IsMeasuring);

        Application.SetFocus(true);
        GameLoop.RunFrame(1f / 60f);
        Assert.True(m_Counter.IsMeasuring);
        // Half the earlier rate, so a result near 30 proves that nothing of the first measurement
        // was carried over.
        Frames(60 * 4, 1f / 30f);
        Phase(GamePhase.SUCCESS);

        Assert.Equal(2, m_Reports.Count);
        Assert.InRange(m_Reports[1], 29f, 31f);
    }

    /// <summary>
    /// The limits belong to the lower band: exactly 30 is already orange and exactly 15 is already
    /// red.
    /// </summary>
    [Theory]
    [InlineData(45f, 0f, 1f, 0f)]
    [InlineData(30f, 249f / 255f, 105f / 255f, 14f / 255f)]
    [InlineData(15f, 1f, 0f, 0f)]
    public void The_debug_readout_is_green_above_30_orange_down_to_15_and_red_below(float fps, float r, float g, float b)
    {
        Assert.Equal(new Color(r, g, b, 1f), DebugScreen.ColorFor(fps));
    }

    [Fact]
    public void The_debug_readout_shows_the_mean_since_the_level_started_and_logs_critical_frames()
    {
        var text = UIFactory.AddText(UIFactory.CreateRect("FPS", new GameObject("Canvas").Transform, default, default, default), "", 10, Color.White);
        var readout = SceneObjects.Create<DebugScreen>("Readout", s => s.m_FPSText = text);
        Frames(10, 0.5f);
        if (!Application.IsDebugBuild)
        {
            // A release build has no readout: it takes itself away.
            Assert.True(readout.IsDestroyed);
            return;
        }
        Phase(GamePhase.GAME);
        using var log = new LogCapture();

        Frames(20, 1f / 20f);
        // A frame of 0.1 seconds is 10 FPS, low enough to be logged. The mean becomes about 21
        // frames / 1.1 seconds = 19.09, or 18.18 if one frame is not counted.
        GameLoop.RunFrame(0.1f);

        // About 20 frames in 1.1 seconds of play, not the slow frames before the level.
        Assert.Matches(@"^1[89]\.\d\d FPS$", text.Value);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message == "Critical FPS value, value this frame was 10");
    }
}
