using System.Globalization;
using System.Text.Json;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The local analytics back end: one JSON object per line (plain UTF-8, no byte-order mark) in a file of the player's
/// data folder, written only while the player has granted consent. At <see cref="MAX_FILE_BYTES"/> the file becomes
/// <see cref="ROTATED_FILE_NAME"/> (replacing the one before) and a new file starts, so the journal never grows unbounded.
/// </summary>
public static class AnalyticsJournal
{
    public const string FILE_NAME = "analytics.jsonl";

    public const string ROTATED_FILE_NAME = "analytics.1.jsonl";

    public const int MAX_FILE_BYTES = 1024 * 1024;

    private static bool s_WriteFailed;

    static AnalyticsJournal()
    {
        GameLoop.AfterReset += static () => s_WriteFailed = false;
    }

    public static string FilePath => Path.Combine(Application.PersistentDataPath, FILE_NAME);

    public static string RotatedFilePath => Path.Combine(Application.PersistentDataPath, ROTATED_FILE_NAME);

    /// <summary>Appends one event; <paramref name="writeFields"/> adds the event's own fields after its name and time.</summary>
    public static void Write(string eventName, Action<Utf8JsonWriter> writeFields)
    {
        if (!AnalyticsConsent.IsGranted || s_WriteFailed)
        {
            return;
        }
        var line = Format(eventName, writeFields);
        try
        {
            Directory.CreateDirectory(Application.PersistentDataPath);
            var file = new FileInfo(FilePath);
            if (file.Exists && file.Length + line.Length > MAX_FILE_BYTES)
            {
                File.Move(FilePath, RotatedFilePath, overwrite: true);
            }
            using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // One warning, not one per event: the folder will not become writable during the run.
            s_WriteFailed = true;
            Log.Warning($"Analytics could not be written to {FilePath}: {exception.Message}");
        }
    }

    /// <summary>Writes a property bag as a JSON object, or null when there is none.</summary>
    public static void WriteProperties(Utf8JsonWriter writer, string name, Dictionary<string, object>? properties)
    {
        if (properties is null)
        {
            writer.WriteNull(name);
            return;
        }
        writer.WriteStartObject(name);
        foreach (var (key, value) in properties)
        {
            WriteValue(writer, key, value);
        }
        writer.WriteEndObject();
    }

    /// <summary>The event as one line of UTF-8 bytes, its newline included.</summary>
    private static byte[] Format(string eventName, Action<Utf8JsonWriter> writeFields)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            writer.WriteString("event", eventName);
            writer.WriteString("time", DateTimeOffset.UtcNow.ToString("O", CultureInfo.InvariantCulture));
            writeFields(writer);
            writer.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter writer, string key, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNull(key);
                break;
            case bool flag:
                writer.WriteBoolean(key, flag);
                break;
            case int or long or short or byte:
                writer.WriteNumber(key, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case float or double:
                var number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                if (double.IsFinite(number))
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    writer.WriteString(key, number.ToString(CultureInfo.InvariantCulture));
                }
                break;
            default:
                writer.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
