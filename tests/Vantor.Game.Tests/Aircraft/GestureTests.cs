/*
 * Plays scripted finger gestures against the swipe, button swipe and double tap components and
 * counts the events they raise. Each test creates its component first, then sends a press, a path
 * and a release, and compares the counter with the expected number.
 */
using System.Numerics;
using Vantor.Engine;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class GestureTests : AircraftTestBase
{
    private static readonly Vector2 s_Start = new(300f, 900f);

    private int m_Swipes;

    /// <summary>
    /// Leaves length, direction and precision at their defaults, so the cases below pin those
    /// values: 200 pixels to the right count and 159 do not.
    /// </summary>
    private SwipeInputHandler CreateSwipeHandler()
    {
        var handler = new GameObject("Swipe").AddComponent<SwipeInputHandler>();
        var info = new SwipeInputHandler.SwipeDetectionInfo();
        info.m_OnSwipe.AddListener(() => m_Swipes++);
        handler.m_SwipeDetectionInfos = [info];
        return handler;
    }

    /// <summary>
    /// Turns a length and an angle into an end point; 200 pixels at 45 degrees lies about 141 right
    /// of and 141 above the start.
    /// </summary>
    private static Vector2 At(float length, float degreesOffRight)
    {
        var radians = degreesOffRight * Quat.Deg2Rad;
        return s_Start + (length * new Vector2(MathF.Cos(radians), MathF.Sin(radians)));
    }

    [Theory]
    [InlineData(200f, 0f, 1)]
    [InlineData(159f, 0f, 0)]
    [InlineData(200f, 45f, 1)]
    [InlineData(200f, -45f, 1)]
    [InlineData(200f, 46f, 0)]
    [InlineData(400f, 180f, 0)]
    public void A_swipe_counts_when_long_enough_and_within_the_precision_of_the_direction(float length, float degrees, int expected)
    {
        CreateSwipeHandler();

        Drag(s_Start, At(length, degrees));

        Assert.Equal(expected, m_Swipes);
    }

    [Fact]
    public void The_threshold_follows_the_screen_height()
    {
        Screen.SetResolution(540, 960);
        CreateSwipeHandler();

        // 160² · 960 / 1920 = 12800, so about 113 pixels suffice on the half-height screen.
        Drag(s_Start, At(115f, 0f));

        // 115² is 13225, just over the limit.
        Assert.Equal(1, m_Swipes);
    }

    [Fact]
    public void A_long_slow_drag_counts_only_its_last_ten_physics_steps()
    {
        CreateSwipeHandler();
        var path = new Vector2[40];
        // The points lie 10 pixels apart and reach 400 in total, but ten such steps cover only
        // about 100, short of a swipe.
        for (var i = 0; i < path.Length; i++)
        {
            path[i] = At(10f * (i + 1), 0f);
        }

        Drag(s_Start, path);

        Assert.Equal(0, m_Swipes);
    }

    [Fact]
    public void The_handler_turns_multi_touch_off()
    {
        CreateSwipeHandler();

        RunFrames();

        Assert.False(EngineInput.MultiTouchEnabled);
    }

    [Theory]
    [InlineData(160f, 0f, 1)]
    [InlineData(140f, 0f, 0)]
    [InlineData(300f, 90f, 0)]
    public void A_button_swipe_clicks_its_button_when_long_enough_and_pointing_the_right_way(float length, float degrees, int expected)
    {
        var clicks = 0;
        var button = new GameObject("Button").AddComponent<Button>();
        button.OnClick.AddListener(() => clicks++);
        new GameObject("ButtonSwipe").AddComponent<ButtonSwipeHandler>().m_Button = button;

        // The 300 pixel case is long enough and fails only because it points straight up.
        Drag(s_Start, At(length, degrees));

        Assert.Equal(expected, clicks);
    }


    /// <summary>
    /// The last case has a short gap and still fails, because the long first hold already uses up
    /// the time counted from the first press.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1)]
    [InlineData(2, 30, 0)]
    [InlineData(30, 3, 0)]
    public void A_double_tap_fires_on_the_second_release_within_the_time_of_the_first_press(int firstHoldFrames, int gapFrames, int expected)
    {
        var fired = 0;
        var doubleTap = new GameObject("DoubleTap").AddComponent<DoubleTap>();
        doubleTap.m_OnDoubleTap.AddListener(() => fired++);

        // This line only scripts the finger; the frames run below play it, with six spare for the
        // presses and releases.
        Finger.PressAt(s_Start).Wait(firstHoldFrames).Release().Wait(gapFrames).PressAt(s_Start).Release();
        RunFrames(firstHoldFrames + gapFrames + 6);

        Assert.Equal(expected, fired);
    }
}
