/*
 * Runs the bot's command line in process, with string writers in place of the console, and checks
 * exit codes, messages and progress lines. Bad usage must return 2 and explain itself on the error
 * writer; help must return 0 and use the output writer.
 */
using Vantor.Bot;

namespace Vantor.Game.Tests.WholeGame;

public sealed class BotCommandLineTests
{
    [Theory]
    [InlineData("--soak 0", "--soak needs a whole number of at least 1, not '0'.")]
    [InlineData("--levels 99999999999", "--levels is out of range: '99999999999' is not between 1 and 2147483647.")]
    [InlineData("--levels 2 --seed x", "--seed needs a whole number, not 'x'.")]
    [InlineData("--soak", "Give one command with its value.")]
    [InlineData("--bogus 3", "Unexpected '--bogus'.")]
    [InlineData("--balance out --seeds 2", "--seeds needs a whole number of at least 3, not '2'.")]
    [InlineData("--soak 5 --seeds 4", "--seeds goes with --balance.")]
    public void Bad_command_lines_say_what_is_wrong_with_the_usage(string commandLine, string expected)
    {
        // Splitting at spaces gives the argument array, so a case can't hold a value with a space
        // in it. "--soak" alone becomes a single argument, which tests the missing value.
        using var output = new StringWriter();
        using var error = new StringWriter();

        Assert.Equal(2, BotCommands.Run(commandLine.Split(' '), output, error));

        Assert.StartsWith(expected + Environment.NewLine + "Usage: Vantor.Bot", error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Help_lists_every_command_and_exits_cleanly()
    {
        using var output = new StringWriter();

        Assert.Equal(0, BotCommands.Run(["--help"], output, TextWriter.Null));

        foreach (var option in new[] { "--soak N", "--levels N", "--balance DIR", "--seeds K", "--seed S", "--help" })
        {
            Assert.Contains(option, output.ToString(), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Plain_progress_writes_a_line_per_tenth_with_the_time_left_at_the_pace_so_far()
    {
        using var output = new StringWriter();
        // The progress reads its clock through this captured variable, so elapsed has to move on
        // before each Report for the estimate to use the new time.
        var elapsed = TimeSpan.Zero;
        var progress = new PlainProgress("soak", output, () => elapsed);

        for (var level = 1; level <= 20; level++)
        {
            elapsed = TimeSpan.FromSeconds(level * 30);
            progress.Report(level / 20d, $"{level} of 20 levels");
        }

        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Twenty reports go in 5% steps, and only those reaching a new tenth write a line: level 1
        // writes nothing, level 2 writes 10%.
        Assert.Equal(10, lines.Length);
        // At level 2, 60 s have brought 10%, so the other 90% needs 540 s, or 9 min. At level 18,
        // 540 s have brought 90%, which leaves 60 s.
        Assert.Equal("soak: 10% (2 of 20 levels), about 9 min left", lines[0]);
        Assert.Equal("soak: 90% (18 of 20 levels), about 60 s left", lines[8]);
        Assert.Equal("soak: 100% (20 of 20 levels), done", lines[9]);
    }
}
