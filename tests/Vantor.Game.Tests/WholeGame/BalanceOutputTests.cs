/*
 * Checks how recorded level attempts become the balance report: a summary row per level, CSV text,
 * figures measured against target bands, and a chart image. The attempts are made by hand, so the
 * game is not run. Each inner list is one seed's attempts in the order played, and repeated
 * entries for a level are retries. BalanceLevel.Summarise turns these lists into the rows that the
 * CSV, the bands and the chart are built from.
 */
using SkiaSharp;
using Vantor.Bot;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.WholeGame;

public sealed class BalanceOutputTests
{
    /// <summary>
    /// Levels count from 0 here and in the rows, but from 1 in the CSV. A win with shotDown set
    /// means the player needed the revive, so it is not a clean first try.
    /// </summary>
    private static LevelResult Attempt(int level, bool won, string kind = "ground", bool shotDown = false, int steps = 0, int earned = 100, float seconds = 60f, float multiplier = 1f, float damage = 1f, string name = "") =>
        new(level, won ? LevelOutcome.Won : LevelOutcome.Lost, earned, 0, seconds, multiplier) { Kind = kind, ShotDown = shotDown, UpgradeSteps = steps, EnemyDamageMultiplier = damage, Name = name };

    // Two seeds: the first wins level 1 clean and level 2 after a revive; the second is shot down at level 1, then gives
    // it up at the time limit, then wins it. The seeds drew different templates for level 1.
    private static readonly IReadOnlyList<LevelResult>[] s_Runs =
    [
        [
            Attempt(0, won: true, LevelKind.Onboarding, seconds: 50f, name: "Steering"),
            Attempt(1, won: true, shotDown: true, steps: 2, earned: 300, seconds: 90f, multiplier: 1.2f, damage: 1.75f, name: "MortarRidge"),
        ],
        [
            Attempt(0, won: false, LevelKind.Onboarding, shotDown: true, earned: 20, seconds: 30f, name: "Bombs"),
            Attempt(0, won: false, LevelKind.Onboarding, earned: 0, seconds: LevelSession.GiveUpSeconds, name: "Bombs"),
            Attempt(0, won: true, LevelKind.Onboarding, steps: 1, seconds: 70f, damage: 1.5f, name: "Bombs"),
        ],
    ];

    [Fact]
    public void Each_seed_counts_once_per_level_at_first_try_and_with_the_revive_and_times_come_from_wins_only()
    {
        // Asks for one level more than was played, so the last row shows what a level without
        // attempts looks like.
        var rows = BalanceLevel.Summarise(s_Runs, levels: 3);

        // Two seeds made four attempts. Earnings average over attempts (100 + 20 + 0 + 100 = 220,
        // by 4) and so does damage (1 + 1 + 1 + 1.5 = 4.5, by 4). Time averages only the wins, (50
        // + 70) / 2 = 60, so the attempt that ran into the time limit does not distort it.
        Assert.Equal(new BalanceLevel(0, LevelKind.Onboarding, 2, 4, 1, 1, 220 / 4.0, 0.5, 1, 60, GivenUp: 1, MeanDamageMultiplier: 4.5 / 4, Name: "Steering/Bombs"), rows[0]);
        // The only try was won after being shot down: 0 as a clean first try, 1 with the revive.
        Assert.Equal((0.0, 1.0), (rows[1].FirstTryWinRate, rows[1].WinRateWithRevive));
        Assert.Equal((1, 300.0, 2.0, 90.0), (rows[1].Seeds, rows[1].MeanEarned, rows[1].MeanUpgradeSteps, rows[1].MeanSeconds));
        // Rounded because 1.2f widened to double is not exactly 1.2.
        Assert.Equal((1.2, 1.75), (Math.Round(rows[1].MeanHealthMultiplier, 5), Math.Round(rows[1].MeanDamageMultiplier, 5)));
        Assert.Equal(new BalanceLevel(2, LevelKind.Unknown, 0, 0, 0, 0, 0, 0, 0, 0), rows[2]);
        var csv = BalanceCsv.Format(rows).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(BalanceCsv.Header, csv[0]);
        Assert.Equal("1,onboarding,2,4,0.500,0.500,55.0,0.50,1.000,60.0,1,1.125,Steering/Bombs", csv[1]);
        Assert.Equal("2,ground,1,1,0.000,1.000,300.0,2.00,1.200,90.0,0,1.750,MortarRidge", csv[2]);
        // A level nobody played still gets its line, with zeros instead of a division by zero and
        // an empty name at the end.
        Assert.Equal("3,unknown,0,0,0.000,0.000,0.0,0.00,0.000,0.0,0,0.000,", csv[3]);
        Assert.Equal(4, csv.Length);
    }

    [Fact]
    public void Bands_fold_first_tries_by_kind_count_replays_as_one_level_without_upgrades_and_span_the_level_times()
    {
        IReadOnlyList<LevelResult>[] runs =
        [
            [
                Attempt(0, won: true, LevelKind.Onboarding, steps: 1, seconds: 45f),
                Attempt(1, won: false, LevelKind.Boss),
                Attempt(1, won: false, LevelKind.Boss),
                Attempt(1, won: true, LevelKind.Boss, seconds: 160f),
                Attempt(2, won: true, shotDown: true, seconds: 100f),
                Attempt(3, won: true, steps: 3, seconds: 80f),
            ],
            [Attempt(0, won: true, LevelKind.Onboarding, seconds: 55f), Attempt(1, won: true, LevelKind.Boss, seconds: 180f)],
        ];

        // The fourth figure is the longest stretch of levels without an upgrade. The boss level's
        // three attempts count once, so with the level after it the stretch is 2; counted by
        // attempt it would be 4. Level times are means over wins: (45 + 55) / 2 = 50 and (160 +
        // 180) / 2 = 170.
        var figures = BalanceBands.Measure(BalanceLevel.Summarise(runs, levels: 4), runs);

        (double Value, int Count, bool Met)[] expected =
        [
            (1.0, 1, true),   // onboarding: both seeds clean
            (0.5, 2, false),  // pool: level 3 shot down, level 4 clean
            (0.5, 1, true),   // boss: one of two seeds at first try
            (2, 2, false),    // the boss level's three attempts and level 3 bought nothing
            (50, 4, true),    // quickest level: level 1
            (170, 4, false),  // slowest: the boss level, from its two wins
            (0.75, 4, false), // three of the four levels within the band
        ];
        Assert.Equal(expected, figures.Select(figure => (figure.Value, figure.Count, figure.Met)));
        Assert.Equal("boss levels, first-try win rate: 50 % over 1 levels (band 40-80 %): met", figures[2].ToString());
    }

    [Fact]
    public void A_band_with_nothing_to_measure_says_so_instead_of_passing()
    {
        // These runs hold no boss level, so that band has a count of zero and must be reported as
        // not met.
        var figures = BalanceBands.Measure(BalanceLevel.Summarise(s_Runs, levels: 2), s_Runs);

        var boss = figures[2];
        Assert.False(boss.Met);
        Assert.Equal("boss levels, first-try win rate: not measured (no levels)", boss.ToString());
    }

    [Fact]
    public void The_chart_is_a_png_of_five_panels_with_bars_in_each_kinds_colour()
    {
        // One level of each kind; the middle one keeps the default kind "ground", which is drawn
        // in the pool colour.
        IReadOnlyList<LevelResult>[] runs = [[Attempt(0, true, LevelKind.Onboarding), Attempt(1, true), Attempt(2, true, LevelKind.Boss)]];
        using var folder = new TempDataFolder();
        var file = Path.Combine(folder.Path, "chart.png");

        BalanceChart.Save(BalanceLevel.Summarise(runs, levels: 3), seeds: 1, file);

        using var image = SKBitmap.Decode(file);
        Assert.Equal((BalanceChart.Width, BalanceChart.PanelHeight * 5), (image.Width, image.Height));
        var colours = new HashSet<uint>();
        foreach (var pixel in image.Pixels)
        {
            colours.Add((uint)pixel);
        }
        // Looks for exact, fully opaque matches, so each colour must fill at least one pixel that
        // is not blended with its surroundings.
        Assert.All([BalanceChart.Onboarding, BalanceChart.Pool, BalanceChart.Boss], colour => Assert.Contains((uint)new SKColor(colour.R, colour.G, colour.B), colours));
    }
}
