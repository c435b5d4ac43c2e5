using System.Globalization;

namespace Vantor.Bot;

/// <summary>
/// Progress for output that is not a terminal (a log, a pipe, CI): one plain line each time another tenth of the run
/// is done, with an estimate of the time left from the pace so far.
/// </summary>
public sealed class PlainProgress(string title, TextWriter output, Func<TimeSpan> elapsed) : IRunProgress
{
    private const int Steps = 10;
    private int m_StepsWritten;

    public void Report(double fraction, string status)
    {
        fraction = Math.Clamp(fraction, 0d, 1d);
        var step = (int)Math.Floor(fraction * Steps);
        if (step <= m_StepsWritten)
        {
            return;
        }
        m_StepsWritten = step;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{title}: {fraction * 100d:F0}% ({status}), {TimeLeft(fraction, elapsed())}"));
    }

    /// <summary>"about 4 min left" from the pace so far; "done" at the end.</summary>
    public static string TimeLeft(double fraction, TimeSpan elapsed)
    {
        if (fraction >= 1d)
        {
            return "done";
        }
        if (fraction <= 0d)
        {
            return "time left unknown";
        }
        var left = TimeSpan.FromSeconds(elapsed.TotalSeconds * (1d - fraction) / fraction);
        return left.TotalMinutes >= 1.5d
            ? string.Create(CultureInfo.InvariantCulture, $"about {Math.Round(left.TotalMinutes):F0} min left")
            : string.Create(CultureInfo.InvariantCulture, $"about {Math.Max(1d, Math.Round(left.TotalSeconds)):F0} s left");
    }
}
