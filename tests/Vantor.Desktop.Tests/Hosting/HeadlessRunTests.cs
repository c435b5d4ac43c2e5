/*
 * Runs the desktop host inside the test process and checks exit codes, saved data and how input
 * reaches the game. Run wraps DesktopApp.Run and swallows what it writes to the error stream. The
 * host leaves its results in static state such as Time, KeyValueStore, Input.Source and
 * GameRule.Current, which the tests read after it returns. Dispose therefore puts the shared state
 * back before it deletes the temporary folder.
 */
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

public sealed class HeadlessRunTests : IDisposable
{
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "vantor-desktop-tests-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Read by the field initializer, before the constructor body and any run can change the path.
    /// </summary>
    private readonly string m_SavedDataPath = Application.PersistentDataPath;

    public HeadlessRunTests() => GameLoop.Reset();

    [Fact]
    public void A_headless_run_steps_the_frames_and_saves_into_a_new_data_folder()
    {
        var dataFolder = Path.Combine(m_Folder, "nested", "data");

        var exitCode = Run(new DesktopOptions(Frames: 12, DataDirectory: dataFolder, Headless: true, Seed: 7));

        Assert.Equal(0, exitCode);
        Assert.Equal(12, Time.FrameCount);
        Assert.Null(DesktopApp.StoreProblem);
        Assert.True(File.Exists(Path.Combine(dataFolder, StoreSetup.StoreFileName)));
    }

    [Fact]
    public void Values_saved_in_one_run_are_there_in_the_next()
    {
        // Both runs name the same folder, which is how the value reaches the second one after the
        // reset.
        Run(new DesktopOptions(Frames: 1, DataDirectory: m_Folder, Headless: true));
        KeyValueStore.SetInt("best", 42);
        KeyValueStore.Save();
        GameLoop.Reset();

        Run(new DesktopOptions(Frames: 1, DataDirectory: m_Folder, Headless: true));

        Assert.Equal(42, KeyValueStore.GetInt("best"));
    }

    [Fact]
    public void An_unusable_data_folder_keeps_the_game_running_on_a_memory_store()
    {
        // A regular file stands where a parent folder is needed, so creating the data folder fails
        // whatever rights the user has.
        Directory.CreateDirectory(m_Folder);
        var blocker = Path.Combine(m_Folder, "a-file");
        File.WriteAllText(blocker, "not a folder");

        var exitCode = Run(new DesktopOptions(Frames: 3, DataDirectory: Path.Combine(blocker, "data"), Headless: true));

        Assert.Equal(0, exitCode);
        Assert.Contains("progress is kept in memory only", DesktopApp.StoreProblem, StringComparison.Ordinal);
        // The memory store must still accept writes and a Save call, so game code needs no special
        // case.
        KeyValueStore.SetInt("coins", 5);
        KeyValueStore.Save();
        Assert.Equal(5, KeyValueStore.GetInt("coins"));
        Assert.False(Directory.Exists(Path.Combine(blocker, "data")));
    }

    [Fact]
    public void With_autoplay_the_bot_is_the_input_and_starts_a_level_from_the_home_screen()
    {
        // No tap file is given, so only the bot can have moved the game from the home screen to
        // the GAME phase within 180 frames.
        Assert.Equal(0, Run(new DesktopOptions(Frames: 180, DataDirectory: m_Folder, Headless: true, Autoplay: true, Seed: 5)));

        Assert.IsType<Vantor.Bot.PlayerBot>(Input.Source);
        Assert.Equal(GameArchitecture.GamePhase.GAME, GameArchitecture.GameRule.Current!.GetCurrentPhase());
    }

    [Fact]
    public void Scripted_taps_play_headless_as_in_the_window()
    {
        Directory.CreateDirectory(m_Folder);
        var taps = Path.Combine(m_Folder, "play.taps");
        // The tap is due at frame 60 of 120, which leaves the second half of the run for the level
        // to start.
        File.WriteAllLines(taps, ["# start the first level", "60 PlayButton"]);

        Assert.Equal(0, Run(new DesktopOptions(Frames: 120, DataDirectory: m_Folder, Headless: true, TapsFile: taps)));

        Assert.Equal(GameArchitecture.GamePhase.GAME, GameArchitecture.GameRule.Current!.GetCurrentPhase());
    }

    [LinuxFact]
    public void A_window_run_without_a_display_leaves_no_data_folder_behind()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        // Setting null deletes the variable for the whole process, so the finally block must
        // restore both or later tests would find no display.
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        try
        {
            Assert.Equal(1, Run(new DesktopOptions(Frames: 5, DataDirectory: m_Folder)));
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
        }
        Assert.False(Directory.Exists(m_Folder));
    }

    public void Dispose()
    {
        GameLoop.Reset();
        Log.Writer = null;
        // The path is restored before the folder goes, so it doesn't keep pointing at a deleted
        // place.
        Application.PersistentDataPath = m_SavedDataPath;
        if (Directory.Exists(m_Folder))
        {
            Directory.Delete(m_Folder, recursive: true);
        }
    }

    private static int Run(DesktopOptions options)
    {
        // Console.Error is shared by the process; the finally block gives it back even when the
        // run throws.
        var saved = Console.Error;
        using var errors = new StringWriter();
        Console.SetError(errors);
        try
        {
            return DesktopApp.Run(options);
        }
        finally
        {
            Console.SetError(saved);
        }
    }
}
