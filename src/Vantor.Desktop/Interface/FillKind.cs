namespace Vantor.Desktop;

/// <summary>How a filled image shows its fill amount.</summary>
internal enum FillKind
{
    /// <summary>From the left edge (or the right, when reversed).</summary>
    Horizontal,

    /// <summary>From the bottom edge (or the top, when reversed).</summary>
    Vertical,

    /// <summary>Clockwise from the top (or counter-clockwise, when reversed).</summary>
    Radial,
}
