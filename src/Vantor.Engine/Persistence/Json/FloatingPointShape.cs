/*
 * Adapts the typed routines of JsonFloats to boxed field values; one flag, set at construction,
 * picks double or float for both writing and reading.
 */
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>float or double in their shortest round-trip form (see <see cref="JsonFloats"/>).</summary>
internal sealed class FloatingPointShape : JsonShape
{
    private readonly bool m_IsDouble;

    public FloatingPointShape(bool isDouble) => m_IsDouble = isDouble;

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        // Unboxing must name the exact type: casting a boxed float to double throws
        // InvalidCastException, so the flag has to match the value's type.
        if (m_IsDouble)
        {
            JsonFloats.Write(writer, (double)value!);
        }
        else
        {
            JsonFloats.Write(writer, (float)value!);
        }
    }

    public override bool TryRead(JsonElement element, object? current, out object? value)
    {
        value = null;
        if (m_IsDouble)
        {
            if (JsonFloats.TryRead(element, out double number))
            {
                value = number;
            }
        }
        else if (JsonFloats.TryRead(element, out float number))
        {
            value = number;
        }
        return value is not null;
    }
}
