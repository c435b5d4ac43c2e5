using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// What the mouse and keyboard do on the debug panel's rows: buttons run, toggles flip, a clicked field takes the
/// typing until its button or Enter submits it. Free of the window, so it can be driven directly.
/// </summary>
internal sealed class DebugPanelInput
{
    private const int MaxFieldLength = 12;

    private readonly StringBuilder m_Typed = new();

    /// <summary>The input whose field has the keyboard, or none.</summary>
    public DebugEntry? Focused { get; private set; }

    public string Typed => m_Typed.ToString();

    /// <summary>Handles a click at <paramref name="point"/> (window pixels) on the last laid-out rows.</summary>
    public void Click(Vector2 point, IReadOnlyList<DebugPanelRow> rows)
    {
        foreach (var row in rows)
        {
            if (row.Entry is not { } entry)
            {
                continue;
            }
            if (entry.Kind == DebugEntryKind.Input)
            {
                if (Contains(row.Field, point))
                {
                    Focus(entry);
                    return;
                }
                if (Contains(row.Action, point))
                {
                    Submit(entry);
                    return;
                }
                continue;
            }
            if (Contains(row.Action, point))
            {
                Unfocus();
                entry.Activate();
                return;
            }
        }
        Unfocus();
    }

    /// <summary>A typed character for the focused field; control characters are ignored.</summary>
    public void Type(char character)
    {
        if (Focused is not null && !char.IsControl(character) && m_Typed.Length < MaxFieldLength)
        {
            m_Typed.Append(character);
        }
    }

    public void Backspace()
    {
        if (Focused is not null && m_Typed.Length > 0)
        {
            m_Typed.Length--;
        }
    }

    /// <summary>Enter: submits the focused field.</summary>
    public void SubmitFocused()
    {
        if (Focused is not null)
        {
            Submit(Focused);
        }
    }

    public void Unfocus()
    {
        Focused = null;
        m_Typed.Clear();
    }

    private void Focus(DebugEntry entry)
    {
        if (Focused == entry)
        {
            return;
        }
        Focused = entry;
        m_Typed.Clear();
        m_Typed.Append(entry.ReadText());
    }

    private void Submit(DebugEntry entry)
    {
        // Submitting an untouched field sends what it shows.
        var text = Focused == entry ? Typed : entry.ReadText();
        Unfocus();
        entry.Submit?.Invoke(text);
    }

    private static bool Contains(Rectangle rect, Vector2 point) =>
        rect.Width > 0f && point.X >= rect.X && point.X <= rect.X + rect.Width && point.Y >= rect.Y && point.Y <= rect.Y + rect.Height;
}
