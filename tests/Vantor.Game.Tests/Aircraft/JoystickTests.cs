/*
 * Drives a joystick with scripted finger positions and records its moves, starts and stops. A hold
 * begins with a press outside the UI, reports a value for each later finger position and ends with
 * one stop, on release or on disabling. The tests also pin how an offset becomes a value: zero
 * inside the dead zone, otherwise its share of the full deflection, limited to 1 and passed
 * through the selected curve.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class JoystickTests : AircraftTestBase
{
    private static readonly Vector2 s_Anchor = new(500f, 800f);

    /// <summary>
    /// xUnit creates a new instance per test, so the list and both counters start empty.
    /// </summary>
    private readonly List<Vector2> m_Moves = new();
    private int m_Starts;
    private int m_Stops;

    /// <summary>
    /// Without curves the joystick keeps its own response, which the tests below see as linear;
    /// otherwise the first curve given is selected.
    /// </summary>
    private Joystick CreateJoystick(params AnimationCurve[] curves)
    {
        var joystick = new GameObject("Joystick").AddComponent<Joystick>();
        if (curves.Length > 0)
        {
            joystick.m_MovementCurve = curves;
            joystick.CurrentCurveIndex = 0;
        }
        joystick.OnMoved.AddListener(m_Moves.Add);
        joystick.OnStartMove.AddListener(() => m_Starts++);
        joystick.OnStopMove.AddListener(() => m_Stops++);
        return joystick;
    }

    [Fact]
    public void A_press_that_starts_over_the_UI_never_starts_a_hold_and_its_release_raises_no_stop()
    {
        CreateJoystick();
        CreateUIBlocker(400f, 700f, 200f, 200f);

        // The drag leaves the blocker, which shows that only the place of the press decides.
        Drag(s_Anchor, s_Anchor + new Vector2(300f, 0f));

        Assert.Equal(0, m_Starts);
        Assert.Empty(m_Moves);
        Assert.Equal(0, m_Stops);
    }

    [Fact]
    public void A_press_beside_the_UI_starts_a_hold()
    {
        CreateJoystick();
        CreateUIBlocker(0f, 0f, 100f, 100f);

        Drag(s_Anchor, s_Anchor);

        Assert.Equal(1, m_Starts);
        Assert.Equal(1, m_Stops);
    }

    [Fact]
    public void A_finger_resting_in_the_dead_zone_still_reports_zero_every_frame()
    {
        CreateJoystick();

        // The second offset lies exactly on the 10 pixel limit and still reports zero, so the
        // limit belongs to the dead zone.
        Drag(s_Anchor, s_Anchor, s_Anchor + new Vector2(10f, -10f), s_Anchor + new Vector2(-3f, 7f));

        Assert.Equal(1, m_Starts);
        Assert.Equal([Vector2.Zero, Vector2.Zero, Vector2.Zero], m_Moves);
        Assert.Equal(1, m_Stops);
    }

    /// <summary>
    /// Full deflection is 200 pixels and the dead zone is not subtracted: 11 / 200 = 0.055, halved
    /// by the curve. 900 is limited to 1 before the curve, giving 0.5.
    /// </summary>
    public static TheoryData<float, float> OffsetsAndValues => new()
    {
        { 11f, 0.055f * 0.5f },
        { 100f, 0.5f * 0.5f },
        { 200f, 0.5f },
        { 900f, 0.5f },
        { -900f, -0.5f },
        { -100f, -0.25f },
    };

    [Theory]
    [MemberData(nameof(OffsetsAndValues))]
    public void An_offset_past_the_dead_zone_is_shaped_by_the_curve_and_keeps_its_sign(float offset, float expected)
    {
        // Half of the linear response, so the curve visibly shapes the value.
        CreateJoystick(AnimationCurve.Linear(0f, 0f, 1f, 0.5f));

        Drag(s_Anchor, s_Anchor + new Vector2(offset, offset));

        // Each axis is shaped separately, so a diagonal drag gives both the value that a straight
        // one would.
        Assert.Equal(expected, m_Moves[0].X, 4);
        Assert.Equal(expected, m_Moves[0].Y, 4);
    }

    [Theory]
    [InlineData(4.9f, 0f)]
    [InlineData(5.1f, 0.051f)]
    [InlineData(100f, 1f)]
    [InlineData(150f, 1f)]
    public void On_a_960_pixel_high_screen_the_dead_zone_is_5_and_full_deflection_100_pixels(float offset, float expected)
    {
        Screen.SetResolution(540, 960);
        CreateJoystick();

        Drag(s_Anchor, s_Anchor + new Vector2(offset, 0f));

        // 5.1 / 100 = 0.051, while 4.9 falls inside the dead zone.
        Assert.Equal(expected, m_Moves[0].X, 4);
    }

    [Fact]
    public void Setting_the_dead_zone_rescales_it_to_the_screen()
    {
        Screen.SetResolution(540, 960);
        var joystick = CreateJoystick();

        // 40 becomes 20 on the half-height screen, so 19 reports zero and 21 gives 21 / 100 =
        // 0.21.
        joystick.MinX = 40f;
        Drag(s_Anchor, s_Anchor + new Vector2(19f, 0f), s_Anchor + new Vector2(21f, 0f));

        Assert.Equal(0f, m_Moves[0].X);
        Assert.Equal(0.21f, m_Moves[1].X, 4);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    public void A_remote_curve_index_outside_the_curves_selects_curve_zero(int index, int expectedIndex)
    {
        // Constant curves return the same value at any deflection, so 0.3 or 0.7 tells which one
        // was used.
        var joystick = CreateJoystick(AnimationCurve.Constant(0f, 1f, 0.3f), AnimationCurve.Constant(0f, 1f, 0.7f));

        joystick.SetupInput(new PlaneInputConfig { InputCurveIndex = index });
        Drag(s_Anchor, s_Anchor + new Vector2(50f, 0f));

        Assert.Equal(expectedIndex, joystick.CurrentCurveIndex);
        Assert.Equal(expectedIndex == 0 ? 0.3f : 0.7f, m_Moves[0].X, 4);
    }

    [Fact]
    public void Disabling_during_a_hold_raises_the_stop_once_and_the_later_release_adds_none()
    {
        var joystick = CreateJoystick();
        Finger.PressAt(s_Anchor).DragTo(s_Anchor + new Vector2(60f, 0f));
        RunFrames(2);

        // Disabling has to raise the stop itself, since the finger lifts only while the joystick
        // is inactive.
        joystick.GameObject.SetActive(false);
        Finger.Release();
        RunFrames(2);
        joystick.GameObject.SetActive(true);
        RunFrames(2);

        Assert.Equal(1, m_Starts);
        Assert.Equal(1, m_Stops);
    }
}
