using System.Diagnostics;
using Spectre.Console;

namespace Vantor.Bot;

/// <summary>
/// Shows the progress of a long run (the soak, the balance run): a live bar with the time left on a terminal, plain
/// lines everywhere else.
/// </summary>
public static class RunProgress
{
    private const double BarSteps = 1000d;

    public static T Run<T>(string title, TextWriter output, Func<IRunProgress, T> work)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(work);
        if (!IsTerminal(output))
        {
            var clock = Stopwatch.StartNew();
            return work(new PlainProgress(title, output, () => clock.Elapsed));
        }
        return AnsiConsole.Progress()
            .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new RemainingTimeColumn())
            .Start(context => work(new BarProgress(title, context.AddTask(Markup.Escape(title), maxValue: BarSteps), BarSteps)));
    }

    private static bool IsTerminal(TextWriter output) =>
        ReferenceEquals(output, Console.Out) && !Console.IsOutputRedirected && AnsiConsole.Profile.Capabilities.Interactive;
}
