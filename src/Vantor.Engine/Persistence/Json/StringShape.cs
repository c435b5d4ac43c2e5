using System.Text.Json;

namespace Vantor.Engine;

/// <summary>string as a JSON string; a null string is written as "" so the stored type never changes.</summary>
internal sealed class StringShape : JsonShape
{
    public override void Write(Utf8JsonWriter writer, object? value) => writer.WriteStringValue((string?)value ?? string.Empty);

    public override bool TryRead(JsonElement element, object? current, out object? value)
    {
        value = element.ValueKind == JsonValueKind.String ? element.GetString() : null;
        return value is not null;
    }
}
