using System.Globalization;
using System.Text;

namespace Vantor.Bot;

/// <summary>
/// The balance figures as CSV: one row per level number, shown counted from 1 as the player sees it. The level's
/// name comes last so that scripts reading the earlier columns by position keep working.
/// </summary>
internal static class BalanceCsv
{
    public const string Header =
        "level,kind,seeds,attempts,first_try_win_rate,win_rate_with_revive,mean_coins,upgrade_steps,enemy_health_multiplier,mean_seconds,given_up,enemy_damage_multiplier,name";

    public static string Format(IReadOnlyList<BalanceLevel> rows)
    {
        var text = new StringBuilder().AppendLine(Header);
        foreach (var row in rows)
        {
            text.AppendLine(string.Format(
                CultureInfo.InvariantCulture,
                "{0},{1},{2},{3},{4:F3},{5:F3},{6:F1},{7:F2},{8:F3},{9:F1},{10},{11:F3},{12}",
                row.Level + 1,
                row.Kind,
                row.Seeds,
                row.Attempts,
                row.FirstTryWinRate,
                row.WinRateWithRevive,
                row.MeanEarned,
                row.MeanUpgradeSteps,
                row.MeanHealthMultiplier,
                row.MeanSeconds,
                row.GivenUp,
                row.MeanDamageMultiplier,
                row.Name));
        }
        return text.ToString();
    }
}
