/*
 * Turns the level rows and the raw runs into a list of figures, each paired with its designed band
 * and the count it was measured over. Win rates and times come from the rows, while the stretch
 * without upgrades needs the runs themselves, because it depends on the order of attempts. Empty
 * data gives a value of 0 with a count of 0, which BandFigure reports as not measured instead of
 * missed.
 */
namespace Vantor.Bot;

/// <summary>
/// The balance the campaign is designed to: nearly every onboarding level won at first try, most pool levels and
/// about half the boss levels; an upgrade affordable at least every second level; a level lasting 40 to 150 s.
/// </summary>
public static class BalanceBands
{
    public const double MinLevelSeconds = 40;
    public const double MaxLevelSeconds = 150;

    public static BandFigure[] Measure(IReadOnlyList<BalanceLevel> rows, IReadOnlyList<IReadOnlyList<LevelResult>> runs)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(runs);
        var (quickest, slowest, inBand, timed) = LevelTimes(rows);
        // The pool filter takes whatever kind is not onboarding, boss or unknown, so a new level
        // kind counts as pool unless it is excluded here.
        return
        [
            FirstTry("onboarding levels, first-try win rate", rows, kind => kind == LevelKind.Onboarding, 0.9, 1.0),
            FirstTry("pool levels, first-try win rate", rows, kind => kind is not (LevelKind.Onboarding or LevelKind.Boss or LevelKind.Unknown), 0.6, 0.9),
            FirstTry("boss levels, first-try win rate", rows, kind => kind == LevelKind.Boss, 0.4, 0.8),
            new("longest stretch of levels with no upgrade bought", LongestStretchWithoutUpgrade(runs), 0, 1, " levels", runs.Count, "runs"),
            new("quickest level, mean time of its wins", quickest, MinLevelSeconds, MaxLevelSeconds, " s", timed, "levels won"),
            new("slowest level, mean time of its wins", slowest, MinLevelSeconds, MaxLevelSeconds, " s", timed, "levels won"),
            new($"levels whose wins take {MinLevelSeconds:0}-{MaxLevelSeconds:0} s on average", timed == 0 ? 0 : inBand / (double)timed, 1, 1, BandFigure.Percent, timed, "levels won"),
        ];
    }

    /// <summary>
    /// Adds up seeds and wins before dividing, so a level weighs as much as the seeds that reached
    /// it: 3 wins of 3 and 0 of 1 give 0.75, not 0.5. Here inBand picks levels by kind and has
    /// nothing to do with low and high.
    /// </summary>
    private static BandFigure FirstTry(string name, IReadOnlyList<BalanceLevel> rows, Func<string, bool> inBand, double low, double high)
    {
        int levels = 0, seeds = 0, wins = 0;
        foreach (var row in rows)
        {
            if (row.Seeds > 0 && inBand(row.Kind))
            {
                levels++;
                seeds += row.Seeds;
                wins += row.FirstTryWins;
            }
        }
        return new BandFigure(name, seeds == 0 ? 0 : wins / (double)seeds, low, high, BandFigure.Percent, levels, "levels");
    }

    /// <summary>Level numbers in a row (in any run) before whose attempts not one upgrade step was bought.</summary>
    private static int LongestStretchWithoutUpgrade(IReadOnlyList<IReadOnlyList<LevelResult>> runs)
    {
        var longest = 0;
        foreach (var run in runs)
        {
            var stretch = 0;
            // The inner loop moves i past at least one attempt, so this loop needs no step of its
            // own.
            for (var i = 0; i < run.Count;)
            {
                // Replays of a lost level count as that one level.
                var level = run[i].Level;
                var bought = 0;
                for (; i < run.Count && run[i].Level == level; i++)
                {
                    bought += run[i].UpgradeSteps;
                }
                // Upgrade steps of 1, 0, 0 and 2 over four levels give stretches of 0, 1, 2 and 0,
                // so the longest is 2.
                stretch = bought > 0 ? 0 : stretch + 1;
                longest = Math.Max(longest, stretch);
            }
        }
        return longest;
    }

    private static (double Quickest, double Slowest, int InBand, int Levels) LevelTimes(IReadOnlyList<BalanceLevel> rows)
    {
        var quickest = double.MaxValue;
        var slowest = 0.0;
        var inBand = 0;
        var levels = 0;
        foreach (var row in rows)
        {
            // A mean of 0 marks a level without a win, which would otherwise become the quickest.
            if (row.MeanSeconds > 0)
            {
                levels++;
                quickest = Math.Min(quickest, row.MeanSeconds);
                slowest = Math.Max(slowest, row.MeanSeconds);
                inBand += row.MeanSeconds is >= MinLevelSeconds and <= MaxLevelSeconds ? 1 : 0;
            }
        }
        // With no level won, quickest still holds double.MaxValue and must not reach the report.
        return (levels == 0 ? 0 : quickest, slowest, inBand, levels);
    }
}
