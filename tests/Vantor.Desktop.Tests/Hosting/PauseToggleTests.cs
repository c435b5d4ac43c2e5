/*
 * Covers the two ways a pause can happen: the game's own hook takes the key, or PauseToggle
 * freezes Time.TimeScale itself. Both the hook and the time scale are static, so Dispose clears
 * them for the next test.
 */
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

public sealed class PauseToggleTests : IDisposable
{
    public PauseToggleTests() => GameLoop.Reset();

    public void Dispose()
    {
        DesktopHooks.TogglePause = null;
        GameLoop.Reset();
    }

    [Fact]
    public void Without_a_game_pause_Esc_freezes_time_and_gives_back_the_scale_it_had()
    {
        var pause = new PauseToggle();
        // A scale other than 1 shows that the earlier value is remembered rather than a fixed one
        // restored.
        Time.TimeScale = 0.5f;

        pause.Toggle();
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(pause.IsPausedByDesktop);

        pause.Toggle();
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.False(pause.IsPausedByDesktop);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void The_games_pause_wins_when_it_takes_the_key(bool gameHandlesIt, float expectedScale)
    {
        var calls = 0;
        DesktopHooks.TogglePause = () =>
        {
            calls++;
            return gameHandlesIt;
        };

        new PauseToggle().Toggle();

        // The hook is asked once; false lets the desktop freeze time, while true leaves the scale
        // at 1.
        Assert.Equal(1, calls);
        Assert.Equal(expectedScale, Time.TimeScale);
    }
}
