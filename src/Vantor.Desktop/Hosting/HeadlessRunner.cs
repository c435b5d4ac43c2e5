using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Runs the game without a window: a fixed step per frame, then saves and exits.</summary>
internal static class HeadlessRunner
{
    public static int Run(int frames)
    {
        var clock = new ManualClock();
        for (var i = 0; i < frames && !Application.QuitRequested; i++)
        {
            GameLoop.RunFrame(clock);
        }
        KeyValueStore.Save();
        return 0;
    }
}
