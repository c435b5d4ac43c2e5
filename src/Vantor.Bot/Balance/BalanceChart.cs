/*
 * Save keeps the levels that at least one seed reached, builds five plots from them and stacks
 * these into one PNG. The panel methods get their titled plot from Panel and turn rows into
 * drawable data through Bar, Positions and Values. Rows count levels from 0 but are drawn at Level
 * + 1, and the panels get the same horizontal limits, so a level stands at the same place in each
 * of them.
 */
using ScottPlot;

namespace Vantor.Bot;

/// <summary>
/// Draws the balance figures as stacked panels over the level numbers: win rates (first try as bars coloured by the
/// level's kind, with the revive as dots), coins earned, upgrade steps bought, the enemy health and damage multipliers and the time
/// to finish with its designed band shaded. Levels no run reached are left empty.
/// </summary>
internal static class BalanceChart
{
    public const int Width = 1400;
    /// <summary>
    /// Height of one panel, not of the image: five panels make a picture of 1400 by 1500.
    /// </summary>
    public const int PanelHeight = 300;

    /// <summary>
    /// WinRates sorts levels into legend groups by comparing these three colours, so they must
    /// differ from one another; two equal ones would put the same level into two groups.
    /// </summary>
    public static readonly Color Onboarding = Color.FromHex("#3B7DD8");
    public static readonly Color Pool = Color.FromHex("#2E8B57");
    public static readonly Color Boss = Color.FromHex("#C03030");
    private static readonly Color Revive = Color.FromHex("#202020");
    private static readonly Color Coins = Color.FromHex("#E0A020");
    private static readonly Color Upgrades = Color.FromHex("#7B4FB0");
    private static readonly Color Health = Color.FromHex("#C03030");
    private static readonly Color Fire = Color.FromHex("#E07020");
    private static readonly Color Time = Color.FromHex("#3B7DD8");

    public static void Save(IReadOnlyList<BalanceLevel> rows, int seeds, string file)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var reached = new List<BalanceLevel>(rows.Count);
        foreach (var row in rows)
        {
            // An unreached level carries zeros for its figures, which would be drawn as if they
            // had been measured.
            if (row.Seeds > 0)
            {
                reached.Add(row);
            }
        }
        Plot[] panels =
        [
            WinRates(reached, $"Balance over levels 1-{rows.Count}, {seeds} seeds: first-try win rate (bars) and with the revive (dots)"),
            Bars(reached, "Coins earned per attempt", Coins, row => row.MeanEarned),
            Bars(reached, "Upgrade steps bought before the level", Upgrades, row => row.MeanUpgradeSteps),
            Lines(reached, "Enemy multipliers", ("health", Health, row => row.MeanHealthMultiplier), ("damage", Fire, row => row.MeanDamageMultiplier)),
            Times(reached),
        ];
        // The figure starts out holding the first panel, so the loop sets that panel's limits but
        // does not add it a second time.
        var figure = new Multiplot(panels[0]);
        foreach (var panel in panels)
        {
            // The limits come from the full row count, not from the reached levels, so a run that
            // stopped early shows empty space to its right. For 120 rows they are 0 and 121, which
            // leaves room for the outermost bars.
            panel.Axes.SetLimitsX(0, rows.Count + 1);
            if (panel != panels[0])
            {
                figure.AddPlot(panel);
            }
        }
        figure.SavePng(file, Width, PanelHeight * panels.Length);
    }

    /// <summary>The bar colour of a level's kind, as the win-rate legend names them.</summary>
    public static Color ColourOf(string kind) => kind switch
    {
        LevelKind.Onboarding => Onboarding,
        LevelKind.Boss => Boss,
        _ => Pool,
    };

    private static Plot WinRates(List<BalanceLevel> rows, string title)
    {
        var plot = Panel(title, "win rate (%)");
        // These are the pool limits of 0.6 and 0.9 from BalanceBands.Measure as percentages;
        // change both places together.
        var band = plot.Add.VerticalSpan(60, 90, Pool.WithAlpha(0.12));
        band.LegendText = "pool band";
        // The empty kind matches no named case in ColourOf and so gets the pool colour, as do the
        // levels of the remaining kinds. That is how one pass gathers them all.
        foreach (var (kind, name) in new[] { (LevelKind.Onboarding, "onboarding"), ("", "pool"), (LevelKind.Boss, "boss") })
        {
            var bars = new List<Bar>();
            foreach (var row in rows)
            {
                if (ColourOf(row.Kind) == ColourOf(kind))
                {
                    bars.Add(Bar(row, row.FirstTryWinRate * 100, ColourOf(kind)));
                }
            }
            // A group without levels is left out, so the legend names only kinds that were played.
            if (bars.Count > 0)
            {
                plot.Add.Bars(bars).LegendText = name;
            }
        }
        // A win without being shot down also counts as a win with the revive, so a dot lies on or
        // above the top of its bar.
        var revive = plot.Add.ScatterPoints(Positions(rows), Values(rows, row => row.WinRateWithRevive * 100), Revive);
        revive.MarkerSize = 6;
        revive.LegendText = "with the revive";
        // Headroom above 100 % keeps the legend off the bars.
        plot.Axes.SetLimitsY(0, 125);
        plot.ShowLegend(Alignment.UpperLeft, Orientation.Horizontal);
        return plot;
    }

    private static Plot Bars(List<BalanceLevel> rows, string title, Color colour, Func<BalanceLevel, double> value)
    {
        var plot = Panel(title, "");
        var bars = new List<Bar>(rows.Count);
        foreach (var row in rows)
        {
            bars.Add(Bar(row, value(row), colour));
        }
        plot.Add.Bars(bars);
        // Without the lower margin the bars stand directly on the axis.
        plot.Axes.Margins(bottom: 0);
        return plot;
    }

    private static Plot Lines(List<BalanceLevel> rows, string title, params (string Name, Color Colour, Func<BalanceLevel, double> Value)[] series)
    {
        var plot = Panel(title, "");
        foreach (var (name, colour, value) in series)
        {
            var line = plot.Add.Scatter(Positions(rows), Values(rows, value), colour);
            line.LineWidth = 2;
            line.MarkerSize = 4;
            line.LegendText = name;
        }
        plot.ShowLegend(Alignment.UpperLeft, Orientation.Horizontal);
        return plot;
    }

    private static Plot Times(List<BalanceLevel> rows)
    {
        // Levels without a win have a mean of 0 and are dropped. The line then runs straight
        // across the gap: with levels 4 and 6 won but not 5, it joins 4 to 6.
        var won = rows.FindAll(row => row.MeanSeconds > 0);
        var plot = Panel("Time to finish a won level (s), designed band shaded", "seconds");
        plot.Add.VerticalSpan(BalanceBands.MinLevelSeconds, BalanceBands.MaxLevelSeconds, Time.WithAlpha(0.15));
        var line = plot.Add.Scatter(Positions(won), Values(won, row => row.MeanSeconds), Time);
        line.LineWidth = 2;
        line.MarkerSize = 4;
        plot.XLabel("level");
        return plot;
    }

    private static Plot Panel(string title, string yLabel)
    {
        var plot = new Plot();
        plot.Title(title, 16);
        plot.YLabel(yLabel);
        return plot;
    }

    /// <summary>
    /// The bar is centred on the level number as the player counts it; a width of 0.8 leaves a gap
    /// of 0.2 to the next level.
    /// </summary>
    private static Bar Bar(BalanceLevel row, double value, Color colour) =>
        new() { Position = row.Level + 1, Value = value, FillColor = colour, LineWidth = 0, Size = 0.8 };

    private static double[] Positions(List<BalanceLevel> rows) => Values(rows, row => row.Level + 1);

    /// <summary>
    /// Values keep the order of the rows, so positions and values pair up by index only when both
    /// are taken from the same list.
    /// </summary>
    private static double[] Values(List<BalanceLevel> rows, Func<BalanceLevel, double> value)
    {
        var values = new double[rows.Count];
        for (var i = 0; i < rows.Count; i++)
        {
            values[i] = value(rows[i]);
        }
        return values;
    }
}
