/*
 * Maps JSON true and false to a boxed bool and back; inside TryRead, null stands for an element of
 * another kind.
 */
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>bool as true/false.</summary>
internal sealed class BooleanShape : JsonShape
{
    public override void Write(Utf8JsonWriter writer, object? value) => writer.WriteBooleanValue((bool)value!);

    public override bool TryRead(JsonElement element, object? current, out object? value)
    {
        value = element.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => null,
        };
        // A boxed false is not null, so false still counts as read.
        return value is not null;
    }
}
