/*
 * Checks how GameProgressionEventHandler turns level starts and ends into analytics calls.
 * ImplementAnalyticsCall takes callbacks for start, complete, fail and a named value, in that
 * order. LevelStart marks the time from which the level time is measured, so it has to come before
 * an end event.
 */
using GameArchitecture;
using Vantor.Engine;

namespace Vantor.Game.Tests.GameFlow;

public sealed class GameProgressionEventHandlerTests : GameTestBase
{
    [Fact]
    public void Without_callbacks_each_event_warns_and_the_level_time_is_still_tracked()
    {
        var handler = new GameProgressionEventHandler();
        using var log = new LogCapture();
        // Time passes before the level starts, so a clock counting from the beginning of the run
        // would read 3 seconds instead of 2.
        GameLoop.RunSeconds(1f);

        handler.LevelStart(0);
        GameLoop.RunSeconds(2f);
        handler.LevelComplete(10, 0);
        handler.LevelFailed(10, 0);

        Assert.True(log.Contains(LogLevel.Warning, "LevelStart event will not be sent! Please use ImplementAnalyticsCall."));
        Assert.True(log.Contains(LogLevel.Warning, "LevelComplete event will not be sent! Please use ImplementAnalyticsCall."));
        Assert.True(log.Contains(LogLevel.Warning, "LevelFailed event will not be sent! Please use ImplementAnalyticsCall."));
        Assert.Equal(2f, handler.GetTimeSinceLevelStart(), 2);
    }

    /// <summary>
    /// The level is padded to three digits but never cut: 7 becomes 007, while 1234 stays whole.
    /// </summary>
    [Theory]
    [InlineData(false, 7, "LevelTime:Complete:007")]
    [InlineData(true, 0, "LevelTime:Fail:000")]
    [InlineData(true, 1234, "LevelTime:Fail:1234")]
    public void A_level_end_sends_the_level_time_under_an_id_of_name_result_and_level(bool isFail, int level, string expectedId)
    {
        var handler = new GameProgressionEventHandler();
        var data = new List<(string Id, float Value)>();
        var ends = new List<(int Score, string Level)>();
        // Complete and fail write to the same list, so a single entry also proves that one end
        // didn't trigger both callbacks.
        handler.ImplementAnalyticsCall(null, (score, lvl, _) => ends.Add((score, lvl)), (score, lvl, _) => ends.Add((score, lvl)), (id, value) => data.Add((id, value)));

        handler.LevelStart(level);
        // Steps of 0.5 add up to 41.5 without rounding error in binary floating point.
        GameLoop.RunSeconds(41.5f, 0.5f);
        if (isFail)
        {
            handler.LevelFailed(37, level);
        }
        else
        {
            handler.LevelComplete(37, level);
        }

        var (id, value) = Assert.Single(data);
        Assert.Equal(expectedId, id);
        Assert.Equal(41.5f, value, 3);
        Assert.Equal((37, level.ToString("D3", System.Globalization.CultureInfo.InvariantCulture)), Assert.Single(ends));
    }
}
