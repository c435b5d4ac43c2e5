using System.Globalization;
using System.Text;

namespace Vantor.Bot;

/// <summary>The balance figures as CSV: one row per level number, shown counted from 1 as the player sees it.</summary>
internal static class BalanceCsv
{
    public const string Header = "level,attempts,wins,win_rate,mean_coins,enemy_health_multiplier";

    public static string Format(IReadOnlyList<BalanceLevel> rows)
    {
        var text = new StringBuilder().AppendLine(Header);
        foreach (var row in rows)
        {
            text.AppendLine(string.Format(
                CultureInfo.InvariantCulture,
                "{0},{1},{2},{3:F3},{4:F1},{5:F3}",
                row.Level + 1,
                row.Attempts,
                row.Wins,
                row.WinRate,
                row.MeanEarned,
                row.MeanHealthMultiplier));
        }
        return text.ToString();
    }
}
