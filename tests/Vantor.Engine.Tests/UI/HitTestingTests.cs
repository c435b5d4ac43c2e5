/*
 * Checks which graphics lie under a screen point, in front-to-back order, and what the event
 * system then reports about the pointer. Most tests build overlapping images around one shared
 * point and compare the list from HitsAt, which runs a frame and then casts directly. The tests
 * about being over a game object play queued pointer steps frame by frame instead. The event
 * system is created in the constructor, before any canvas.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.UI;

public class HitTestingTests : UITestBase
{
    /// <summary>
    /// Inside both the 100 to 200 and the 120 to 220 squares used below, so stacked images compete
    /// for the same point.
    /// </summary>
    private static readonly Vector2 s_Overlap = new(150, 150);

    private readonly EventSystem m_Events;

    public HitTestingTests() => m_Events = CreateEventSystem();

    [Fact]
    public void The_later_sibling_is_on_top()
    {
        var canvas = CreateCanvas();
        var below = CreateImage("Below", canvas, 100, 100, 100, 100);
        var above = CreateImage("Above", canvas, 120, 120, 100, 100);

        Assert.Equal([above, below], HitsAt(s_Overlap));
    }

    [Fact]
    public void A_canvas_with_a_higher_sorting_order_is_on_top_wherever_it_sits()
    {
        var front = CreateCanvas("Front", sortingOrder: 5);
        var onFront = CreateImage("OnFront", front, 100, 100, 100, 100);
        var back = CreateCanvas("Back", sortingOrder: 1);
        var onBack = CreateImage("OnBack", back, 100, 100, 100, 100);

        Assert.Equal([onFront, onBack], HitsAt(s_Overlap));

        // Only the sorting order changes between the two queries, so the swapped result shows that
        // it is read anew and not fixed when the canvas is created.
        back.SortingOrder = 9;
        Assert.Equal([onBack, onFront], HitsAt(s_Overlap));
    }

    [Fact]
    public void A_group_that_does_not_block_lets_the_pointer_through_unless_a_lower_group_ignores_it()
    {
        var canvas = CreateCanvas();
        var below = CreateImage("Below", canvas, 100, 100, 100, 100);
        var panel = CreateRect("Panel", canvas, 0, 0, 500, 500);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        var overlay = CreateImage("Overlay", panel, 100, 100, 100, 100);
        var nested = CreateRect("Nested", panel, 0, 0, 500, 500);
        var nestedImage = CreateImage("NestedImage", nested, 100, 100, 100, 100);
        var nestedGroup = nested.GameObject.AddComponent<CanvasGroup>();

        // The outer group switches off both its own image and the nested one, because the nested
        // group still follows its parent.
        group.BlocksRaycasts = false;
        Assert.Equal([below], HitsAt(s_Overlap));

        // Ignoring the parent cuts the nested group loose from the outer setting. Its image takes
        // the pointer again, while the overlay stays transparent to it.
        nestedGroup.IgnoreParentGroups = true;
        Assert.Equal([nestedImage, below], HitsAt(s_Overlap));

        // With everything blocking, plain sibling order returns: the nested panel was created
        // after the overlay, so its image comes first.
        group.BlocksRaycasts = true;
        Assert.Equal([nestedImage, overlay, below], HitsAt(s_Overlap));
    }

    /// <summary>
    /// These strings must match the switch cases in the test. A name without a case would exclude
    /// nothing, and the upper image would then show up in the hits and fail the test.
    /// </summary>
    public static TheoryData<string> Exclusions => new() { "not a raycast target", "graphic disabled", "object inactive", "nested canvas disabled", "hit testing off" };

    [Theory]
    [MemberData(nameof(Exclusions))]
    public void Graphics_that_cannot_take_the_pointer_are_passed_over(string exclusion)
    {
        var canvas = CreateCanvas();
        var below = CreateImage("Below", canvas, 100, 100, 100, 100);
        var holder = CreateRect("Holder", canvas, 0, 0, 500, 500);
        var nestedCanvas = holder.GameObject.AddComponent<Canvas>();
        var above = CreateImage("Above", holder, 100, 100, 100, 100);
        // Added in every case, so its mere presence cannot explain an empty result; only the last
        // case disables it.
        var raycaster = canvas.GameObject.AddComponent<GraphicRaycaster>();

        switch (exclusion)
        {
            case "not a raycast target":
                above.RaycastTarget = false;
                break;
            case "graphic disabled":
                above.Enabled = false;
                break;
            case "object inactive":
                above.GameObject.SetActive(false);
                break;
            case "nested canvas disabled":
                nestedCanvas.Enabled = false;
                break;
            case "hit testing off":
                raycaster.Enabled = false;
                break;
        }

        // Four cases remove just the upper image and leave the lower one. Disabling the raycaster
        // on the root canvas empties the list, including the image under the nested canvas.
        Assert.Equal(exclusion == "hit testing off" ? [] : [below], HitsAt(s_Overlap));
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_hierarchy()
    {
        var canvas = CreateCanvas();
        canvas.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var panel = CreateRect("Panel", canvas, 0, 0, 100, 100);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        var image = CreateImage("Image", panel, 0, 0, 10, 10);
        image.Color = new Color(1, 0.5f, 0, 0.8f);

        // The canvas group, the panel group and the image multiply: 0.5 × 0.5 × 0.8 = 0.2. The
        // colour channels stay as they were.
        Assert.Equal(new Color(1, 0.5f, 0, 0.2f), image.EffectiveColor);

        // Without the canvas group's factor, 0.5 × 0.8 = 0.4 remains.
        group.IgnoreParentGroups = true;
        Assert.Equal(0.4f, image.EffectiveColor.A, 5);

        // The same 0.4 now comes from the canvas group, as the panel's own factor is gone. A
        // result of 0.8 would mean that the disabled group still cut off its parent.
        group.Enabled = false;
        Assert.Equal(0.4f, image.EffectiveColor.A, 5);
    }

    [Fact]
    public void The_pointer_is_over_a_game_object_only_above_a_raycast_target()
    {
        var canvas = CreateCanvas();
        CreateImage("Button", canvas, 100, 100, 100, 100);
        CreateImage("Label", canvas, 300, 300, 100, 100).RaycastTarget = false;

        // One step is played per frame: over the button, over the label that is no raycast target,
        // then over empty canvas.
        Pointer.DragTo(s_Overlap).DragTo(new Vector2(350, 350)).DragTo(new Vector2(700, 700));
        var over = new List<bool>();
        for (var i = 0; i < 3; i++)
        {
            RunFrames();
            over.Add(m_Events.IsPointerOverGameObject());
        }

        Assert.Equal([true, false, false], over);
    }

    [Fact]
    public void A_query_made_before_the_event_system_updates_sees_this_frames_pointer()
    {
        var probe = new GameObject("Probe").AddComponent<PointerOverProbe>();
        var canvas = CreateCanvas();
        CreateImage("Button", canvas, 100, 100, 100, 100);
        RunFrames();
        // Enabling again puts the event system's update after the probe's.
        m_Events.Enabled = false;
        m_Events.Enabled = true;
        Pointer.PressAt(s_Overlap).Release().PressAt(new Vector2(700, 700));

        RunFrames(3);

        // The first entry comes from the frame before the press. The other three follow the press
        // on the button, its release there and the press on empty canvas, each seen in its own
        // frame and not one late.
        Assert.Equal([false, true, true, false], probe.Seen);
    }

    [Fact]
    public void A_finger_is_over_a_game_object_by_its_id()
    {
        var canvas = CreateCanvas();
        CreateImage("Button", canvas, 100, 100, 100, 100);
        // The first press uses the default finger, id 0, away from the button. Id 4 was never
        // pressed and must report false.
        Pointer.PressAt(new Vector2(700, 700)).PressAt(s_Overlap, finger: 3);

        RunFrames(2);

        Assert.False(m_Events.IsPointerOverGameObject(0));
        Assert.True(m_Events.IsPointerOverGameObject(3));
        Assert.False(m_Events.IsPointerOverGameObject(4));
    }

    /// <summary>
    /// Moves the pointer and runs one frame, then casts with event data of its own, so the order
    /// comes straight from RaycastAll. Each call uses up a frame.
    /// </summary>
    private List<Graphic> HitsAt(Vector2 position)
    {
        Pointer.DragTo(position);
        RunFrames();
        var hits = new List<RaycastResult>();
        m_Events.RaycastAll(new PointerEventData(0) { Position = position }, hits);
        var graphics = new List<Graphic>();
        foreach (var hit in hits)
        {
            graphics.Add(hit.Graphic!);
        }
        return graphics;
    }

    /// <summary>Asks the current event system in its own update, the way a joystick does before steering.</summary>
    private sealed class PointerOverProbe : Behaviour
    {
        public List<bool> Seen { get; } = new();

        protected override void Update() => Seen.Add(EventSystem.Current!.IsPointerOverGameObject());
    }
}
