using System.Globalization;
using System.Numerics;

namespace Vantor.Bot;

/// <summary>Reads the whole number of a command-line option, saying plainly what is wrong with a bad one.</summary>
public static class WholeNumberOption
{
    /// <returns>True with <paramref name="value"/> set; false with <paramref name="error"/> saying why.</returns>
    public static bool TryParse(string name, string text, int minimum, out int value, out string? error)
    {
        ArgumentNullException.ThrowIfNull(text);
        error = null;
        var isInt = int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
        if (isInt && value >= minimum)
        {
            return true;
        }
        // A number too large for the game is out of range; a small one below the least is just too small.
        var isNumber = !isInt && BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
        var highest = int.MaxValue.ToString(CultureInfo.InvariantCulture);
        if (minimum == int.MinValue)
        {
            error = isNumber
                ? $"{name} is out of range: '{text}' is not between {int.MinValue.ToString(CultureInfo.InvariantCulture)} and {highest}."
                : $"{name} needs a whole number, not '{text}'.";
        }
        else
        {
            var lowest = minimum.ToString(CultureInfo.InvariantCulture);
            error = isNumber
                ? $"{name} is out of range: '{text}' is not between {lowest} and {highest}."
                : $"{name} needs a whole number of at least {lowest}, not '{text}'.";
        }
        value = 0;
        return false;
    }
}
