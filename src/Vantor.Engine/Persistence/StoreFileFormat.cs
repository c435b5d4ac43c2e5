using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>
/// The store file's text: one JSON object with a section per value type and a checksum of everything before it,
/// <c>{"format":2,"ints":{"key":1},"floats":{"key":0.5},"strings":{"key":"text"},"checksum":"…"}</c>.
/// Files written before the checksum (no "format" member) are still read. Keys are only ever data here.
/// </summary>
internal static class StoreFileFormat
{
    /// <summary>Largest store file read or written; a real store is a few kilobytes.</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;

    /// <summary>Longest key or string value the store keeps, so every file it writes stays under the size cap.</summary>
    public const int MaxTextLength = 1024 * 1024;

    private const string FormatMember = "format";
    private const string ChecksumMember = "checksum";
    private const int CurrentFormat = 2;
    private const string IntsSection = "ints";
    private const string FloatsSection = "floats";
    private const string StringsSection = "strings";
    private const int ChecksumHexLength = SHA256.HashSizeInBytes * 2;

    private static readonly byte[] s_ChecksumPrefix = Encoding.UTF8.GetBytes(",\"" + ChecksumMember + "\":\"");
    // The sealed file ends with the prefix, the hex digits, a quote and the closing brace.
    private static readonly int s_ChecksumTailLength = s_ChecksumPrefix.Length + ChecksumHexLength + 2;

    public static byte[] Write(IReadOnlyDictionary<string, StoredValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, JsonTextOptions.Writer))
        {
            writer.WriteStartObject();
            writer.WriteNumber(FormatMember, CurrentFormat);
            WriteSection(writer, values, IntsSection, StoredValueKind.Int);
            WriteSection(writer, values, FloatsSection, StoredValueKind.Float);
            WriteSection(writer, values, StringsSection, StoredValueKind.String);
            // The object stays open: the checksum covers the bytes so far and closes it.
            writer.Flush();
        }
        var body = buffer.WrittenSpan;
        var bytes = new byte[body.Length + s_ChecksumTailLength];
        body.CopyTo(bytes);
        var tail = bytes.AsSpan(body.Length);
        s_ChecksumPrefix.CopyTo(tail);
        WriteChecksum(body, tail.Slice(s_ChecksumPrefix.Length, ChecksumHexLength));
        tail[^2] = (byte)'"';
        tail[^1] = (byte)'}';
        return bytes;
    }

    /// <summary>
    /// The file's values, or null when the bytes are not a store file this format wrote (damaged, truncated, foreign,
    /// text that does not decode, a checksum that does not match).
    /// </summary>
    public static StoreFileContents? TryRead(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return Read(bytes);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            // Invalid UTF-8 and lone surrogate escapes only show when a name or string is decoded.
            return null;
        }
    }

    private static StoreFileContents? Read(ReadOnlySpan<byte> bytes)
    {
        using var document = JsonDocument.Parse(bytes.ToArray(), JsonTextOptions.Document);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            return null;
        }
        var contents = new StoreFileContents();
        if (root.TryGetProperty(FormatMember, out var format))
        {
            if (format.ValueKind != JsonValueKind.Number || !format.TryGetInt32(out var version) || version != CurrentFormat
                || !HasMatchingChecksum(bytes))
            {
                return null;
            }
            contents.IsSealed = true;
        }
        foreach (var member in root.EnumerateObject())
        {
            var isBookkeeping = contents.IsSealed && member.Name is FormatMember or ChecksumMember;
            if (!isBookkeeping && !TryReadSection(member, contents))
            {
                return null;
            }
        }
        return contents;
    }

    private static bool HasMatchingChecksum(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < s_ChecksumTailLength || bytes[^1] != (byte)'}' || bytes[^2] != (byte)'"')
        {
            return false;
        }
        var bodyLength = bytes.Length - s_ChecksumTailLength;
        if (!bytes.Slice(bodyLength, s_ChecksumPrefix.Length).SequenceEqual(s_ChecksumPrefix))
        {
            return false;
        }
        Span<byte> expected = stackalloc byte[ChecksumHexLength];
        WriteChecksum(bytes[..bodyLength], expected);
        return bytes.Slice(bodyLength + s_ChecksumPrefix.Length, ChecksumHexLength).SequenceEqual(expected);
    }

    private static void WriteChecksum(ReadOnlySpan<byte> body, Span<byte> hexDestination)
    {
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(body, hash);
        const string Digits = "0123456789abcdef";
        for (var i = 0; i < hash.Length; i++)
        {
            hexDestination[2 * i] = (byte)Digits[hash[i] >> 4];
            hexDestination[(2 * i) + 1] = (byte)Digits[hash[i] & 0xF];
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

    private static bool TryReadSection(JsonProperty section, StoreFileContents contents)
    {
        if (section.Name is not (IntsSection or FloatsSection or StringsSection) || section.Value.ValueKind != JsonValueKind.Object)
        {
            return false;
        }
        foreach (var entry in section.Value.EnumerateObject())
        {
            var key = entry.Name;
            if (key.Length <= MaxTextLength && TryReadEntry(section.Name, entry.Value, out var value))
            {
                contents.Values[key] = value;
            }
            else
            {
                contents.RejectedKeys.Add(key);
            }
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
                var text = element.GetString()!;
                value = StoredValue.FromString(text);
                return text.Length <= MaxTextLength;
            default:
                return false;
        }
    }
}
