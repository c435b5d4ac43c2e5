/*
 * Carries integers and enums through two wide routes: ulong when the type code is UInt64, long
 * otherwise. Reading parses at that width, checks the narrower range, then boxes the result as the
 * field's own type. Supports tells which types fit; the constructor does not check.
 */
using System.Globalization;
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>
/// Integer types and enums (as their underlying number). A number with a fraction or outside
/// the type's range does not fit.
/// </summary>
internal sealed class IntegerShape : JsonShape
{
    private readonly Type m_Type;
    private readonly TypeCode m_Code;

    public IntegerShape(Type type)
    {
        m_Type = type;
        // For an enum this is the code of its underlying integer type.
        m_Code = Type.GetTypeCode(type);
    }

    public static bool Supports(Type type) =>
        type.IsEnum || Type.GetTypeCode(type) is TypeCode.SByte or TypeCode.Byte or TypeCode.Int16 or TypeCode.UInt16
            or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64;

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        // Convert.ToInt64 throws OverflowException above long.MaxValue, so ulong values need their
        // own route.
        if (m_Code == TypeCode.UInt64)
        {
            writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
        }
        else
        {
            writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
        }
    }

    public override bool TryRead(JsonElement element, object? current, out object? value)
    {
        value = null;
        if (element.ValueKind != JsonValueKind.Number)
        {
            return false;
        }
        if (m_Code == TypeCode.UInt64)
        {
            // A negative number or a fraction fails here, which leaves value null and the result
            // false.
            if (element.TryGetUInt64(out var unsigned))
            {
                value = m_Type.IsEnum ? Enum.ToObject(m_Type, unsigned) : unsigned;
            }
        }
        else if (element.TryGetInt64(out var number) && IsInRange(number))
        {
            // The range check must come first: for a byte, 300 would make Convert.ChangeType
            // throw, while Enum.ToObject would silently cut it to 44.
            value = m_Type.IsEnum ? Enum.ToObject(m_Type, number) : Convert.ChangeType(number, m_Type, CultureInfo.InvariantCulture);
        }
        return value is not null;
    }

    /// <summary>
    /// An enum is held to its underlying type's range. Int64 needs no test, because TryGetInt64 has
    /// already bounded it.
    /// </summary>
    private bool IsInRange(long number) => m_Code switch
    {
        TypeCode.SByte => number is >= sbyte.MinValue and <= sbyte.MaxValue,
        TypeCode.Byte => number is >= byte.MinValue and <= byte.MaxValue,
        TypeCode.Int16 => number is >= short.MinValue and <= short.MaxValue,
        TypeCode.UInt16 => number is >= ushort.MinValue and <= ushort.MaxValue,
        TypeCode.Int32 => number is >= int.MinValue and <= int.MaxValue,
        TypeCode.UInt32 => number is >= uint.MinValue and <= uint.MaxValue,
        _ => true,
    };
}
