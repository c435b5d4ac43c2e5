namespace Vantor.Engine;

/// <summary>How a layout group lines up its children.</summary>
public enum LayoutDirection
{
    /// <summary>Top to bottom.</summary>
    Vertical,

    /// <summary>Left to right.</summary>
    Horizontal,
}
