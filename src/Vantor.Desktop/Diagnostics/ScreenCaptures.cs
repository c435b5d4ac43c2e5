using System.Globalization;

namespace Vantor.Desktop;

/// <summary>
/// Names the pictures of a --capture-screens run: "000123-s02.png" when screen state 2 settled on frame 123, and
/// "000600.png" on each timed frame. The frame number first keeps a folder in play order; the states' full
/// descriptions are listed once each in <see cref="IndexFileName"/>.
/// </summary>
internal sealed class ScreenCaptures(string folder, int? everyFrames)
{
    public const string IndexFileName = "screens.txt";

    private readonly ScreenStateWatcher m_Watcher = new();
    private readonly Dictionary<string, string> m_ShortNames = new(StringComparer.Ordinal);

    /// <summary>Looks at the frame just drawn; the file to write it to, or null when this frame is not pictured.</summary>
    public string? FileFor(int frame)
    {
        if (m_Watcher.Observe() is { } state)
        {
            return Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{frame:D6}-{ShortName(state)}.png"));
        }
        if (everyFrames is { } every && frame % every == 0)
        {
            return Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{frame:D6}.png"));
        }
        return null;
    }

    private string ShortName(string state)
    {
        if (m_ShortNames.TryGetValue(state, out var known))
        {
            return known;
        }
        var name = string.Create(CultureInfo.InvariantCulture, $"s{m_ShortNames.Count + 1:D2}");
        m_ShortNames.Add(state, name);
        Directory.CreateDirectory(folder);
        File.AppendAllText(Path.Combine(folder, IndexFileName), $"{name} {state}{Environment.NewLine}");
        return name;
    }
}
