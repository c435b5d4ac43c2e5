using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// One laid-out line of the debug panel: a page's title or one of its entries, with the window rectangles it
/// covers, of its text field and of its button (empty when it has none).
/// </summary>
internal readonly record struct DebugPanelRow(DebugPage Page, DebugEntry? Entry, Rectangle Area, Rectangle Field, Rectangle Action)
{
    public bool IsTitle => Entry is null;
}
