namespace Vantor;

/// <summary>One line of a debug page: its label and the calls that read or change what it shows.</summary>
public sealed class DebugEntry
{
    internal DebugEntry(DebugEntryKind kind, string label)
    {
        Kind = kind;
        Label = label;
    }

    public DebugEntryKind Kind { get; }

    public string Label { get; }

    /// <summary>The shown value of a value, warning or the pre-filled text of an input.</summary>
    public Func<string>? Read { get; internal init; }

    public Func<bool>? ReadFlag { get; internal init; }

    public Action<bool>? WriteFlag { get; internal init; }

    public Action? Press { get; internal init; }

    public Action<string>? Submit { get; internal init; }

    /// <summary>The hint of an empty input.</summary>
    public string Placeholder { get; internal init; } = string.Empty;

    /// <summary>Height of a separator or space, in reference pixels.</summary>
    public float Height { get; internal init; }

    public string ReadText() => Read?.Invoke() ?? string.Empty;

    public bool ReadToggle() => ReadFlag?.Invoke() ?? false;

    /// <summary>Flips a toggle or runs a button; other lines ignore it.</summary>
    public void Activate()
    {
        if (Kind == DebugEntryKind.Toggle)
        {
            WriteFlag?.Invoke(!ReadToggle());
        }
        else if (Kind == DebugEntryKind.Button)
        {
            Press?.Invoke();
        }
    }
}
