using System.Globalization;
using System.Text;
using System.Text.Json;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The local analytics back end: one JSON object per line in a file of the player's data folder, written only while
/// the player has granted consent.
/// </summary>
public static class AnalyticsJournal
{
    public const string FILE_NAME = "analytics.jsonl";

    private static bool s_WriteFailed;

    static AnalyticsJournal()
    {
        GameLoop.AfterReset += static () => s_WriteFailed = false;
    }

    public static string FilePath => Path.Combine(Application.PersistentDataPath, FILE_NAME);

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
            File.AppendAllText(FilePath, line + "\n", Encoding.UTF8);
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

    private static string Format(string eventName, Action<Utf8JsonWriter> writeFields)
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
        return Encoding.UTF8.GetString(stream.ToArray());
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
