using Raylib_cs;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Runs the game in the window until it closes, the game quits or the asked frames are done.</summary>
internal static class WindowRunner
{
    private const int DefaultFrameRate = 60;
    // Long enough for pools, trails and particle buffers to reach their working size.
    private const int MeasureWarmupFrames = 300;
    private const float MaximumFrameSeconds = 0.1f;
    private const string StorageWarning = "Saving is off: progress is kept in memory only.";

    public static int Run(DesktopOptions options)
    {
        using var window = GameWindow.TryOpen(new WindowSettings(Hidden: options.ScreenshotPath is not null), out var error);
        if (window is null)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
        using var renderer = new FrameRenderer();
        using var audio = RaylibAudioBackend.TryOpen(out var audioProblem);
        if (audio is null)
        {
            Console.Error.WriteLine(audioProblem);
        }
        else
        {
            AudioSettings.Backend = audio;
        }
        // With --autoplay the bot's finger is the pointer; a person watches.
        Input.Source = options.Autoplay ? Autoplay.CreateBot(options) : new RaylibInputSource(window);
        // Debug builds show the overlay at once when saving is off, so nobody plays unaware of it.
        renderer.Overlay.SetStorageWarning(DesktopApp.StoreProblem is null ? null : StorageWarning);
        renderer.Overlay.Visible = Application.IsDebugBuild && DesktopApp.StoreProblem is not null;
        try
        {
            return Loop(options, window, renderer, audio);
        }
        finally
        {
            // Closing the window is the last chance to keep the player's progress.
            KeyValueStore.Save();
            Input.Source = null;
            AudioSettings.Backend = NullAudioBackend.Instance;
        }
    }

    private static int Loop(DesktopOptions options, GameWindow window, FrameRenderer renderer, RaylibAudioBackend? audio)
    {
        // Screenshots and measurements step game time evenly, so the same arguments give the same frames.
        IFrameClock clock = options.ScreenshotPath is null && !options.Measure ? new RealClock(MaximumFrameSeconds) : new ManualClock();
        var pause = new PauseToggle();
        var meter = options.Measure ? new FrameMeter(MeasureWarmupFrames) : null;
        var appliedFrameRate = int.MinValue;
        var exitCode = 0;
        for (var frame = 1; !GameWindow.CloseRequested && !Application.QuitRequested; frame++)
        {
            appliedFrameRate = ApplyFrameRate(options.Measure ? 0 : Application.TargetFrameRate, appliedFrameRate);
            window.PollEvents();
            HandleKeys(pause, renderer.Overlay);
            GameLoop.RunFrame(clock);
            audio?.Update();
            Raylib.BeginDrawing();
            renderer.Render(window.Letterbox, pause.IsPausedByDesktop);
            var lastFrame = frame == options.Frames;
            if (lastFrame && options.ScreenshotPath is not null && !ScreenCapture.SavePng(options.ScreenshotPath, out var saveError))
            {
                Console.Error.WriteLine(saveError);
                exitCode = 1;
            }
            Raylib.EndDrawing();
            meter?.EndFrame(renderer.Stats);
            if (lastFrame)
            {
                break;
            }
        }
        if (meter is not null)
        {
            Console.WriteLine(meter.Report());
        }
        return exitCode;
    }

    private static void HandleKeys(PauseToggle pause, DebugOverlay overlay)
    {
        if (Application.IsDebugBuild && Raylib.IsKeyPressed(KeyboardKey.F1))
        {
            overlay.Visible = !overlay.Visible;
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
        {
            pause.Toggle();
        }
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            GameWindow.ToggleBorderlessFullscreen();
        }
    }

    private static int ApplyFrameRate(int wanted, int applied)
    {
        var rate = wanted == 0 ? 0 : wanted < 0 ? DefaultFrameRate : wanted;
        if (rate != applied)
        {
            Raylib.SetTargetFPS(rate);
        }
        return rate;
    }
}
