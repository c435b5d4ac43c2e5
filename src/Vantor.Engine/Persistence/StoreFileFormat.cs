using System.Buffers;
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>
/// The store file's text: one JSON object with a section per value type,
/// <c>{"ints":{"key":1},"floats":{"key":0.5},"strings":{"key":"text"}}</c>. Keys are only ever data here.
/// </summary>
internal static class StoreFileFormat
{
    private const string IntsSection = "ints";
    private const string FloatsSection = "floats";
    private const string StringsSection = "strings";


    public static byte[] Write(IReadOnlyDictionary<string, StoredValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, JsonTextOptions.Writer))
        {
            writer.WriteStartObject();
            WriteSection(writer, values, IntsSection, StoredValueKind.Int);
            WriteSection(writer, values, FloatsSection, StoredValueKind.Float);
            WriteSection(writer, values, StringsSection, StoredValueKind.String);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>False when the bytes are not a store file this format wrote (damaged, truncated, foreign).</summary>
    public static bool TryRead(byte[] bytes, out Dictionary<string, StoredValue> values)
    {
        values = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(bytes, JsonTextOptions.Document);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                return false;
            }
            foreach (var section in root.EnumerateObject())
            {
                if (!TryReadSection(section, values))
                {
                    return false;
                }
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void WriteSection(Utf8JsonWriter writer, IReadOnlyDictionary<string, StoredValue> values, string name, StoredValueKind kind)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            if (value.Kind != kind)
            {
                continue;
            }
            writer.WritePropertyName(key);
            switch (kind)
            {
                case StoredValueKind.Int:
                    writer.WriteNumberValue(value.IntValue);
                    break;
                case StoredValueKind.Float:
                    JsonFloats.Write(writer, value.FloatValue);
                    break;
                default:
                    writer.WriteStringValue(value.StringValue);
                    break;
            }
        }
        writer.WriteEndObject();
    }

    private static bool TryReadSection(JsonProperty section, Dictionary<string, StoredValue> values)
    {
        if (section.Value.ValueKind != JsonValueKind.Object)
        {
            return false;
        }
        foreach (var entry in section.Value.EnumerateObject())
        {
            if (!TryReadEntry(section.Name, entry.Value, out var value))
            {
                return false;
            }
            values[entry.Name] = value;
        }
        return true;
    }

    private static bool TryReadEntry(string section, JsonElement element, out StoredValue value)
    {
        value = default;
        switch (section)
        {
            case IntsSection when element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var intValue):
                value = StoredValue.FromInt(intValue);
                return true;
            case FloatsSection when JsonFloats.TryRead(element, out float floatValue):
                value = StoredValue.FromFloat(floatValue);
                return true;
            case StringsSection when element.ValueKind == JsonValueKind.String:
                value = StoredValue.FromString(element.GetString()!);
                return true;
            default:
                return false;
        }
    }
}
