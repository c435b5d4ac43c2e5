/*
 * Produces damaged versions of one store file, chosen by a kind number from 0 to 9. Kinds 0 to 2
 * work on the raw bytes, 7 builds its text from nothing, 9 yields null, and the others edit a copy
 * of the parsed JSON. Neither the source bytes nor the parsed tree is changed, so damage does not
 * add up from call to call. The draws come from one Random, so a seed gives the same mutants only
 * if the calls keep their order.
 */
using System.Text;
using System.Text.Json.Nodes;
using SimpleSave;

namespace Vantor.Bot;

/// <summary>
/// Damages a real store file the way disks, crashes and people do: truncations, flipped bits, invalid UTF-8, and, in
/// the format written before checksums (so nothing catches the edit), values of the wrong type, numbers too large or
/// negative, lone surrogates, deep nesting, a damaged save record; or a folder in place of the file.
/// </summary>
internal sealed class SaveMutator(byte[] store, Random random)
{
    public const int Kinds = 10;

    /// <summary>
    /// The position is the kind number that Make switches on, so both must keep the same order and
    /// Kinds must equal the length.
    /// </summary>
    private static readonly string[] s_KindNames =
    [
        "truncated", "bit flips", "invalid UTF-8", "wrong type", "huge number", "negative number", "lone surrogate",
        "deep nesting", "damaged record", "folder in place of the file",
    ];

    private readonly JsonObject m_Old = ToOldFormat(store);

    public static string KindName(int kind) => s_KindNames[kind];

    /// <summary>The damaged bytes, or null for a folder in place of the file.</summary>
    public byte[]? Make(int kind) => kind switch
    {
        0 => store[..random.Next(store.Length)],
        1 => FlipBits(),
        2 => InsertInvalidUtf8(),
        3 => Edit(static (section, key, random) => section[key] = random.Next(3) switch { 0 => "text", 1 => 2.5, _ => new JsonArray() }),
        4 => Edit(static (section, key, random) => section[key] = JsonNode.Parse(random.Next(2) == 0 ? "100000000000000000000000" : "-3000000000")),
        5 => Edit(static (section, key, random) => section[key] = -random.Next(1, int.MaxValue)),
        6 => LoneSurrogate(),
        7 => Encoding.UTF8.GetBytes("{\"ints\":" + new string('[', 5000 + random.Next(5000)) + "}"),
        8 => DamageRecord(),
        _ => null,
    };

    /// <summary>
    /// A checksum left in place would no longer match after an edit, and the load would reject the
    /// file before reading the bad value.
    /// </summary>
    private static JsonObject ToOldFormat(byte[] bytes)
    {
        var root = JsonNode.Parse(bytes)!.AsObject();
        root.Remove("format");
        root.Remove("checksum");
        return root;
    }

    private byte[] FlipBits()
    {
        // Works on a clone because the array belongs to the caller and is the source for later
        // mutants.
        var bytes = (byte[])store.Clone();
        for (var flips = random.Next(1, 4); flips > 0; flips--)
        {
            // Flips one bit of one byte: a draw of 3 gives the mask 0x08.
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        }
        return bytes;
    }

    private byte[] InsertInvalidUtf8()
    {
        byte[][] invalid = [[0xFF], [0xC3], [0xED, 0xA0, 0x80], [0xF8, 0x88, 0x80, 0x80, 0x80]];
        var at = random.Next(store.Length);
        // Inserts rather than overwrites, so the real bytes all remain and the file grows by 1, 3
        // or 5 bytes.
        return [.. store[..at], .. invalid[random.Next(invalid.Length)], .. store[at..]];
    }

    /// <summary>
    /// Needs an "ints" section with at least one key. The result is compact JSON without spaces,
    /// which the text search in LoneSurrogate relies on.
    /// </summary>
    private byte[] Edit(Action<JsonObject, string, Random> change)
    {
        var root = m_Old.DeepClone().AsObject();
        var section = root["ints"]!.AsObject();
        var keys = section.Select(static pair => pair.Key).ToArray();
        change(section, keys[random.Next(keys.Length)], random);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    private byte[] LoneSurrogate()
    {
        // An edit that changes nothing gives the old format as text. The surrogate goes in as a
        // six-character escape, since a real lone surrogate would be replaced when encoded to
        // UTF-8.
        var text = Encoding.UTF8.GetString(Edit(static (_, _, _) => { }));
        var surrogate = random.Next(2) == 0 ? "\\uD800" : "\\uDFFF";
        // Into a key or into the text of a string value.
        var at = text.IndexOf(random.Next(2) == 0 ? "\"ints\":{\"" : "\"strings\":{\"", StringComparison.Ordinal);
        // Lands just inside the opening quote of the section's first key. In {"ints":{"a":1}} the
        // match is at 1, the brace at 8 and the quote at 9, so the insertion is at 10.
        at = text.IndexOf('"', text.IndexOf('{', at) + 1) + 1;
        return Encoding.UTF8.GetBytes(text.Insert(at, surrogate));
    }

    /// <summary>
    /// The record is JSON text held in a string of the store. Only that inner text is damaged, so
    /// the outer file still parses and the fault shows up when the record is read.
    /// </summary>
    private byte[] DamageRecord()
    {
        var root = m_Old.DeepClone().AsObject();
        var strings = root["strings"]!.AsObject();
        var record = JsonNode.Parse(strings[PlayerSave.PLAYER_SAVE_KEY]!.GetValue<string>())!.AsObject();
        var fields = record.Select(static pair => pair.Key).ToArray();
        var field = fields[random.Next(fields.Length)];
        string damaged;
        switch (random.Next(5))
        {
            case 0:
                record[field] = "wrong";
                damaged = record.ToJsonString();
                break;
            case 1:
                record[field] = -random.Next(1, int.MaxValue);
                damaged = record.ToJsonString();
                break;
            case 2:
                record[field] = JsonNode.Parse("1e30");
                damaged = record.ToJsonString();
                break;
            case 3:
                // Compact text starts with a brace and a quote, so position 2 is the start of the
                // first field's name.
                damaged = record.ToJsonString().Insert(2, "\\uD83D");
                break;
            default:
                // Keeps at least the opening brace and always loses the closing one.
                damaged = record.ToJsonString()[..random.Next(1, record.ToJsonString().Length)];
                break;
        }
        strings[PlayerSave.PLAYER_SAVE_KEY] = damaged;
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }
}
