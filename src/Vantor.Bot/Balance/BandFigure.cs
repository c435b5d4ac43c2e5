using System.Globalization;

namespace Vantor.Bot;

/// <summary>One measured figure beside the band it was designed to fall in.</summary>
/// <param name="Unit">" %" shows the figure and band as percentages of 1; any other unit is printed after the numbers.</param>
/// <param name="Count">How many <paramref name="CountOf"/> the figure was measured over; none means not measured.</param>
public sealed record BandFigure(string Name, double Value, double Low, double High, string Unit, int Count, string CountOf)
{
    public bool Measured => Count > 0;

    public bool Met => Measured && Value >= Low && Value <= High;

    public const string Percent = " %";

    /// <summary>"pool levels, first-try win rate: 72 % over 40 levels (band 60-90 %): met".</summary>
    public override string ToString()
    {
        if (!Measured)
        {
            return $"{Name}: not measured (no {CountOf})";
        }
        var scale = Unit == Percent ? 100 : 1;
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0}: {1:0.#}{2} over {3} {4} (band {5:0.#}-{6:0.#}{2}): {7}",
            Name,
            Value * scale,
            Unit,
            Count,
            CountOf,
            Low * scale,
            High * scale,
            Met ? "met" : "missed");
    }
}
