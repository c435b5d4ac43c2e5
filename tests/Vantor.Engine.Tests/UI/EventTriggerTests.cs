/*
 * Drives a scripted pointer over a canvas and checks which trigger entries fire, in what order and
 * at which position. The constructor adds a listener for each event type, and these write into one
 * shared list as "type@x". Tests queue pointer steps, run enough frames to play them, then compare
 * that list.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.UI;

public class EventTriggerTests : UITestBase
{
    private readonly Canvas m_Canvas;
    private readonly EventTrigger m_Trigger;
    private readonly List<string> m_Events = new();

    public EventTriggerTests()
    {
        CreateEventSystem();
        m_Canvas = CreateCanvas();
        m_Trigger = CreateImage("DropButton", m_Canvas, 100, 100, 200, 200).GameObject.AddComponent<EventTrigger>();
        foreach (var type in Enum.GetValues<EventTriggerType>())
        {
            // The loop variable is fresh on each pass, so each listener records its own type.
            m_Trigger.EventFor(type).AddListener(e => m_Events.Add($"{type}@{e.Position.X}"));
        }
    }

    [Fact]
    public void A_press_drag_and_release_raise_their_entries_in_order()
    {
        // Four queued steps need four frames. The first 50-pixel move raises BeginDrag and Drag
        // together, and the release still clicks because it lands on the pressed trigger.
        Pointer.PressAt(new Vector2(150, 150)).DragTo(new Vector2(200, 150)).DragTo(new Vector2(250, 150)).Release();
        RunFrames(4);

        Assert.Equal(
            ["PointerEnter@150", "PointerDown@150", "BeginDrag@200", "Drag@200", "Drag@250", "PointerUp@250", "PointerClick@250", "EndDrag@250"],
            m_Events);
    }

    [Fact]
    public void Small_movements_do_not_start_a_drag()
    {
        Pointer.PressAt(new Vector2(150, 150)).DragTo(new Vector2(155, 150)).Release();
        RunFrames(3);

        Assert.Equal(["PointerEnter@150", "PointerDown@150", "PointerUp@155", "PointerClick@155"], m_Events);
    }

    [Fact]
    public void Leaving_the_trigger_raises_exit_and_the_release_elsewhere_is_not_a_click()
    {
        // (600, 600) lies outside the trigger's 100 to 300 square, yet the drag stays with the
        // pressed trigger.
        Pointer.PressAt(new Vector2(150, 150)).DragTo(new Vector2(600, 600)).Release();
        RunFrames(3);

        Assert.Equal(
            ["PointerEnter@150", "PointerDown@150", "PointerExit@600", "BeginDrag@600", "Drag@600", "PointerUp@600", "EndDrag@600"],
            m_Events);
    }

    [Fact]
    public void A_disabled_trigger_receives_nothing_but_still_covers_what_is_below()
    {
        var below = CreateImage("Below", m_Canvas, 0, 0, 500, 500).GameObject.AddComponent<EventTrigger>();
        // Later siblings are on top, so this puts the new image under the trigger.
        below.Transform.SetAsFirstSibling();
        var belowPresses = 0;
        below.EventFor(EventTriggerType.PointerDown).AddListener(_ => belowPresses++);
        m_Trigger.Enabled = false;

        TapAndRun(new Vector2(150, 150));

        Assert.Empty(m_Events);
        Assert.Equal(0, belowPresses);
        Assert.True(EventSystem.Current!.IsPointerOverGameObject());
    }

    [Fact]
    public void Entries_are_copied_with_the_trigger()
    {
        var template = GameObject.CreateTemplate<RectTransform>("Template");
        var trigger = template.AddComponent<Image>().GameObject.AddComponent<EventTrigger>();
        var recorder = template.AddComponent<PressRecorder>();
        // The listener targets a component on the template itself, so the copy must call its own
        // recorder instead.
        trigger.EventFor(EventTriggerType.PointerDown).AddPersistentListener(recorder, (r, e) => r.Presses.Add(e.PointerId));

        var copy = EngineObject.Instantiate(trigger, m_Canvas.Transform);
        copy.Transform.SetAsFirstSibling();
        // The default rectangle sits at the screen centre, clear of the other trigger.
        TapAndRun(new Vector2(540, 960));

        Assert.Single(copy.Entries);
        Assert.Equal([0], copy.GetComponent<PressRecorder>()!.Presses);
        Assert.Empty(recorder.Presses);
    }

    public sealed class PressRecorder : Behaviour
    {
        public List<int> Presses = new();
    }
}
