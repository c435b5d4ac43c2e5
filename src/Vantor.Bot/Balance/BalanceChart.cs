using System.Globalization;

namespace Vantor.Bot;

/// <summary>
/// Draws the balance figures as three stacked panels over the level numbers: win rate (bars, 0–100%), mean coins per
/// attempt (bars) and the enemy health multiplier (a line). Each panel is labelled with its title and its top value;
/// levels no attempt reached are left empty.
/// </summary>
internal static class BalanceChart
{
    private const int Width = 960;
    private const int PanelHeight = 250;
    private const int Margin = 70;
    private const int TitleScale = 3;
    private const int LabelScale = 2;
    private const uint Background = 0xFFFFFFFF;
    private const uint Ink = 0x202020FF;
    private const uint Grid = 0xDDDDDDFF;
    private const uint WinColor = 0x2E8B57FF;
    private const uint CoinColor = 0xE0A020FF;
    private const uint HealthColor = 0xC03030FF;

    public static RgbaImage Draw(IReadOnlyList<BalanceLevel> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var image = new RgbaImage(Width, (PanelHeight + Margin) * 3 + Margin, Background);
        var winRates = new double[rows.Count];
        var coins = new double[rows.Count];
        var health = new double[rows.Count];
        var reached = new bool[rows.Count];
        for (var i = 0; i < rows.Count; i++)
        {
            reached[i] = rows[i].Attempts > 0;
            winRates[i] = rows[i].WinRate;
            coins[i] = rows[i].MeanEarned;
            health[i] = rows[i].MeanHealthMultiplier;
        }
        DrawPanel(image, Margin, "WIN RATE", winRates, reached, 1.0, "100%", WinColor, bars: true);
        var coinTop = Math.Max(Max(coins), 1.0);
        DrawPanel(image, Margin + PanelHeight + Margin, "COINS PER LEVEL", coins, reached, coinTop, coinTop.ToString("F0", CultureInfo.InvariantCulture), CoinColor, bars: true);
        var healthTop = Math.Max(Max(health), 0.1);
        DrawPanel(image, Margin + ((PanelHeight + Margin) * 2), "ENEMY HEALTH MULTIPLIER", health, reached, healthTop, healthTop.ToString("F2", CultureInfo.InvariantCulture), HealthColor, bars: false);
        return image;
    }

    private static void DrawPanel(RgbaImage image, int top, string title, double[] values, bool[] reached, double maxValue, string topLabel, uint color, bool bars)
    {
        var left = Margin;
        var right = Width - (Margin / 2);
        var bottom = top + PanelHeight;
        PixelFont.Draw(image, left, top - (PixelFont.GlyphHeight * TitleScale) - 12, title, Ink, TitleScale);
        image.Line(left, top, right, top, Grid);
        image.Line(left, (top + bottom) / 2, right, (top + bottom) / 2, Grid);
        image.Line(left, bottom, right, bottom, Ink, 2);
        image.Line(left, top, left, bottom, Ink, 2);
        PixelFont.Draw(image, left - PixelFont.Measure(topLabel, LabelScale) - 6, top - 4, topLabel, Ink, LabelScale);
        PixelFont.Draw(image, left - PixelFont.Measure("0", LabelScale) - 6, bottom - 8, "0", Ink, LabelScale);
        if (values.Length == 0)
        {
            return;
        }
        var slot = (right - left) / (double)values.Length;
        (int X, int Y)? previous = null;
        for (var i = 0; i < values.Length; i++)
        {
            var height = (int)Math.Round(Math.Clamp(values[i] / maxValue, 0, 1) * PanelHeight);
            var x = left + (int)(slot * i);
            if (!reached[i])
            {
                previous = null;
            }
            else if (bars)
            {
                image.FillRect(x + 2, bottom - height, Math.Max((int)slot - 4, 1), height, color);
            }
            else
            {
                var point = (X: x + (int)(slot / 2), Y: bottom - height);
                if (previous is { } from)
                {
                    image.Line(from.X, from.Y, point.X, point.Y, color, 3);
                }
                image.FillRect(point.X - 3, point.Y - 3, 7, 7, color);
                previous = point;
            }
            // Level numbers as the player sees them: 1, 5, 10, ...
            var shown = i + 1;
            if (shown == 1 || shown % 5 == 0)
            {
                var label = shown.ToString(CultureInfo.InvariantCulture);
                PixelFont.Draw(image, x + (int)(slot / 2) - (PixelFont.Measure(label, LabelScale) / 2), bottom + 8, label, Ink, LabelScale);
            }
        }
    }

    private static double Max(double[] values)
    {
        var max = 0.0;
        foreach (var value in values)
        {
            max = Math.Max(max, value);
        }
        return max;
    }
}
