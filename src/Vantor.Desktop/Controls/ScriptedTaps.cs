using System.Globalization;
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// A finger that taps named UI objects on given frames, read from a file of lines "FRAME NAME" (blank lines and lines
/// starting with '#' are skipped). The tap lands on the centre of the shown object of that name, topmost canvas first;
/// it presses on the frame and lifts on the next. A name not shown on its frame is reported and skipped.
/// </summary>
internal sealed class ScriptedTaps : IInputSource
{
    private readonly (int Frame, string Name)[] m_Taps;
    private readonly TextWriter m_Report;
    private int m_Next;
    private int m_Frame;
    private bool m_Held;
    private Vector2 m_Position;

    private ScriptedTaps((int Frame, string Name)[] taps, TextWriter report)
    {
        m_Taps = taps;
        m_Report = report;
    }

    /// <summary>Reads the taps from the file at <paramref name="path"/>; null with a reason when it cannot.</summary>
    public static ScriptedTaps? TryLoad(string path, TextWriter report, out string? error)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error = $"The taps file '{path}' cannot be read: {exception.Message}";
            return null;
        }
        return TryParse(lines, report, out error);
    }

    /// <summary>Reads the taps from <paramref name="lines"/>; on a bad line <paramref name="error"/> says which and why.</summary>
    public static ScriptedTaps? TryParse(IReadOnlyList<string> lines, TextWriter report, out string? error)
    {
        var taps = new List<(int Frame, string Name)>();
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }
            var space = line.IndexOf(' ', StringComparison.Ordinal);
            var frameText = space < 0 ? line : line[..space];
            if (space < 0 || !int.TryParse(frameText, NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1)
            {
                error = $"Tap line {i + 1} needs 'FRAME NAME' with a frame of at least 1: '{line}'.";
                return null;
            }
            if (taps.Count > 0 && frame <= taps[^1].Frame + 1)
            {
                error = $"Tap line {i + 1} comes too soon: a tap needs the frame after the previous one to lift.";
                return null;
            }
            taps.Add((frame, line[(space + 1)..].Trim()));
        }
        error = null;
        return new ScriptedTaps([.. taps], report);
    }

    void IInputSource.Poll(InputSnapshot snapshot)
    {
        m_Frame++;
        m_Held = false;
        if (m_Next < m_Taps.Length && m_Taps[m_Next].Frame == m_Frame)
        {
            var name = m_Taps[m_Next].Name;
            m_Next++;
            if (FindShown(name) is { } target)
            {
                m_Position = target.ScreenRect.Center;
                m_Held = true;
            }
            else
            {
                m_Report.WriteLine($"Frame {m_Frame}: nothing called '{name}' is shown; the tap is skipped.");
            }
        }
        snapshot.SetPointer(m_Position, m_Held);
    }

    private static RectTransform? FindShown(string name)
    {
        var canvases = Canvas.ActiveCanvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (FindShownBelow(canvases[i].Transform, name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private static RectTransform? FindShownBelow(Transform node, string name)
    {
        if (!node.GameObject.ActiveInHierarchy)
        {
            return null;
        }
        if (node is RectTransform rect && node.GameObject.Name == name)
        {
            return rect;
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (FindShownBelow(node.GetChild(i), name) is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
