using Raylib_cs;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Runs the game in the window until it closes, the game quits or the asked frames are done.</summary>
internal static class WindowRunner
{
    private const int DefaultFrameRate = 60;
    // Long enough for pools, trails and particle buffers to reach their working size.
    private const int MeasureWarmupFrames = 300;
    // The busy level's first waves spawn in its first seconds; the benchmark waits as long.
    private const int BusyMeasureWarmupFrames = 2400;
    private const float MaximumFrameSeconds = 0.1f;
    private const string StorageWarning = "Saving is off: progress will not be kept";

    public static int Run(DesktopOptions options)
    {
        ScriptedTaps? taps = null;
        if (options.TapsFile is not null && (taps = ScriptedTaps.TryLoad(options.TapsFile, Console.Out, out var tapsError)) is null)
        {
            Console.Error.WriteLine(tapsError);
            return 1;
        }
        // Pictures come from a window of the default size, and leave the player's window state alone.
        var remembers = !IsRecording(options);
        var saved = remembers ? WindowStateStore.Load() : WindowState.Default;
        var msaa = MsaaChoice.Decide(options.Msaa, Environment.GetEnvironmentVariable, MsaaChoice.HasGpuDevice());
        using var window = GameWindow.TryOpen(new WindowSettings(saved.Width, saved.Height, Hidden: !remembers, Msaa: msaa), out var error);
        if (window is null)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
        if (remembers)
        {
            window.Restore(saved);
        }
        WindowMode.Current = window;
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
        // With --autoplay the bot's finger is the pointer, with --taps the script's; a person watches.
        // The busy level brought its own bot; the player's mouse works the debug panel while it is open, not the game under it.
        Input.Source = GameStartup.Busy is not null
            ? Input.Source
            : options.Autoplay ? Autoplay.CreateBot(options) : taps ?? (IInputSource)new PanelInputFilter(new RaylibInputSource(window), () => renderer.Overlay.Visible);
        // Said on screen in every build, so nobody plays unaware that progress will be lost.
        renderer.Notice.Set(DesktopApp.StoreProblem is null ? null : StorageWarning);
        renderer.Overlay.Visible = options.DebugPanel;
        try
        {
            return Loop(options, window, renderer, audio);
        }
        finally
        {
            if (remembers)
            {
                WindowStateStore.Save(window.State);
            }
            // Closing the window is the last chance to keep the player's progress.
            KeyValueStore.Save();
            WindowMode.Current = null;
            Input.Source = null;
            AudioSettings.Backend = NullAudioBackend.Instance;
        }
    }

    private static int Loop(DesktopOptions options, GameWindow window, FrameRenderer renderer, RaylibAudioBackend? audio)
    {
        // Screenshots and measurements step game time evenly, so the same arguments give the same frames.
        var realClock = new RealClock(MaximumFrameSeconds);
        IFrameClock clock = IsRecording(options) || options.Measure ? new ManualClock() : realClock;
        var screens = options.CaptureScreensDirectory is null ? null : new ScreenCaptures(options.CaptureScreensDirectory, options.CaptureEvery);
        var shootDown = options.ShootDownFrames is { } frames ? new ShootDownSchedule(frames) : null;
        var pause = new PauseToggle();
        var meter = options.Measure ? new FrameMeter(GameStartup.Busy is null ? MeasureWarmupFrames : BusyMeasureWarmupFrames) : null;
        // The busy level never shows the home screen, and looking for it would count against its frames.
        var startup = options.Measure && GameStartup.Busy is null ? new StartupClock() : null;
        var appliedFrameRate = int.MinValue;
        var exitCode = 0;
        for (var frame = 1; !GameWindow.CloseRequested && !Application.QuitRequested; frame++)
        {
            // Evenly stepped runs need no throttle: game time does not follow the wall clock.
            appliedFrameRate = ApplyFrameRate(options.Measure || IsRecording(options) ? 0 : Application.TargetFrameRate, appliedFrameRate);
            window.PollEvents();
            HandleKeys(window, pause, renderer.Overlay);
            shootDown?.BeforeFrame(frame);
            // A measured run keeps real time until the home screen shows, so the start-up is what a player waits for.
            GameLoop.RunFrame(startup is { HomeScreenSeen: false } ? realClock : clock);
            audio?.Update();
            Raylib.BeginDrawing();
            renderer.Render(window.Letterbox, pause.IsPausedByDesktop);
            if (screens?.FileFor(frame) is { } screen && !ScreenCapture.SavePng(screen, out var screenError))
            {
                Console.Error.WriteLine(screenError);
                exitCode = 1;
            }
            var lastFrame = frame == options.Frames;
            if (lastFrame && options.ScreenshotPath is not null && !ScreenCapture.SavePng(options.ScreenshotPath, out var saveError))
            {
                Console.Error.WriteLine(saveError);
                exitCode = 1;
            }
            Raylib.EndDrawing();
            meter?.EndFrame(renderer.Stats);
            startup?.AfterFrame();
            if (lastFrame)
            {
                break;
            }
        }
        if (meter is not null)
        {
            Console.WriteLine(meter.Report());
        }
        if (startup is not null)
        {
            Console.WriteLine(startup.Report());
        }
        return exitCode;
    }

    /// <summary>Runs that write pictures do so from a hidden window, on evenly stepped game time.</summary>
    private static bool IsRecording(DesktopOptions options) => options.ScreenshotPath is not null || options.CaptureScreensDirectory is not null;

    private static void HandleKeys(GameWindow window, PauseToggle pause, DebugOverlay overlay)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F1))
        {
            overlay.Visible = !overlay.Visible;
        }
        if (overlay.Visible)
        {
            overlay.Options.HandleInput();
        }
        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
        {
            pause.Toggle();
        }
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            window.ToggleFullscreen();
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
