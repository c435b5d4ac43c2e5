/*
 * Splits each value by finiteness: finite ones become JSON numbers, the rest one of three fixed
 * strings. Reading splits by element kind instead, number or string, so a value takes the matching
 * route back. The float and double overloads share generic helpers for the non-finite half.
 */
using System.Numerics;
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>
/// Floating-point numbers in JSON: finite values in the shortest text that reads back to the same bits,
/// NaN and the infinities (which JSON numbers cannot hold) as the strings "NaN", "Infinity", "-Infinity".
/// </summary>
internal static class JsonFloats
{
    private const string NaNName = "NaN";
    private const string PositiveInfinityName = "Infinity";
    private const string NegativeInfinityName = "-Infinity";

    public static void Write(Utf8JsonWriter writer, float value)
    {
        // Utf8JsonWriter throws ArgumentException when asked to write NaN or an infinity as a
        // number.
        if (float.IsFinite(value))
        {
            writer.WriteNumberValue(value);
        }
        else
        {
            writer.WriteStringValue(NonFiniteName(value));
        }
    }

    public static void Write(Utf8JsonWriter writer, double value)
    {
        if (double.IsFinite(value))
        {
            writer.WriteNumberValue(value);
        }
        else
        {
            writer.WriteStringValue(NonFiniteName(value));
        }
    }

    /// <summary>
    /// The type of the out argument selects the overload and, through inference, the T of the
    /// helper.
    /// </summary>
    public static bool TryRead(JsonElement element, out float value) =>
        element.ValueKind == JsonValueKind.Number ? element.TryGetSingle(out value) : TryReadNonFinite(element, out value);

    public static bool TryRead(JsonElement element, out double value) =>
        element.ValueKind == JsonValueKind.Number ? element.TryGetDouble(out value) : TryReadNonFinite(element, out value);

    /// <summary>
    /// Call only with a non-finite value: negative infinity is the remaining case, so 1.5 would
    /// come out as "-Infinity".
    /// </summary>
    private static string NonFiniteName<T>(T value)
        where T : IFloatingPointIeee754<T> =>
        T.IsNaN(value) ? NaNName : T.IsPositiveInfinity(value) ? PositiveInfinityName : NegativeInfinityName;

    private static bool TryReadNonFinite<T>(JsonElement element, out T value)
        where T : IFloatingPointIeee754<T>
    {
        value = T.Zero;
        if (element.ValueKind != JsonValueKind.String)
        {
            return false;
        }
        // The match is exact and case-sensitive, so "nan" or a quoted "1.5" does not fit and
        // returns false with value at zero.
        switch (element.GetString())
        {
            case NaNName:
                value = T.NaN;
                return true;
            case PositiveInfinityName:
                value = T.PositiveInfinity;
                return true;
            case NegativeInfinityName:
                value = T.NegativeInfinity;
                return true;
            default:
                return false;
        }
    }
}
