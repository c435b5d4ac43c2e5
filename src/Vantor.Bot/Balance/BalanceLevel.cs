namespace Vantor.Bot;

/// <summary>
/// One level number's figures over every seed's run. The win rates count each seed's first attempt at the level: at
/// first try means won without being shot down, with the revive means won either way.
/// </summary>
/// <param name="Seeds">Runs that reached the level.</param>
/// <param name="MeanEarned">Mean coins an attempt paid.</param>
/// <param name="MeanUpgradeSteps">Mean upgrade steps a run bought before its attempts at the level.</param>
/// <param name="MeanHealthMultiplier">Mean enemy health multiplier the attempts started with.</param>
/// <param name="MeanSeconds">Mean time of the won attempts; 0 when none was won.</param>
/// <param name="GivenUp">Attempts the bot left after <see cref="LevelSession.GiveUpSeconds"/> of flying: lost to the clock, not shot down.</param>
/// <param name="MeanDamageMultiplier">Mean enemy damage multiplier the attempts started with.</param>
/// <param name="Name">The level templates the seeds played at this number, in the order first met, joined by "/".</param>
public sealed record BalanceLevel(
    int Level,
    string Kind,
    int Seeds,
    int Attempts,
    int FirstTryWins,
    int WinsWithRevive,
    double MeanEarned,
    double MeanUpgradeSteps,
    double MeanHealthMultiplier,
    double MeanSeconds,
    int GivenUp = 0,
    double MeanDamageMultiplier = 0,
    string Name = "")
{
    public double FirstTryWinRate => Seeds == 0 ? 0 : FirstTryWins / (double)Seeds;

    public double WinRateWithRevive => Seeds == 0 ? 0 : WinsWithRevive / (double)Seeds;

    /// <summary>Folds the runs' attempts at each level number 0..<paramref name="levels"/>−1 into one row each.</summary>
    public static BalanceLevel[] Summarise(IReadOnlyList<IReadOnlyList<LevelResult>> runs, int levels)
    {
        ArgumentNullException.ThrowIfNull(runs);
        var rows = new BalanceLevel[levels];
        for (var level = 0; level < levels; level++)
        {
            rows[level] = SummariseLevel(runs, level);
        }
        return rows;
    }

    private static BalanceLevel SummariseLevel(IReadOnlyList<IReadOnlyList<LevelResult>> runs, int level)
    {
        var kind = LevelKind.Unknown;
        int seeds = 0, attempts = 0, firstTry = 0, withRevive = 0, steps = 0, won = 0, givenUp = 0;
        double earned = 0, multiplier = 0, damage = 0, seconds = 0;
        var names = new List<string>();
        foreach (var run in runs)
        {
            var first = true;
            foreach (var attempt in run)
            {
                if (attempt.Level != level)
                {
                    continue;
                }
                var win = attempt.Outcome == LevelOutcome.Won;
                if (first)
                {
                    seeds++;
                    kind = attempt.Kind;
                    withRevive += win ? 1 : 0;
                    firstTry += win && !attempt.ShotDown ? 1 : 0;
                    first = false;
                }
                if (attempt.Name.Length > 0 && !names.Contains(attempt.Name))
                {
                    names.Add(attempt.Name);
                }
                attempts++;
                steps += attempt.UpgradeSteps;
                earned += attempt.Earned;
                multiplier += attempt.EnemyHealthMultiplier;
                damage += attempt.EnemyDamageMultiplier;
                won += win ? 1 : 0;
                givenUp += !win && attempt.Seconds >= LevelSession.GiveUpSeconds ? 1 : 0;
                seconds += win ? attempt.Seconds : 0;
            }
        }
        return new BalanceLevel(
            level,
            kind,
            seeds,
            attempts,
            firstTry,
            withRevive,
            Mean(earned, attempts),
            Mean(steps, seeds),
            Mean(multiplier, attempts),
            Mean(seconds, won),
            givenUp,
            Mean(damage, attempts),
            string.Join('/', names));
    }

    private static double Mean(double total, int count) => count == 0 ? 0 : total / count;
}
