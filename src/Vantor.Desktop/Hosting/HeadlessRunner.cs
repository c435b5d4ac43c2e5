using Vantor.Bot;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// Runs the game without a window: a fixed step per frame for the asked frames (with scripted taps and shoot-downs
/// as in the window), or with the bot until it won the asked levels (one line printed per level); then saves and exits.
/// </summary>
internal static class HeadlessRunner
{
    public static int Run(DesktopOptions options)
    {
        var exitCode = 0;
        if (options.TapsFile is not null)
        {
            if (ScriptedTaps.TryLoad(options.TapsFile, Console.Out, out var tapsError) is not { } taps)
            {
                Console.Error.WriteLine(tapsError);
                return 1;
            }
            Input.Source = taps;
        }
        if (options.Autoplay)
        {
            Input.Source = Autoplay.CreateBot(options);
        }
        if (options.Levels is { } levels)
        {
            using var watcher = new LevelWatcher();
            exitCode = LevelSession.Play(watcher, levels, Console.Out) >= levels ? 0 : 1;
        }
        else
        {
            var clock = new ManualClock();
            var shootDown = options.ShootDownFrames is { } frames ? new ShootDownSchedule(frames) : null;
            for (var frame = 1; frame <= options.Frames && !Application.QuitRequested; frame++)
            {
                shootDown?.BeforeFrame(frame);
                GameLoop.RunFrame(clock);
            }
        }
        KeyValueStore.Save();
        return exitCode;
    }
}
