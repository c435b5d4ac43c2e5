using System.Diagnostics;
using System.Globalization;
using System.Text;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// The bot plays levels 1–120 from a fresh save with three seeds (or more); a level lost (or given up after a while) is played
/// again, as a player would, up to a few times before that seed's run stops. The attempts are folded per level into
/// balance.csv, drawn into balance.png and held against the designed bands in balance-bands.txt.
/// </summary>
public static class BalanceReport
{
    public const int Levels = 120;
    /// <summary>Seeds played unless more are asked for, and the fewest allowed: fewer cannot tell luck from balance.</summary>
    public const int Seeds = 3;
    public const string CsvName = "balance.csv";
    public const string ChartName = "balance.png";
    public const string BandsName = "balance-bands.txt";

    // A seed whose bot keeps losing one level stops there: the figures show the wall.
    private const int MaxAttemptsPerLevel = 5;

    /// <summary>Plays <paramref name="seeds"/> seeds from <paramref name="firstSeed"/> and writes the report into <paramref name="folder"/> (created if missing); returns what it found.</summary>
    public static string Write(string folder, int firstSeed, int seeds, IRunProgress progress)
    {
        ArgumentNullException.ThrowIfNull(progress);
        ArgumentOutOfRangeException.ThrowIfLessThan(seeds, 1);
        Directory.CreateDirectory(folder);
        var clock = Stopwatch.StartNew();
        var runs = new List<IReadOnlyList<LevelResult>>(seeds);
        var attempts = 0;
        for (var s = 0; s < seeds; s++)
        {
            var seed = firstSeed + s;
            var seedsDone = s;
            var run = PlaySeed(seed, result =>
            {
                // A seed's share grows with the level it reached; a seed that stops early jumps to its end.
                var fraction = (seedsDone + ((result.Level + 1d) / Levels)) / seeds;
                progress.Report(fraction, $"seed {seed}, level {result.Level + 1} {(result.Outcome == LevelOutcome.Won ? "won" : "lost")}");
            });
            runs.Add(run);
            attempts += run.Count;
            progress.Report((s + 1d) / seeds, $"seed {seed} done, {attempts} attempts");
        }
        var rows = BalanceLevel.Summarise(runs, Levels);
        File.WriteAllText(Path.Combine(folder, CsvName), BalanceCsv.Format(rows));
        BalanceChart.Save(rows, seeds, Path.Combine(folder, ChartName));
        var text = new StringBuilder();
        foreach (var figure in BalanceBands.Measure(rows, runs))
        {
            text.AppendLine(figure.ToString());
        }
        File.WriteAllText(Path.Combine(folder, BandsName), text.ToString());
        return text.Append(string.Format(
            CultureInfo.InvariantCulture,
            "balance: {0} attempts over {1} seeds ({8} given up after {9:F0} s of flying), furthest level {2}, {3:F0} s; wrote {4}, {5} and {6} in {7}",
            attempts,
            seeds,
            Furthest(runs) + 1,
            clock.Elapsed.TotalSeconds,
            CsvName,
            ChartName,
            BandsName,
            Path.GetFullPath(folder),
            GivenUp(rows),
            LevelSession.GiveUpSeconds)).ToString();
    }

    private static int GivenUp(BalanceLevel[] rows)
    {
        var givenUp = 0;
        foreach (var row in rows)
        {
            givenUp += row.GivenUp;
        }
        return givenUp;
    }

    private static int Furthest(List<IReadOnlyList<LevelResult>> runs)
    {
        var furthest = -1;
        foreach (var run in runs)
        {
            foreach (var attempt in run)
            {
                furthest = Math.Max(furthest, attempt.Level);
            }
        }
        return furthest;
    }

    /// <summary>One fresh save played up to the last level, or until a level is lost too often or stalls.</summary>
    private static List<LevelResult> PlaySeed(int seed, Action<LevelResult> onLevel)
    {
        var attempts = new List<LevelResult>();
        using (var runner = BotRunner.Launch(new BotRunOptions { Seed = seed, Bot = new BotSettings { QuitLevelAfterSeconds = LevelSession.GiveUpSeconds } }))
        {
            var tries = 0;
            while (runner.PlayLevel(LevelSession.MaxLevelSeconds) is { } result)
            {
                attempts.Add(result);
                onLevel(result);
                tries = result.Outcome == LevelOutcome.Won ? 0 : tries + 1;
                var next = result.Outcome == LevelOutcome.Won ? result.Level + 1 : result.Level;
                if (next >= Levels || tries >= MaxAttemptsPerLevel)
                {
                    break;
                }
            }
        }
        GameLoop.Reset();
        return attempts;
    }
}
