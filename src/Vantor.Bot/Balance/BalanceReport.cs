using System.Globalization;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// The bot plays levels 1–30 from a fresh save with three seeds; a level lost (or given up after a while) is played
/// again, as a player would, up to a few times before that seed's run stops. The attempts are folded per level into balance.csv and
/// drawn into balance.png.
/// </summary>
public static class BalanceReport
{
    public const int Levels = 30;
    public const int Seeds = 3;
    public const string CsvName = "balance.csv";
    public const string ChartName = "balance.png";

    // A seed whose bot keeps losing one level stops there: the figures show the wall.
    private const int MaxAttemptsPerLevel = 5;

    /// <summary>Plays and writes the report into <paramref name="folder"/> (created if missing); returns a one-line summary.</summary>
    public static string Write(string folder, int firstSeed, IRunProgress progress)
    {
        ArgumentNullException.ThrowIfNull(progress);
        Directory.CreateDirectory(folder);
        var attempts = new List<LevelResult>();
        for (var s = 0; s < Seeds; s++)
        {
            var seed = firstSeed + s;
            var seedsDone = s;
            attempts.AddRange(PlaySeed(seed, result =>
            {
                // A seed's share grows with the level it reached; a seed that stops early jumps to its end.
                var fraction = (seedsDone + ((result.Level + 1d) / Levels)) / Seeds;
                progress.Report(fraction, $"seed {seed}, level {result.Level + 1} {(result.Outcome == LevelOutcome.Won ? "won" : "lost")}, {attempts.Count} attempts before this seed");
            }));
            progress.Report((s + 1d) / Seeds, $"seed {seed} done, {attempts.Count} attempts");
        }
        var rows = BalanceLevel.Summarise(attempts, Levels);
        File.WriteAllText(Path.Combine(folder, CsvName), BalanceCsv.Format(rows));
        PngEncoder.Write(BalanceChart.Draw(rows), Path.Combine(folder, ChartName));
        var wins = 0;
        foreach (var attempt in attempts)
        {
            wins += attempt.Outcome == LevelOutcome.Won ? 1 : 0;
        }
        return string.Format(
            CultureInfo.InvariantCulture,
            "balance: {0} attempts over {1} seeds, {2} won; wrote {3} and {4} in {5}",
            attempts.Count,
            Seeds,
            wins,
            CsvName,
            ChartName,
            Path.GetFullPath(folder));
    }

    /// <summary>One fresh save played up to level 30, or until a level is lost too often or stalls.</summary>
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
