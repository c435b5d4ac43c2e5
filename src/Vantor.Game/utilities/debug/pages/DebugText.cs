/*
 * Formats with the invariant culture, so the decimal mark is a point in any locale: 1.256 gives
 * "1.26", 2 gives "2".
 */
using System.Globalization;

namespace Vantor;

/// <summary>How the debug pages write their values.</summary>
internal static class DebugText
{
    public static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    public static string Pair(float a, float b) => string.Create(CultureInfo.InvariantCulture, $"{a:0.##} / {b:0.##}");

    public static string YesNo(bool value) => value ? "yes" : "no";
}
