using System.Text.Json;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>The local analytics journal as (event, name, value) triples, in the order written.</summary>
public static class JournalLines
{
    public static List<(string Event, string? Name, double? Value)> Read()
    {
        var lines = File.Exists(AnalyticsJournal.FilePath) ? File.ReadAllLines(AnalyticsJournal.FilePath) : [];
        var result = new List<(string, string?, double?)>();
        foreach (var line in lines)
        {
            var root = JsonDocument.Parse(line).RootElement;
            var name = root.TryGetProperty("name", out var n) ? n.GetString() : null;
            double? value = root.TryGetProperty("value", out var v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble() : null;
            result.Add((root.GetProperty("event").GetString()!, name, value));
        }
        return result;
    }

    /// <summary>The names of the design events with a value.</summary>
    public static List<string> DesignNames() => Read().Where(e => e.Event == "DesignEvent").Select(e => e.Name!).ToList();
}
