/*
 * Checks how anchors, pivot, size and offsets turn into screen rectangles, and how changes to the
 * screen, the parent or the transform carry through. A canvas scales a 1920-unit reference height
 * to the screen, so positions are in reference units while screen rectangles and transform
 * positions are in pixels. Where no screen size is set, the expected values take one unit as one
 * pixel.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.UI;

public class RectTransformTests : UITestBase
{
    [Theory]
    [InlineData(540, 960, 0.5f, 1080f)]
    [InlineData(1080, 1920, 1f, 1080f)]
    [InlineData(1920, 1080, 0.5625f, 3413.3333f)]
    public void A_screen_canvas_scales_the_reference_height_to_the_screen(int width, int height, float scale, float referenceWidth)
    {
        SetScreen(width, height);
        var canvas = CreateCanvas();
        var root = canvas.RectTransform!;

        // The scale is the screen height over 1920, and the width follows from it: for 1920×1080
        // the scale is 1080 / 1920 = 0.5625 and the width 1920 / 0.5625 = 3413.33.
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        Assert.Equal(referenceWidth, root.Rect.Width, 2);
        Assert.Equal(1920f, root.Rect.Height, 2);
        Assert.Equal(scale, root.LocalScale.X, 4);
        AssertRect(new Rect(0, 0, width, height), root.ScreenRect);
    }

    // Parent: the whole 1080×1920 canvas. Values are reference units; the screen is half size, so pixels are halved.
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 5f, 10f, 50f, 25f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 485f, 925f, 50f, 25f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 220f, 455f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -80f, 10f, 20f, 520f, 920f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -100f, 0f, 200f, 0f, 810f, 540f, 100f)]
    public void Screen_rectangles_follow_anchors_pivot_and_size(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float screenX, float screenY, float screenWidth, float screenHeight)
    {
        SetScreen(540, 960);
        var canvas = CreateCanvas();
        var rect = (RectTransform)GameObject.Create<RectTransform>("Panel", canvas.Transform).Transform;

        rect.AnchorMin = new Vector2(minX, minY);
        rect.AnchorMax = new Vector2(maxX, maxY);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.SizeDelta = new Vector2(sizeX, sizeY);
        rect.AnchoredPosition = new Vector2(posX, posY);

        // With stretched anchors the size is added to the anchored span: 1080 - 40 = 1040 units,
        // or 520 pixels. In the last row the pivot is on the top edge, so the top is 1920 - 100 =
        // 1820, the bottom 1620, and the screen Y 810.
        AssertRect(new Rect(screenX, screenY, screenWidth, screenHeight), rect.ScreenRect);
    }

    [Fact]
    public void Children_keep_their_anchored_place_when_the_parent_or_the_screen_changes_size()
    {
        var canvas = CreateCanvas();
        var panel = CreateRect("Panel", canvas, 100, 100, 400, 300);
        var badge = (RectTransform)GameObject.Create<RectTransform>("Badge", panel).Transform;
        // Anchors and pivot all sit in the top right corner, so the badge's position is that
        // corner less 5 units each way.
        badge.AnchorMin = badge.AnchorMax = badge.Pivot = Vector2.One;
        badge.SizeDelta = new Vector2(20, 20);
        badge.AnchoredPosition = new Vector2(-5, -5);

        // The panel's top right corner moves from (500, 400) to (700, 600), which takes the
        // badge's pivot to (695, 595).
        panel.SizeDelta = new Vector2(600, 500);

        // The transform itself moved at once, not only the rectangle queries.
        Assert.Equal(new Vector3(695, 595, 0), badge.Position);
        Assert.Equal(new Vector2(-5, -5), badge.AnchoredPosition);

        SetScreen(540, 960);
        // The lower-left corner is (695 - 20, 595 - 20) = (675, 575) units, halved by the new
        // scale.
        AssertRect(new Rect(337.5f, 287.5f, 10, 10), badge.ScreenRect);
    }

    [Fact]
    public void Moving_the_transform_in_screen_pixels_moves_the_anchored_position()
    {
        SetScreen(540, 960);
        var canvas = CreateCanvas();
        var marker = CreateRect("Marker", canvas, 0, 0, 40, 40);

        // Setting the position runs the layout backwards: pixels divided by the 0.5 scale give 200
        // and 400 units.
        marker.Position = new Vector3(100, 200, 0);

        Assert.Equal(new Vector2(200, 400), marker.AnchoredPosition);
        AssertRect(new Rect(100, 200, 20, 20), marker.ScreenRect);
    }

    [Fact]
    public void A_copy_placed_under_another_parent_keeps_its_anchored_position()
    {
        var canvas = CreateCanvas();
        var left = CreateRect("Left", canvas, 0, 0, 200, 200);
        var right = CreateRect("Right", canvas, 500, 800, 200, 200);
        var item = CreateRect("Item", left, 10, 20, 50, 50);

        var copy = (RectTransform)EngineObject.Instantiate(item, right);

        Assert.Equal(new Vector2(10, 20), copy.AnchoredPosition);
        // The copy keeps (10, 20) relative to its new parent at (500, 800) and does not stay at
        // the source's place on screen.
        AssertRect(new Rect(510, 820, 50, 50), copy.ScreenRect);
    }

    [Fact]
    public void Offsets_are_the_corners_relative_to_their_anchors()
    {
        var canvas = CreateCanvas();
        var rect = (RectTransform)GameObject.Create<RectTransform>("Stretch", canvas.Transform).Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;

        rect.OffsetMin = new Vector2(10, 20);
        rect.OffsetMax = new Vector2(-30, -40);

        Assert.Equal(new Vector2(10, 20), rect.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), rect.OffsetMax);
        // The upper corner is (1080 - 30, 1920 - 40) = (1050, 1880), which leaves 1040 by 1860
        // from (10, 20). Setting the second offset must not shift the first.
        AssertRect(new Rect(10, 20, 1040, 1860), rect.ScreenRect);
    }

    [Fact]
    public void Hit_tests_respect_scale_and_rotation()
    {
        var canvas = CreateCanvas();
        var bar = (RectTransform)GameObject.Create<RectTransform>("Bar", canvas.Transform).Transform;
        bar.SizeDelta = new Vector2(200, 20);

        // The bar is centred on (540, 960) and covers x from 440 to 640 and y from 950 to 970.
        Assert.True(bar.ContainsScreenPoint(new Vector2(630, 960)));
        Assert.False(bar.ContainsScreenPoint(new Vector2(540, 1000)));

        // At half width the bar ends at 590, so the same point now misses.
        bar.LocalScale = new Vector3(0.5f, 1, 1);
        Assert.False(bar.ContainsScreenPoint(new Vector2(630, 960)));

        // A zero Z scale makes the full 3D matrix impossible to invert, yet the flat hit test must
        // still work. The doubled bar reaches x = 740.
        bar.LocalScale = new Vector3(2, 2, 0);
        Assert.True(bar.ContainsScreenPoint(new Vector2(730, 960)));

        bar.LocalScale = Vector3.One;
        // A quarter turn stands the bar upright: x from 530 to 550, y from 860 to 1060.
        bar.LocalEulerAngles = new Vector3(0, 0, 90);
        Assert.True(bar.ContainsScreenPoint(new Vector2(540, 1050)));
        Assert.False(bar.ContainsScreenPoint(new Vector2(630, 960)));
    }

    [Fact]
    public void World_corners_go_round_from_the_bottom_left()
    {
        var canvas = CreateCanvas();
        var rect = CreateRect("Box", canvas, 10, 20, 30, 40);
        var corners = new Vector3[4];

        rect.GetWorldCorners(corners);

        // The order is bottom left, top left, top right, bottom right. An array too short for four
        // corners is rejected.
        Assert.Equal([new(10, 20, 0), new(10, 60, 0), new(40, 60, 0), new Vector3(40, 20, 0)], corners);
        Assert.Throws<ArgumentException>(() => rect.GetWorldCorners(new Vector3[3]));
    }

    /// <summary>
    /// Compares to two decimals, since scaled values need not be exact floats.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
