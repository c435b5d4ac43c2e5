using Spectre.Console;

namespace Vantor.Bot;

/// <summary>The terminal's live bar: the share done, what is done in words, and the time left the bar estimates.</summary>
internal sealed class BarProgress(string title, ProgressTask task, double steps) : IRunProgress
{
    public void Report(double fraction, string status)
    {
        task.Value = Math.Clamp(fraction, 0d, 1d) * steps;
        task.Description = Markup.Escape($"{title}: {status}");
    }
}
