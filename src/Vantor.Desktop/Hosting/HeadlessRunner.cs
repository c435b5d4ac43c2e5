using Vantor.Bot;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// Runs the game without a window: a fixed step per frame for the asked frames, or with the bot until it played the
/// asked levels (one line printed per level); then saves and exits.
/// </summary>
internal static class HeadlessRunner
{
    public static int Run(DesktopOptions options)
    {
        var exitCode = 0;
        if (options.Autoplay)
        {
            Input.Source = Autoplay.CreateBot(options);
        }
        if (options.Levels is { } levels)
        {
            using var watcher = new LevelWatcher();
            exitCode = LevelSession.Play(watcher, levels, Console.Out) == levels ? 0 : 1;
        }
        else
        {
            var clock = new ManualClock();
            for (var i = 0; i < options.Frames && !Application.QuitRequested; i++)
            {
                GameLoop.RunFrame(clock);
            }
        }
        KeyValueStore.Save();
        return exitCode;
    }
}
