/*
 * Starts the built program as a child process and judges it by its exit code, its error text and
 * the files it leaves. Run launches the assembly next to the tests through dotnet, with or without
 * the display variables, and returns both output streams. The codes covered are 0 for a finished
 * run, 1 for a missing display and 2 for a bad command line.
 */
using System.Diagnostics;
using Vantor.Desktop;

namespace Vantor.Desktop.Tests;

/// <summary>The built game run as a player would start it, in its own process (one window per process).</summary>
public sealed class ProgramProcessTests : IDisposable
{
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "vantor-process-tests-" + Guid.NewGuid().ToString("N"));

    [WindowFact]
    public void A_screenshot_run_writes_a_png_of_the_window_and_exits_cleanly()
    {
        var shot = Path.Combine(m_Folder, "shots", "demo.png");

        var (exitCode, _, errors) = Run($"--screenshot {shot} --frames 5 --data-dir {m_Folder}", keepDisplay: true);

        Assert.True(exitCode == 0, errors);
        // A PNG opens with an 8-byte signature, then the IHDR chunk's 4-byte length and 4-byte
        // type, so width starts at byte 16 and height at byte 20.
        var header = File.ReadAllBytes(shot).AsSpan(0, 24).ToArray();
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, header[..4]);
        Assert.Equal(WindowSettings.DefaultWidth, ReadBigEndian(header, 16));
        Assert.Equal(WindowSettings.DefaultHeight, ReadBigEndian(header, 20));
        Assert.True(File.Exists(Path.Combine(m_Folder, StoreSetup.StoreFileName)));
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so_and_exits_with_code_1()
    {
        var (exitCode, _, errors) = Run($"--frames 1 --data-dir {m_Folder}", keepDisplay: false);

        Assert.Equal(1, exitCode);
        Assert.Contains(DisplayCheck.NoDisplayMessage, errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_bad_command_line_gets_the_usage_and_exit_code_2()
    {
        // No display is needed, because the command line is rejected before a window matters.
        var (exitCode, _, errors) = Run("--frames -3", keepDisplay: false);

        Assert.Equal(2, exitCode);
        Assert.Contains("--frames needs a whole number of at least 1, not '-3'.", errors, StringComparison.Ordinal);
        Assert.Contains("Usage: Vantor [options]", errors, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        if (Directory.Exists(m_Folder))
        {
            Directory.Delete(m_Folder, recursive: true);
        }
    }

    private static (int ExitCode, string Output, string Errors) Run(string arguments, bool keepDisplay)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{Path.Combine(AppContext.BaseDirectory, "Vantor.Desktop.dll")}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (!keepDisplay)
        {
            // Changes only the child's copy of the environment; the test process keeps its
            // display.
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        using var process = Process.Start(start)!;
        // Both reads start before the wait. Otherwise a child that fills one pipe would block on
        // writing and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        // A hung game is killed with its children after a minute, so it can't stall the test run.
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit: {arguments}");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>
    /// PNG stores integers with the highest byte first: 00 00 02 1C gives 2 × 256 + 28 = 540.
    /// </summary>
    private static int ReadBigEndian(byte[] bytes, int at) =>
        (bytes[at] << 24) | (bytes[at + 1] << 16) | (bytes[at + 2] << 8) | bytes[at + 3];
}
