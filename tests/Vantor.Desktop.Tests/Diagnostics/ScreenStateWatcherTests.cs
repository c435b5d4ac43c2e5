/*
 * Follows a ScreenStateWatcher through a series of screen changes and checks when it asks for a
 * picture and under which name. Watch runs a frame before calling Observe, so the watcher sees the
 * hierarchy as that frame left it. The watcher lives as long as the test, and the later steps
 * depend on what it saw in the earlier ones.
 */
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

public sealed class ScreenStateWatcherTests : IDisposable
{
    private readonly ScreenStateWatcher m_Watcher = new();

    public ScreenStateWatcherTests() => GameLoop.Reset();

    public void Dispose() => GameLoop.Reset();

    /// <summary>Watches <paramref name="frames"/> frames; the names it asked pictures of.</summary>
    private List<string> Watch(int frames)
    {
        var due = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            GameLoop.RunFrame(1f / 60f);
            if (m_Watcher.Observe() is { } name)
            {
                due.Add(name);
            }
        }
        return due;
    }

    /// <summary>
    /// The first picture comes after the settle time and the rest one repeat apart, so this span
    /// reaches past the last one by a repeat.
    /// </summary>
    private static int AllPicturesFrames => ScreenStateWatcher.SettleFrames + (ScreenStateWatcher.RepeatFrames * ScreenStateWatcher.PicturesPerState);

    [Fact]
    public void A_new_screen_state_is_pictured_after_it_has_settled_and_while_it_holds_and_a_state_seen_before_is_not_pictured_again()
    {
        var menu = GameObject.Create<RectTransform>("Menu Canvas").AddComponent<Canvas>();
        var home = GameObject.Create<RectTransform>("Home", menu.Transform);
        var hangar = GameObject.Create<RectTransform>("Hangar", menu.Transform);
        hangar.SetActive(false);

        // Watching for twice the needed span shows that the pictures stop at three.
        Assert.Equal(["Menu_Canvas-Home", "Menu_Canvas-Home", "Menu_Canvas-Home"], Watch(AllPicturesFrames * 2));

        // A state that does not last long enough to settle gets no picture.
        home.SetActive(false);
        Assert.Empty(Watch(ScreenStateWatcher.SettleFrames - 5));
        hangar.SetActive(true);
        // Left before its second picture.
        Assert.Equal(["Menu_Canvas-Hangar"], Watch(ScreenStateWatcher.SettleFrames + 1));

        hangar.SetActive(false);
        home.SetActive(true);
        // Home was already pictured, so returning to it yields nothing even over the full span.
        Assert.Empty(Watch(AllPicturesFrames));

        // A second canvas makes a new combined state, although its Home part is known.
        var end = GameObject.Create<RectTransform>("End").AddComponent<Canvas>();
        end.SortingOrder = 5;
        Assert.Equal(["Menu_Canvas-Home+End"], Watch(ScreenStateWatcher.SettleFrames + 1));
    }
}
