/*
 * Turns the debug pages into positioned rows for DebugPanel to draw and DebugPanelInput to
 * hit-test. Build walks pages and entries from top to bottom with a running y that starts above
 * the panel by the scroll amount, and Add advances it and stores the row only if it fits. Rows cut
 * by an edge are left out entirely, so they can be neither seen nor clicked.
 */
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Lays the registered debug pages out as rows inside the panel, scrolled by a number of window pixels.</summary>
internal static class DebugPanelLayout
{
    public const float RowHeight = 34f;
    public const float Gap = 6f;
    private const float ActionWidth = 90f;
    private const float ReferenceToPixels = 0.5f;

    /// <summary>Fills <paramref name="rows"/> with the rows that lie wholly inside <paramref name="panel"/>.</summary>
    /// <returns>The height of all rows, visible or not, for the scroll limit.</returns>
    public static float Build(IReadOnlyList<DebugPage> pages, Rectangle panel, float scroll, List<DebugPanelRow> rows)
    {
        rows.Clear();
        var y = panel.Y - scroll;
        var top = y;
        foreach (var page in pages)
        {
            Add(rows, panel, page, null, ref y, RowHeight, hasField: false, hasAction: false);
            foreach (var entry in page.Entries)
            {
                switch (entry.Kind)
                {
                    case DebugEntryKind.Separator:
                    case DebugEntryKind.Space:
                        // Heights given in reference units are halved to pixels, with a minimum of
                        // 1: 20 becomes 10, and 0 still takes one pixel.
                        Add(rows, panel, page, entry, ref y, MathF.Max(entry.Height * ReferenceToPixels, 1f), false, false);
                        break;
                    case DebugEntryKind.Input:
                        // The label above, then the field with its button.
                        Add(rows, panel, page, entry, ref y, 2f * RowHeight, hasField: true, hasAction: true);
                        break;
                    case DebugEntryKind.Button:
                    case DebugEntryKind.Toggle:
                        Add(rows, panel, page, entry, ref y, RowHeight, false, hasAction: true);
                        break;
                    default:
                        Add(rows, panel, page, entry, ref y, RowHeight, false, false);
                        break;
                }
            }
            y += Gap;
        }
        // The scroll cancels out here. A page with one button and one input gives 34 + 34 + 68 + 6
        // = 142 at any scroll position.
        return y - top;
    }

    private static void Add(List<DebugPanelRow> rows, Rectangle panel, DebugPage page, DebugEntry? entry, ref float y, float height, bool hasField, bool hasAction)
    {
        var area = new Rectangle(panel.X, y, panel.Width, height);
        // Advanced before the visibility test, so hidden rows still count towards the total height
        // and push later rows down.
        y += height;
        if (area.Y < panel.Y || area.Y + area.Height > panel.Y + panel.Height)
        {
            return;
        }
        // In a panel 400 wide the field takes 304, then comes a gap of 6 and the button's 90.
        // Without a field or action the rectangle stays at zero width, which DebugPanelInput's hit
        // test never matches.
        var field = hasField
            ? new Rectangle(area.X, area.Y + RowHeight, area.Width - ActionWidth - Gap, RowHeight - 4f)
            : default;
        var action = hasAction
            ? hasField
                ? new Rectangle(area.X + area.Width - ActionWidth, area.Y + RowHeight, ActionWidth, RowHeight - 4f)
                : new Rectangle(area.X, area.Y + 2f, area.Width, RowHeight - 4f)
            : default;
        rows.Add(new DebugPanelRow(page, entry, area, field, action));
    }
}
