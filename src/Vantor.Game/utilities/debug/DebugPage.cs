/*
 * Builds one page of the debug panel as a chain of calls: each builder method wraps its delegates
 * in a DebugEntry of the matching kind, appends it and returns the same page. Entries keep the
 * order of the calls, which is the order a drawer reads from Entries. Nothing is evaluated while
 * building; the delegates run later, through the entry's ReadText, ReadToggle, Activate or Submit.
 */
namespace Vantor;

/// <summary>A titled list of debug lines that one object shows in the debug options panel.</summary>
public sealed class DebugPage
{
    private readonly List<DebugEntry> m_Entries = new();

    public DebugPage(string title, int order = 100)
    {
        Title = title;
        Order = order;
    }

    public string Title { get; }

    /// <summary>Pages are listed by ascending order, then by registration.</summary>
    public int Order { get; }

    public IReadOnlyList<DebugEntry> Entries => m_Entries;

    public DebugPage Value(string label, Func<string> read) => Add(new DebugEntry(DebugEntryKind.Value, label) { Read = read });

    public DebugPage Button(string label, Action press) => Add(new DebugEntry(DebugEntryKind.Button, label) { Press = press });

    public DebugPage Toggle(string label, Func<bool> read, Action<bool> write) =>
        Add(new DebugEntry(DebugEntryKind.Toggle, label) { ReadFlag = read, WriteFlag = write });

    /// <summary>
    /// The prefill shares the Read slot with values and warnings, so ReadText returns it for an
    /// input too.
    /// </summary>
    public DebugPage Input(string label, string placeholder, Func<string> prefill, Action<string> submit) =>
        Add(new DebugEntry(DebugEntryKind.Input, label) { Placeholder = placeholder, Read = prefill, Submit = submit });

    public DebugPage Warning(Func<string> read) => Add(new DebugEntry(DebugEntryKind.Warning, string.Empty) { Read = read });

    public DebugPage Separator(float height) => Add(new DebugEntry(DebugEntryKind.Separator, string.Empty) { Height = height });

    public DebugPage Space(float height) => Add(new DebugEntry(DebugEntryKind.Space, string.Empty) { Height = height });

    /// <summary>The line labelled <paramref name="label"/>, or none.</summary>
    public DebugEntry? Find(string label)
    {
        // Scans in the order added, so the first of several equal labels wins; warnings,
        // separators and spaces all carry an empty label.
        foreach (var entry in m_Entries)
        {
            if (entry.Label == label)
            {
                return entry;
            }
        }
        return null;
    }

    private DebugPage Add(DebugEntry entry)
    {
        m_Entries.Add(entry);
        return this;
    }
}
