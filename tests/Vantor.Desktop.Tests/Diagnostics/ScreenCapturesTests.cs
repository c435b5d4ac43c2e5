/*
 * Pins which frames ScreenCaptures names a picture for and what its index file lists. Names drives
 * the check: it runs one engine frame, then asks FileFor about that frame number, and keeps the
 * answers that aren't null. GameLoop state is static, so it is reset before and after the test.
 */
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

public sealed class ScreenCapturesTests : IDisposable
{
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "vantor-captures-" + Guid.NewGuid().ToString("N"));

    public ScreenCapturesTests() => GameLoop.Reset();

    public void Dispose()
    {
        GameLoop.Reset();
        if (Directory.Exists(m_Folder))
        {
            Directory.Delete(m_Folder, recursive: true);
        }
    }

    private static List<string> Names(ScreenCaptures captures, int fromFrame, int frames)
    {
        var names = new List<string>();
        for (var frame = fromFrame; frame < fromFrame + frames; frame++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            if (captures.FileFor(frame) is { } file)
            {
                names.Add(Path.GetFileName(file));
            }
        }
        return names;
    }

    [Fact]
    public void Settled_screens_get_a_short_numbered_name_listed_in_the_index_and_the_timer_fills_in_between()
    {
        var captures = new ScreenCaptures(m_Folder, everyFrames: 100);
        var home = UIFactory.CreateCanvas("MenuCanvas", 0);
        UIFactory.CreateStretched("HomeScreen", home.Transform);

        var first = Names(captures, 1, 200);
        // Immediate destruction removes the old canvas before frame 201 runs, so the hangar screen
        // is new from that frame.
        EngineObject.DestroyImmediate(home.GameObject);
        UIFactory.CreateStretched("Hangar", UIFactory.CreateCanvas("MenuCanvas", 0).Transform);
        var second = Names(captures, 201, 100);

        // First seen in frame 1, the screen is due at 1 + 30 = 31 and again 60 frames apart, at 91
        // and 151; frames 100 and 200 come from the timer and carry no screen number.
        Assert.Equal(["000031-s01.png", "000091-s01.png", "000100.png", "000151-s01.png", "000200.png"], first);
        Assert.Equal(["000231-s02.png", "000291-s02.png", "000300.png"], second);
        Assert.Equal(
            ["s01 MenuCanvas-HomeScreen", "s02 MenuCanvas-Hangar"],
            File.ReadAllLines(Path.Combine(m_Folder, ScreenCaptures.IndexFileName)));
    }
}
