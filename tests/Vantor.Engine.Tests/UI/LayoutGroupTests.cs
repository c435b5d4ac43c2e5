/*
 * Checks where a layout group puts its children by comparing their screen rectangles with
 * positions worked out by hand. Placement is triggered either by running a frame or by calling
 * Rebuild directly, and the rectangles are read only afterwards.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.UI;

public class LayoutGroupTests : UITestBase
{
    [Fact]
    public void Copies_of_the_first_child_line_up_after_it()
    {
        var canvas = CreateCanvas();
        var list = CreateRect("List", canvas, 100, 100, 300, 1000);
        var group = list.GameObject.AddComponent<LayoutGroup>();
        group.Spacing = 10;
        group.Padding = new LayoutPadding(5, 5, 20, 0);
        var first = CreateRect("Slot", list, 0, 0, 200, 50);

        // Copies are appended as later siblings, which is the order the column follows downwards.
        EngineObject.Instantiate(first, list);
        EngineObject.Instantiate(first, list);
        RunFrames();

        // The list's top is at 100 + 1000 = 1100. Less 20 padding and 50 height gives 1030, and
        // each next slot is 50 + 10 lower. The left edge is 100 + 5.
        Assert.Equal([1030f, 970f, 910f], ScreenBottoms(list));
        Assert.All(Children(list), child => Assert.Equal(105f, child.ScreenRect.X, 3));
    }

    [Fact]
    public void A_centred_row_skips_inactive_children()
    {
        var canvas = CreateCanvas();
        var row = CreateRect("Row", canvas, 0, 0, 1000, 100);
        var group = row.GameObject.AddComponent<LayoutGroup>();
        group.Direction = LayoutDirection.Horizontal;
        group.ChildAlignment = TextAnchor.MiddleCenter;
        group.Spacing = 20;
        CreateRect("A", row, 0, 0, 100, 40);
        CreateRect("Hidden", row, 0, 0, 100, 40).GameObject.SetActive(false);
        CreateRect("B", row, 0, 0, 200, 60);

        group.Rebuild();

        var children = Children(row);
        // The content is 100 + 20 + 200 = 320 wide, so it starts at (1000 - 320) / 2 = 340 and B
        // follows at 460. The hidden child takes neither width nor spacing but keeps index 1.
        Assert.Equal(new Rect(340, 30, 100, 40), children[0].ScreenRect);
        Assert.Equal(new Rect(460, 20, 200, 60), children[2].ScreenRect);
    }

    [Theory]
    [InlineData(TextAnchor.LowerRight, 900f, 0f)]
    [InlineData(TextAnchor.UpperLeft, 0f, 60f)]
    public void Alignment_places_a_column_in_its_corner(TextAnchor alignment, float x, float y)
    {
        var canvas = CreateCanvas();
        var column = CreateRect("Column", canvas, 0, 0, 1000, 100);
        var group = column.GameObject.AddComponent<LayoutGroup>();
        group.ChildAlignment = alignment;
        CreateRect("Only", column, 0, 0, 100, 40);

        RunFrames();

        // Lower right gives x = 1000 - 100 = 900; upper left gives y = 100 - 40 = 60.
        Assert.Equal(new Rect(x, y, 100, 40), Children(column)[0].ScreenRect);
    }

    private static List<RectTransform> Children(RectTransform parent)
    {
        var children = new List<RectTransform>();
        for (var i = 0; i < parent.ChildCount; i++)
        {
            children.Add((RectTransform)parent.GetChild(i));
        }
        return children;
    }

    private static List<float> ScreenBottoms(RectTransform parent)
    {
        var bottoms = new List<float>();
        foreach (var child in Children(parent))
        {
            // Rounded so that the whole list can be compared exactly.
            bottoms.Add(MathF.Round(child.ScreenRect.Y, 3));
        }
        return bottoms;
    }
}
