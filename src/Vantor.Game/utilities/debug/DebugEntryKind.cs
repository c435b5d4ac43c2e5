namespace Vantor;

/// <summary>What one line of a debug page is.</summary>
public enum DebugEntryKind
{
    /// <summary>A read-only value.</summary>
    Value,

    /// <summary>A command run when pressed.</summary>
    Button,

    /// <summary>An on/off setting.</summary>
    Toggle,

    /// <summary>A text field submitted with its button.</summary>
    Input,

    /// <summary>A warning-style text, hidden while empty.</summary>
    Warning,

    /// <summary>A thin rule across the page.</summary>
    Separator,

    /// <summary>Empty room.</summary>
    Space,
}
