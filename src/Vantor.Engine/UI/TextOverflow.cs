namespace Vantor.Engine;

/// <summary>What a text does when it does not fit its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Breaks lines at the rectangle's width.</summary>
    Wrap,

    /// <summary>Keeps one line per line break and spills out of the rectangle.</summary>
    Overflow,

    /// <summary>Draws smaller, down to what fits.</summary>
    Shrink,
}
