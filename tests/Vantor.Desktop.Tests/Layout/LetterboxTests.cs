/*
 * Checks how Letterbox fits a 9:16 game area into a window and converts positions between the two.
 * Fit gives the area in window pixels; WindowToScreen then moves the origin to its bottom-left
 * corner and turns Y upward, and ScreenToWindow undoes that.
 */
using System.Numerics;
using Vantor.Desktop;

namespace Vantor.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(1280, 960, 370, 0, 540, 960)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(541, 960, 0, 0, 540, 960)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_game_area_keeps_the_portrait_aspect_centred(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        // For 1280×960 the width is 960 × 9 / 16 = 540 and the left bar (1280 − 540) / 2 = 370.
        var box = Letterbox.Fit(windowWidth, windowHeight);

        Assert.Equal(new Letterbox(x, y, width, height), box);
        // The upper bound is at least 1 because an empty window still gets a 1×1 area.
        Assert.InRange(box.X + box.Width, 0, Math.Max(windowWidth, 1));
        Assert.InRange(box.Y + box.Height, 0, Math.Max(windowHeight, 1));
    }

    [Theory]
    // Pillarboxed 1280×960: the game area spans x 370..910.
    [InlineData(1280, 960, 370f, 959f, 0f, 1f)]
    [InlineData(1280, 960, 910f, 0f, 540f, 960f)]
    [InlineData(1280, 960, 640f, 480f, 270f, 480f)]
    // Letterboxed 540×1200: bars of 120 above and below.
    [InlineData(540, 1200, 0f, 1080f, 0f, 0f)]
    [InlineData(540, 1200, 100f, 120f, 100f, 960f)]
    // On a bar the position lies outside the area, so the game can ignore it.
    [InlineData(1280, 960, 100f, 480f, -270f, 480f)]
    public void Window_pixels_become_bottom_left_pixels_of_the_game_area(int windowWidth, int windowHeight, float windowX, float windowY, float screenX, float screenY)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight);
        var window = new Vector2(windowX, windowY);

        // In the 1280×960 window, (370, 959) becomes (370 − 370, 960 − 959) = (0, 1).
        var screen = box.WindowToScreen(window);

        Assert.Equal(new Vector2(screenX, screenY), screen);
        Assert.Equal(window, box.ScreenToWindow(screen));
    }
}
