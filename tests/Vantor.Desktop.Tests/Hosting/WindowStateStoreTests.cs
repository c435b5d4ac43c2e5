/*
 * Checks that the window's place, size and full-screen flag survive a save and load through
 * KeyValueStore, and that unusable values are replaced. Some tests save a good state first and
 * then spoil one key, to see which parts of it Load still keeps. The store is static, so the reset
 * around each test matters: the first-launch case needs it to hold no window keys.
 */
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

public sealed class WindowStateStoreTests : IDisposable
{
    public WindowStateStoreTests() => GameLoop.Reset();

    public void Dispose() => GameLoop.Reset();

    [Fact]
    public void A_first_launch_opens_the_default_window_where_the_system_puts_it()
    {
        Assert.Equal(WindowState.Default, WindowStateStore.Load());
        Assert.Null(WindowState.Default.X);
    }

    [Fact]
    public void The_saved_place_size_and_full_screen_come_back()
    {
        // A negative X is a valid place, as on a monitor to the left of the main one.
        var state = new WindowState(-300, 40, 720, 1280, Fullscreen: true);

        WindowStateStore.Save(state);

        Assert.Equal(state, WindowStateStore.Load());
    }

    [Theory]
    [InlineData(WindowStateStore.WidthKey, 90)]
    [InlineData(WindowStateStore.HeightKey, -5)]
    [InlineData(WindowStateStore.WidthKey, 90000)]
    public void A_size_the_game_never_writes_falls_back_to_the_default_size_and_keeps_the_rest(string key, int value)
    {
        WindowStateStore.Save(new WindowState(10, 20, 600, 900, Fullscreen: true));
        KeyValueStore.SetInt(key, value);

        // One bad dimension discards both, since the default size is used as a pair, while place
        // and full screen stay.
        Assert.Equal(new WindowState(10, 20, WindowSettings.DefaultWidth, WindowSettings.DefaultHeight, true), WindowStateStore.Load());
    }

    [Fact]
    public void A_place_with_one_coordinate_or_far_off_any_screen_is_left_to_the_system()
    {
        WindowStateStore.Save(new WindowState(10, 20, 600, 900, false));
        // A lone X is no place, so Load drops it as well.
        KeyValueStore.DeleteKey(WindowStateStore.YKey);
        Assert.Null(WindowStateStore.Load().X);

        KeyValueStore.SetInt(WindowStateStore.YKey, 1_000_000);
        Assert.Null(WindowStateStore.Load().Y);
        Assert.Equal(600, WindowStateStore.Load().Width);
    }
}
