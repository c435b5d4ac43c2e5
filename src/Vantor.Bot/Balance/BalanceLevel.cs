namespace Vantor.Bot;

/// <summary>One level number's figures over every attempt of every seed.</summary>
/// <param name="MeanEarned">Mean coins an attempt paid.</param>
/// <param name="MeanHealthMultiplier">Mean enemy health multiplier the attempts started with.</param>
public sealed record BalanceLevel(int Level, int Attempts, int Wins, double MeanEarned, double MeanHealthMultiplier)
{
    public double WinRate => Attempts == 0 ? 0 : Wins / (double)Attempts;

    /// <summary>Folds the attempts at each level number 0..<paramref name="levels"/>−1 into one row each.</summary>
    public static BalanceLevel[] Summarise(IReadOnlyList<LevelResult> attempts, int levels)
    {
        ArgumentNullException.ThrowIfNull(attempts);
        var rows = new BalanceLevel[levels];
        for (var level = 0; level < levels; level++)
        {
            var count = 0;
            var wins = 0;
            var earned = 0L;
            var multiplier = 0.0;
            foreach (var attempt in attempts)
            {
                if (attempt.Level != level)
                {
                    continue;
                }
                count++;
                wins += attempt.Outcome == LevelOutcome.Won ? 1 : 0;
                earned += attempt.Earned;
                multiplier += attempt.EnemyHealthMultiplier;
            }
            rows[level] = new BalanceLevel(level, count, wins, count == 0 ? 0 : earned / (double)count, count == 0 ? 0 : multiplier / count);
        }
        return rows;
    }
}
