/*
 * Draws canvases, images, text and buttons over a plain camera background and checks single pixels
 * or pixel counts. Positions are given in 1080×1920 reference units, which Snapshot maps into the
 * current letterbox, so the same checks work at other window sizes. The constructor resets the
 * game loop and adds the camera, then each test adds its canvas and renders a frame. The private
 * helpers build the interface elements, and the static colours pair a tint with the pixel it
 * should produce.
 */
using Vantor.Desktop;
using Vantor.Engine;
using Image = Vantor.Engine.Image;
using RaylibColor = Raylib_cs.Color;

namespace Vantor.Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class InterfaceRenderingTests : IDisposable
{
    /// <summary>
    /// TestScenes.Background in bytes: 0.1, 0.2 and 0.5 times 255 are 25.5, 51 and 127.5. Changing
    /// that colour means changing this one.
    /// </summary>
    private static readonly RaylibColor s_Background = new(26, 51, 128, 255);
    private static readonly RaylibColor s_Orange = new(255, 140, 26, 255);

    // The tint that draws as s_Orange.
    private static readonly Color s_OrangeTint = new(1f, 0.55f, 0.1f);
    private readonly WindowFixture m_Window;

    public InterfaceRenderingTests(WindowFixture window)
    {
        m_Window = window;
        GameLoop.Reset();
        // The camera comes after the reset so that it belongs to the new scene; its solid
        // background is what the empty places are compared with.
        TestScenes.Camera();
    }

    public void Dispose() => GameLoop.Reset();

    [WindowFact]
    public void A_text_and_a_button_are_drawn_where_the_reference_layout_puts_them()
    {
        BuildTitleAndButton();

        using var frame = m_Window.RenderFrames();

        AssertTitleAndButton(frame);
    }

    [WindowFact]
    public void A_resized_window_keeps_the_layout_inside_its_letterbox()
    {
        BuildTitleAndButton();
        try
        {
            // At height 700 a 1080:1920 area is 393.75 wide, rounded to 394, and (1000 - 394) / 2
            // = 303 is left on each side. The area covers x 303 to 696, so the samples at 100 and
            // 900 fall in the bars.
            m_Window.Resize(1000, 700);
            using var frame = m_Window.RenderFrames();

            Assert.Equal(new Letterbox(303, 0, 394, 700), frame.Letterbox);
            Assert.Equal(394, Screen.Width);
            ColorAssert.Near(new RaylibColor(0, 0, 0, 255), frame.At(100, 350), 0, "left bar");
            ColorAssert.Near(new RaylibColor(0, 0, 0, 255), frame.At(900, 350), 0, "right bar");
            AssertTitleAndButton(frame);
        }
        finally
        {
            // The window is shared by the whole collection, so the default size has to come back
            // even if an assertion fails.
            m_Window.Resize(WindowSettings.DefaultWidth, WindowSettings.DefaultHeight);
        }
    }

    [WindowFact]
    public void Filled_images_show_only_their_filled_part()
    {
        var canvas = TestScenes.Canvas();
        Filled(canvas, 100f, 100f, FillMethod.Horizontal, 0.5f, origin: 0);
        Filled(canvas, 100f, 400f, FillMethod.Vertical, 0.25f, origin: 0);
        // Origin 2 starts the sweep at the top, as the samples below show. The image's centre is
        // (300, 800), so a clockwise quarter covers the upper right, where (360, 760) lies, and
        // leaves the upper left, where (240, 760) lies, empty.
        Filled(canvas, 100f, 700f, FillMethod.Radial360, 0.25f, origin: 2);

        using var frame = m_Window.RenderFrames();

        // Each image spans 400×200 reference units from its top-left corner.
        ColorAssert.Near(s_Orange, frame.AtReference(150f, 200f), 2, "left half of the horizontal fill");
        ColorAssert.Near(s_Background, frame.AtReference(450f, 200f), 2, "right half of the horizontal fill");
        // A quarter of the 200-unit height is 50, filled from the bottom: y 550 to 600 is orange,
        // so 580 is inside and 460 is not.
        ColorAssert.Near(s_Orange, frame.AtReference(300f, 580f), 2, "bottom quarter of the vertical fill");
        ColorAssert.Near(s_Background, frame.AtReference(300f, 460f), 2, "above the vertical fill");
        ColorAssert.Near(s_Orange, frame.AtReference(360f, 760f), 2, "first quarter of the clockwise sweep from the top");
        ColorAssert.Near(s_Background, frame.AtReference(240f, 760f), 2, "the quarter the sweep has not reached");
    }

    [WindowFact]
    public void Canvases_draw_by_sorting_order_and_children_over_their_parents()
    {
        // The canvas with the higher order is created first, so drawing in creation order would
        // put blue over red and fail the test.
        var top = TestScenes.Canvas();
        top.SortingOrder = 5;
        Solid(top, 100f, 100f, 300f, 300f, Color.Red);
        var bottom = TestScenes.Canvas();
        var parent = Solid(bottom, 100f, 100f, 600f, 600f, Color.Blue);
        // Offsets count from the parent's corner: 100 + 400 puts the child at 500 to 600 on both
        // axes, clear of the red square that ends at 400.
        Solid(parent, 400f, 400f, 100f, 100f, Color.Green);

        using var frame = m_Window.RenderFrames();

        ColorAssert.Near(new RaylibColor(255, 0, 0, 255), frame.AtReference(200f, 200f), 2, "later canvas over the earlier one");
        ColorAssert.Near(new RaylibColor(0, 255, 0, 255), frame.AtReference(550f, 550f), 2, "child over parent");
        // At x 600 the point is right of the red square, and at y 200 it is above the green child,
        // so only the parent covers it.
        ColorAssert.Near(new RaylibColor(0, 0, 255, 255), frame.AtReference(600f, 200f), 2, "parent elsewhere");
    }

    [WindowFact]
    public void A_canvas_group_fades_everything_under_it()
    {
        var canvas = TestScenes.Canvas();
        var panel = Solid(canvas, 100f, 100f, 400f, 400f, Color.White);
        // Alpha is set on a group, not on the image's own colour, so the fade seen below must come
        // from the group.
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var hidden = Solid(canvas, 600f, 100f, 400f, 400f, Color.White);
        hidden.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;

        using var frame = m_Window.RenderFrames();

        // Half white over the background: (255 + 26) / 2 = 140.5, (255 + 51) / 2 = 153 and (255 +
        // 128) / 2 = 191.5.
        ColorAssert.Near(new RaylibColor(141, 153, 192, 255), frame.AtReference(300f, 300f), 3, "half faded");
        ColorAssert.Near(s_Background, frame.AtReference(800f, 300f), 2, "faded out");
    }

    [WindowFact]
    public void Aircraft_and_fever_icons_draw_their_own_shapes_not_a_plain_square()
    {
        var canvas = TestScenes.Canvas();
        Icon(canvas, SpriteNames.AircraftIcon("Falcon"), 100f);
        Icon(canvas, SpriteNames.FeverGuns, 600f);
        Icon(canvas, SpriteNames.FeverArea, 1100f);

        using var frame = m_Window.RenderFrames();

        // Each icon is a 400×400 square from its top; its centre is 200 in and 200 down.
        ColorAssert.Near(s_Orange, frame.AtReference(460f, 290f), 2, "the aircraft's wing");
        ColorAssert.Near(s_Orange, frame.AtReference(370f, 454f), 2, "the aircraft's tail");
        ColorAssert.Near(s_Background, frame.AtReference(440f, 380f), 2, "beside the fuselage, between wing and tail");
        ColorAssert.Near(s_Orange, frame.AtReference(180f, 880f), 2, "the left bullet");
        ColorAssert.Near(s_Background, frame.AtReference(240f, 880f), 2, "between the bullets");
        ColorAssert.Near(s_Orange, frame.AtReference(300f, 1300f), 2, "the area's core");
        // The centre is (300, 1300), so this point is 76 above it and must be empty, while the
        // ring is met 180 above it.
        ColorAssert.Near(s_Background, frame.AtReference(300f, 1224f), 2, "between the core and the inner ring");
        ColorAssert.Near(s_Orange, frame.AtReference(300f, 1120f), 2, "the area's ring");
    }

    /// <summary>
    /// Places a 400×400 icon 100 units from the left; the samples in the icon test depend on that
    /// position and size.
    /// </summary>
    private static void Icon(Component canvas, string sprite, float top)
    {
        var image = TestScenes.Rect(sprite, canvas, 100f, top, 400f, 400f).AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = s_OrangeTint;
    }

    /// <summary>
    /// Used at both the default and the changed window size; AssertTitleAndButton relies on these
    /// exact rectangles.
    /// </summary>
    private static void BuildTitleAndButton()
    {
        var canvas = TestScenes.Canvas();
        var title = TestScenes.Rect("Title", canvas, 0f, 200f, 1080f, 200f).AddComponent<Text>();
        title.Value = "HELLO";
        title.FontSize = 150;
        title.Bold = true;
        title.Alignment = TextAnchor.MiddleCenter;
        var button = TestScenes.Rect("Button", canvas, 240f, 1500f, 600f, 200f);
        button.AddComponent<Image>().Sprite = SpriteNames.Rounded;
        button.GetComponent<Image>()!.Color = s_OrangeTint;
        button.AddComponent<Button>();
    }

    /// <summary>
    /// Counts white pixels for the title, since exact glyph shapes depend on the font, and samples
    /// single points for the button, which spans x 240 to 840 and y 1500 to 1700.
    /// </summary>
    private static void AssertTitleAndButton(Snapshot frame)
    {
        // Needs all three channels above 230, which the blue background (red 26) and the orange
        // button (blue 26) cannot reach.
        static bool IsWhite(RaylibColor c) => c.R > 230 && c.G > 230 && c.B > 230;
        Assert.True(frame.CountInReference(200f, 220f, 680f, 160f, IsWhite) > 200, "the title's letters are white");
        // The title's rectangle runs from y 200 to 400; these two counts catch letters drawn above
        // or below it.
        Assert.Equal(0, frame.CountInReference(0f, 0f, 1080f, 180f, IsWhite));
        Assert.Equal(0, frame.CountInReference(0f, 430f, 1080f, 1000f, IsWhite));
        ColorAssert.Near(s_Orange, frame.AtReference(540f, 1600f), 2, "button centre");
        // The samples sit 60 units inside the left edge, 40 outside it and 20 above the top, which
        // leaves room for the rounded corners.
        ColorAssert.Near(s_Orange, frame.AtReference(300f, 1600f), 2, "button's left part");
        ColorAssert.Near(s_Background, frame.AtReference(200f, 1600f), 2, "left of the button");
        ColorAssert.Near(s_Background, frame.AtReference(540f, 1480f), 2, "above the button");
    }

    private static Image Filled(Component canvas, float left, float top, FillMethod method, float amount, int origin)
    {
        var image = TestScenes.Rect("Gauge", canvas, left, top, 400f, 200f).AddComponent<Image>();
        image.Color = s_OrangeTint;
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillAmount = amount;
        image.FillOrigin = origin;
        return image;
    }

    private static Image Solid(Component parent, float left, float top, float width, float height, Color color)
    {
        var image = TestScenes.Rect("Solid", parent, left, top, width, height).AddComponent<Image>();
        image.Color = color;
        return image;
    }
}
