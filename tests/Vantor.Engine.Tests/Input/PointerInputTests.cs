/*
 * Checks how pointer reports become mouse-button edges and touches. A source, either the shared
 * script or a ReportingSource with raw counts, is polled as a frame begins, and the tests then
 * read EngineInput. The helpers Frame and Phases both run exactly one frame and return its state
 * as text, so the order of the assertions is the timeline of the test. An extra call to either
 * helper would shift everything after it by a frame.
 */
using System.Numerics;
using Vantor.Engine;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Engine.Tests.Input;

public class PointerInputTests : EngineTestBase
{
    /// <summary>
    /// xUnit builds a new instance per test, so a script starts empty and steps from one test
    /// cannot reach another.
    /// </summary>
    private readonly ScriptedInputSource m_Script = new();

    /// <summary>
    /// Installs the script before the test body runs; tests that need raw reports replace it.
    /// </summary>
    public PointerInputTests() => EngineInput.Source = m_Script;

    [Fact]
    public void Press_is_down_only_on_its_first_frame_and_up_only_on_the_release_frame()
    {
        m_Script.PressAt(new Vector2(10, 20)).Wait().Release();

        Assert.Equal("down held", Frame());
        Assert.Equal(new Vector3(10, 20, 0), EngineInput.MousePosition);
        Assert.Equal("held", Frame());
        Assert.Equal("up", Frame());
        Assert.Equal("", Frame());
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_seen_as_a_press_then_a_release()
    {
        // Press and release fall within one frame. The press is shown first and the release is
        // held back to the next frame, so a game that polls once per frame cannot miss the tap.
        m_Script.QuickTapAt(new Vector2(5, 5));

        Assert.Equal("down held", Frame());
        Assert.Equal(new Vector3(5, 5, 0), EngineInput.MousePosition);
        Assert.Equal("up", Frame());
        Assert.Equal("", Frame());
    }

    // Each frame the source reports (held, presses, releases); the letters are what the game sees per frame.
    [Theory]
    [InlineData("1,1,0", "D")]
    [InlineData("0,1,1|0,0,0", "D U")]
    [InlineData("1,2,1|1,0,0|1,0,0", "D U D")]
    [InlineData("0,5,5|0,0,0|0,0,0|0,0,0", "D U . .")]
    [InlineData("1,0,0|1,1,1|1,0,0|0,0,0", "D U D U")]
    [InlineData("0,1,0|0,0,0", "D U")]
    public void Counted_presses_and_releases_play_out_one_edge_per_frame(string reports, string expected)
    {
        // Take "1,2,1|1,0,0|1,0,0": the first report has two presses, one release and ends held,
        // which is down, up, down. One edge fits in a frame, so the last two wait for frames two
        // and three. A burst such as "0,5,5" is not replayed in full: it gives one down and one
        // up, then nothing.
        var source = new ReportingSource();
        foreach (var report in reports.Split('|'))
        {
            var parts = report.Split(',');
            // The lambda runs later, when the frame is polled. It can read parts safely because
            // the variable is declared inside the loop, so each report captures its own array.
            source.Then(s => s.SetPointer(Vector2.Zero, parts[0] == "1", int.Parse(parts[1]), int.Parse(parts[2])));
        }
        EngineInput.Source = source;

        var seen = new List<string>();
        // The number of expected letters decides how many frames run.
        for (var i = 0; i < expected.Split(' ').Length; i++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            // Down is tested first, so a frame that had both edges would read as "D".
            seen.Add(EngineInput.GetMouseButtonDown(0) ? "D" : EngineInput.GetMouseButtonUp(0) ? "U" : ".");
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void Removing_the_source_releases_a_held_pointer()
    {
        // The press has to be seen in a frame before the source goes away, otherwise there would
        // be no held pointer to release.
        m_Script.PressAt(Vector2.Zero);
        Frame();

        EngineInput.Source = null;

        Assert.Equal("up", Frame());
        Assert.Equal(TouchPhase.Ended, EngineInput.GetTouch(0).Phase);
    }

    [Fact]
    public void The_primary_pointer_is_touch_zero_through_its_phases()
    {
        // The first drag happens with nothing pressed, so it moves the pointer without creating a
        // touch. The remaining four steps then give one phase each.
        m_Script.DragTo(new Vector2(1, 1)).PressAt(new Vector2(10, 10)).Wait().DragTo(new Vector2(14, 7)).Release();

        Assert.Equal("", Phases());
        Assert.Equal("0:Began", Phases());
        Assert.Equal("0:Stationary", Phases());
        Assert.Equal("0:Moved", Phases());
        // The delta is measured from the previous frame's position: (14, 7) minus (10, 10) is (4,
        // -3).
        Assert.Equal(new Vector2(4, -3), EngineInput.GetTouch(0).DeltaPosition);
        Assert.Equal("0:Ended", Phases());
        Assert.Equal("", Phases());
    }

    [Fact]
    public void Extra_fingers_are_touches_only_with_multi_touch()
    {
        // One step per frame: finger 0 down, finger 2 down, finger 2 moves, finger 2 up.
        m_Script.PressAt(new Vector2(1, 1)).PressAt(new Vector2(50, 50), finger: 2).DragTo(new Vector2(60, 50), finger: 2).Release(finger: 2);

        Assert.Equal("0:Began", Phases());
        Assert.Equal("0:Stationary 2:Began", Phases());

        // Turned off just for the frame in which finger 2 moves. The finger is hidden but still
        // followed, which is why it can end at (60, 50) once the setting is back on.
        EngineInput.MultiTouchEnabled = false;
        Assert.Equal("0:Stationary", Phases());

        EngineInput.MultiTouchEnabled = true;
        Assert.Equal("0:Stationary 2:Ended", Phases());
        // The argument is an index into the current touches, not a finger id: finger 2 sits at
        // index 1.
        Assert.Equal(new Vector2(60, 50), EngineInput.GetTouch(1).Position);
        Assert.Equal("0:Stationary", Phases());
    }

    [Fact]
    public void A_finger_the_source_stops_reporting_is_canceled()
    {
        // Two frames are queued, so in the third the source reports nothing for finger 3. Without
        // a reported release the touch ends as Canceled, not Ended.
        EngineInput.Source = new ReportingSource()
            .Then(s => s.SetFinger(3, new Vector2(5, 5), held: true))
            .Then(s => s.SetFinger(3, new Vector2(5, 5), held: true));

        Assert.Equal("3:Began", Phases());
        Assert.Equal("3:Stationary", Phases());
        Assert.Equal("3:Canceled", Phases());
        Assert.Equal("", Phases());
    }

    [Fact]
    public void Reading_a_touch_that_does_not_exist_throws()
    {
        // The script is empty, so after this frame there are no touches and even index 0 is out of
        // range.
        Frame();

        Assert.Throws<ArgumentOutOfRangeException>(() => EngineInput.GetTouch(0));
    }

    [Fact]
    public void Taking_the_snapshot_allocates_nothing()
    {
        m_Script.PressAt(new Vector2(3, 3)).PressAt(new Vector2(9, 9), finger: 1).KeyDown(Key.F);
        // Plays the three script steps before measuring, so the measured loop sees a steady state
        // with both fingers held and first-call costs already paid.
        for (var i = 0; i < 3; i++)
        {
            InputSystem.BeginFrame();
        }

        var allocated = AllocationProbe.BytesAllocatedBy(() =>
        {
            for (var i = 0; i < 1000; i++)
            {
                // Calls the input step directly instead of RunFrame, which keeps the rest of the
                // frame out of the measurement.
                InputSystem.BeginFrame();
            }
        });

        Assert.Equal(0L, allocated);
        // Shows that the loop had two live touches to process; zero bytes with no input would
        // prove little.
        Assert.Equal(2, EngineInput.TouchCount);
    }

    /// <summary>
    /// Runs one frame and names the states of button 0 in the fixed order down, held, up. A frame
    /// with none of them gives an empty string.
    /// </summary>
    private static string Frame()
    {
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var states = new List<string>();
        if (EngineInput.GetMouseButtonDown(0))
        {
            states.Add("down");
        }
        if (EngineInput.GetMouseButtonHeld(0))
        {
            states.Add("held");
        }
        if (EngineInput.GetMouseButtonUp(0))
        {
            states.Add("up");
        }
        return string.Join(' ', states);
    }

    /// <summary>
    /// Runs one frame and lists its touches as "finger:phase" in index order, or an empty string
    /// when there are none.
    /// </summary>
    private static string Phases()
    {
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var phases = new List<string>();
        for (var i = 0; i < EngineInput.TouchCount; i++)
        {
            var touch = EngineInput.GetTouch(i);
            phases.Add($"{touch.FingerId}:{touch.Phase}");
        }
        return string.Join(' ', phases);
    }
}
