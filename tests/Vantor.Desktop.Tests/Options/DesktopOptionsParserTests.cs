/*
 * Fixes the command line's contract: which options combine, what each mistake is told, and how
 * help and exit codes work. Split cuts a line into arguments and DesktopOptionsParser.TryParse
 * turns them into options, an error or a help request. Most cases stop at the parser; the last
 * test goes through Program.Main to check the exit code and the printed usage. A changed message
 * or a new rule between options has to be reflected in the tables here.
 */
using Vantor.Desktop;

namespace Vantor.Desktop.Tests;

public sealed class DesktopOptionsParserTests
{
    /// <summary>
    /// Each row pairs a line with the complete options it must give, so an option that changes an
    /// unrelated setting fails too. Some options imply others: --demo-meshes 200 also turns
    /// Showcase on. The row with --seed -42 shows that a value may begin with a single dash. An
    /// empty line is valid and yields the defaults.
    /// </summary>
    public static TheoryData<string, DesktopOptions> ValidCommandLines => new()
    {
        { "", new DesktopOptions() },
        { "--screenshot out/shot.png --frames 300", new DesktopOptions(ScreenshotPath: "out/shot.png", Frames: 300) },
        { "--headless --frames 5 --seed -42", new DesktopOptions(Frames: 5, Seed: -42, Headless: true) },
        { "--data-dir /tmp/vantor --autoplay", new DesktopOptions(DataDirectory: "/tmp/vantor", Autoplay: true) },
        { "--measure --frames 400 --demo-meshes 200", new DesktopOptions(Frames: 400, Measure: true, Showcase: true, DemoMeshes: 200) },
        { "--demo", new DesktopOptions(Showcase: true) },
        { "--frames 1", new DesktopOptions(Frames: 1) },
        { "--headless --autoplay --levels 3", new DesktopOptions(Headless: true, Autoplay: true, Levels: 3) },
        { "--capture-screens shots --frames 900 --autoplay", new DesktopOptions(Frames: 900, Autoplay: true, CaptureScreensDirectory: "shots") },
        { "--taps menu.taps --screenshot a.png --frames 60", new DesktopOptions(ScreenshotPath: "a.png", Frames: 60, TapsFile: "menu.taps") },
        { "--busy 4 --measure --frames 4200 --msaa off", new DesktopOptions(Frames: 4200, Measure: true, Busy: 4, Msaa: false) },
        { "--msaa on", new DesktopOptions(Msaa: true) },
        { "--taps menu.taps --headless --frames 60", new DesktopOptions(Frames: 60, Headless: true, TapsFile: "menu.taps") },
        { "--capture-screens shots --capture-every 120 --frames 900", new DesktopOptions(Frames: 900, CaptureScreensDirectory: "shots", CaptureEvery: 120) },
    };

    [Theory]
    [MemberData(nameof(ValidCommandLines))]
    public void Valid_command_lines_give_their_options(string commandLine, DesktopOptions expected)
    {
        // The parser's error is passed as the assertion message, so a refused line explains
        // itself.
        Assert.True(DesktopOptionsParser.TryParse(Split(commandLine), out var options, out var error, out var help), error);
        Assert.False(help);
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// Rows cover single values first and then options that clash or lack a partner. A following
    /// word that begins with two dashes is not taken as a value, so "--frames --headless" reports a
    /// missing one. A whole number too large for an int gets the range message, while 0 or 2.5 gets
    /// the one about whole numbers. For "--headless --levels 2" the complaint about --levels must
    /// win over the missing --frames, so the order of the parser's checks matters.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "Unknown option '--fullscreen'.")]
    [InlineData("frames 3", "Unknown option 'frames'.")]
    [InlineData("--frames", "--frames needs a value.")]
    [InlineData("--frames --headless", "--frames needs a value.")]
    [InlineData("--frames 0", "--frames needs a whole number of at least 1, not '0'.")]
    [InlineData("--frames 2.5", "--frames needs a whole number of at least 1, not '2.5'.")]
    [InlineData("--frames 99999999999", "--frames is out of range: '99999999999' is not between 1 and 2147483647.")]
    [InlineData("--seed -99999999999", "--seed is out of range: '-99999999999' is not between -2147483648 and 2147483647.")]
    [InlineData("--capture-every 60", "--capture-every needs --capture-screens DIR to write into.")]
    [InlineData("--capture-screens s --capture-every 0", "--capture-every needs a whole number of at least 1, not '0'.")]
    [InlineData("--headless --autoplay --levels 2 --frames 9", "--levels and --frames both say when to stop; give one of them.")]
    [InlineData("--seed abc", "--seed needs a whole number, not 'abc'.")]
    [InlineData("--demo-meshes -1", "--demo-meshes needs a whole number of at least 0, not '-1'.")]
    [InlineData("--data-dir", "--data-dir needs a value.")]
    [InlineData("--seed 1 --seed 2", "--seed is given more than once.")]
    [InlineData("--headless", "--headless needs --frames N.")]
    [InlineData("--screenshot a.png", "--screenshot needs --frames N.")]
    [InlineData("--headless --frames 3 --screenshot a.png", "--screenshot needs a window; it cannot be used with --headless.")]
    [InlineData("--headless --levels 2", "--levels needs --headless and --autoplay.")]
    [InlineData("--autoplay --levels 2", "--levels needs --headless and --autoplay.")]
    [InlineData("--headless --autoplay --levels 0", "--levels needs a whole number of at least 1, not '0'.")]
    [InlineData("--headless --frames 3 --capture-screens shots", "--capture-screens needs a window; it cannot be used with --headless.")]
    [InlineData("--autoplay --taps a.taps", "--taps and --autoplay both want the pointer; give one of them.")]
    [InlineData("--shoot-down 300,200", "--shoot-down needs rising frame numbers of at least 1, separated by commas, not '300,200'.")]
    [InlineData("--shoot-down 0", "--shoot-down needs rising frame numbers of at least 1, separated by commas, not '0'.")]
    [InlineData("--shoot-down 5,,9", "--shoot-down needs rising frame numbers of at least 1, separated by commas, not '5,,9'.")]
    [InlineData("--busy 0", "--busy needs a whole number of at least 1, not '0'.")]
    [InlineData("--busy 2 --autoplay", "--busy plays with its own bot; it cannot be used with --autoplay, --taps or --demo.")]
    [InlineData("--busy 2 --demo", "--busy plays with its own bot; it cannot be used with --autoplay, --taps or --demo.")]
    [InlineData("--msaa 4x", "--msaa needs on or off, not '4x'.")]
    public void Bad_command_lines_say_what_is_wrong(string commandLine, string expectedError)
    {
        // A refused line gives no options at all, not a partly filled set.
        Assert.False(DesktopOptionsParser.TryParse(Split(commandLine), out var options, out var error, out _));
        Assert.Null(options);
        Assert.Equal(expectedError, error);
    }

    /// <summary>
    /// The frame list is compared element by element here, apart from the table of whole option
    /// sets. Its numbers must rise, as the rows that refuse "300,200" and "5,,9" show.
    /// </summary>
    [Fact]
    public void Shoot_down_frames_are_read_in_their_order()
    {
        Assert.True(DesktopOptionsParser.TryParse(Split("--autoplay --shoot-down 1500,3200"), out var options, out var error, out _), error);
        Assert.Equal([1500, 3200], options!.ShootDownFrames);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_asked_for_without_an_error(string commandLine)
    {
        // Help counts as a successful parse with its own flag, so callers must look at the flag
        // before using the options.
        Assert.True(DesktopOptionsParser.TryParse(Split(commandLine), out _, out var error, out var help));
        Assert.True(help);
        Assert.Null(error);
    }

    [Theory]
    [InlineData("--bogus", 2)]
    [InlineData("--frames x", 2)]
    [InlineData("--help", 0)]
    public void The_program_exits_with_the_usage_code_on_a_bad_command_line(string commandLine, int expectedExitCode)
    {
        // Main writes to the process-wide console. Both streams go to one writer because the usage
        // is expected for help and for errors alike, whichever stream carries it.
        var savedError = Console.Error;
        var savedOut = Console.Out;
        using var captured = new StringWriter();
        Console.SetError(captured);
        Console.SetOut(captured);
        try
        {
            Assert.Equal(expectedExitCode, Program.Main(Split(commandLine)));
            Assert.Contains("Usage: Vantor [options]", captured.ToString(), StringComparison.Ordinal);
        }
        finally
        {
            Console.SetError(savedError);
            Console.SetOut(savedOut);
        }
    }

    /// <summary>
    /// Dropping empty entries turns "" into no arguments at all. Only spaces separate and quotes
    /// mean nothing, so a value in these tables can't contain a space.
    /// </summary>
    private static string[] Split(string commandLine) =>
        commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
