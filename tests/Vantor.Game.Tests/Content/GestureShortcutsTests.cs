/*
 * Plays finger gestures over the middle of the screen and counts the clicks that reach ordinary
 * buttons, for the hangar swipes and the fever double tap. Each test makes its counted buttons
 * first, hands them to GestureShortcuts, then plays the gesture and compares the counts.
 */
using System.Numerics;
using Vantor.Content.Screens;
using Vantor.Engine;
using Vantor.Game.Tests.PlayerAircraft;

namespace Vantor.Game.Tests.Content;

public sealed class GestureShortcutsTests : AircraftTestBase
{
    private static readonly Vector2 s_Middle = new(540f, 900f);

    /// <summary>
    /// The returned function reads the same captured variable that the click listener increments,
    /// so it gives the count at the moment it is called.
    /// </summary>
    private static (Button Button, Func<int> Clicks) CountedButton(string name, bool shown = true)
    {
        var clicks = 0;
        var button = new GameObject(name).AddComponent<Button>();
        button.OnClick.AddListener(() => clicks++);
        button.GameObject.SetActive(shown);
        return (button, () => clicks);
    }

    [Theory]
    [InlineData(-300f, true, 0, 1)]
    [InlineData(300f, true, 1, 0)]
    // At the first aircraft there is no arrow back, and no flick back either.
    [InlineData(300f, false, 0, 0)]
    [InlineData(60f, true, 0, 0)]
    public void A_flick_in_the_hangar_presses_the_arrow_it_points_away_from(float dx, bool previousShown, int previous, int next)
    {
        var back = CountedButton("LeftButton", previousShown);
        var on = CountedButton("RightButton");
        GestureShortcuts.AddHangarSwipes(new GameObject("HangarUI"), back.Button, on.Button);

        // A dx of -300 moves the finger from x 540 through 390 to 240 and clicks the right arrow
        // once; a dx of 60 is too short to click either.
        Drag(s_Middle, s_Middle + new Vector2(dx * 0.5f, 0f), s_Middle + new Vector2(dx, 0f));

        Assert.Equal((previous, next), (back.Clicks(), on.Clicks()));
    }

    [Theory]
    [InlineData(3, true, 1)]
    [InlineData(40, true, 0)]
    [InlineData(3, false, 0)]
    public void A_quick_double_tap_in_play_presses_the_fever_button_when_it_can_be_pressed(int gapFrames, bool interactable, int expected)
    {
        var fever = CountedButton("FeverButton");
        fever.Button.Interactable = interactable;
        GestureShortcuts.AddFeverDoubleTap(new GameObject("Joystick"), fever.Button);

        Finger.PressAt(s_Middle).Wait(2).Release().Wait(gapFrames).PressAt(s_Middle).Release();
        // The wait grows with the gap, so the second tap has been played out before the clicks are
        // counted, even with 40 frames between taps.
        RunFrames(gapFrames + 8);

        Assert.Equal(expected, fever.Clicks());
    }
}
