/*
 * Checks when trigger overlaps begin and end and who is told, in which order. Colliders wrapped by
 * PhysicsScene.Recorded write entries of the form receiver.Event(other) to one static journal,
 * which the constructor empties before each test. A test places its shapes, runs the game loop so
 * that physics steps happen, and compares the whole journal, so extra, missing or reordered
 * messages fail it. Where only a later change matters, the test first runs a frame to start the
 * overlap and clears the journal again.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

public sealed class TriggerTests : EngineTestBase
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this drops the entries an earlier test left in
    /// the static list.
    /// </summary>
    public TriggerTests() => PhysicsEventRecorder.Journal.Clear();

    private static List<string> Journal => PhysicsEventRecorder.Journal;

    [Fact]
    public void Body_entering_and_leaving_a_trigger_tells_both_sides_once()
    {
        // Size 4 puts the zone's faces at -2 and 2 on each axis.
        var zone = PhysicsScene.Recorded(PhysicsScene.Box(Vector3.Zero, new Vector3(4f), trigger: true), "zone");
        var mover = PhysicsScene.Recorded(PhysicsScene.Sphere(new Vector3(-10f, 0f, 0f), 0.5f), "mover");
        mover.WithBody(kinematic: true);

        GameLoop.RunFrames(3);
        Assert.Empty(Journal);

        // The centre is still outside the zone, but the radius of 0.5 reaches x = -1.7, past the
        // face at -2. Contact with the shape counts, not the position of the centre.
        mover.Transform.Position = new Vector3(-2.2f, 0f, 0f);
        GameLoop.RunFrames(5);
        // Five frames ran while the two overlapped, yet each side has one entry: a lasting overlap
        // is not entered again. The trigger's side is told first.
        Assert.Equal(["zone.Enter(mover)", "mover.Enter(zone)"], Journal);

        Journal.Clear();
        mover.Transform.Position = new Vector3(10f, 0f, 0f);
        GameLoop.RunFrames(5);
        Assert.Equal(["zone.Exit(mover)", "mover.Exit(zone)"], Journal);
    }

    [Fact]
    public void Trigger_carried_by_a_body_meets_static_colliders_but_static_pairs_stay_silent()
    {
        var staticZone = PhysicsScene.Recorded(PhysicsScene.Box(Vector3.Zero, new Vector3(4f), trigger: true), "staticZone");
        // Overlaps staticZone, but neither of the two has a body, so the pair must leave nothing
        // in the journal.
        PhysicsScene.Recorded(PhysicsScene.Sphere(Vector3.Zero, 0.5f), "rock");
        var carried = PhysicsScene.Recorded(PhysicsScene.Sphere(new Vector3(20f, 0f, 0f), 1f, trigger: true), "carried");
        // The body on the trigger is enough for the pair with the crate, which has none.
        carried.WithBody(kinematic: true);
        PhysicsScene.Recorded(PhysicsScene.Box(new Vector3(20f, 0f, 0f), Vector3.One), "crate");

        GameLoop.RunFrames(2);

        Assert.Equal(["carried.Enter(crate)", "crate.Enter(carried)"], Journal);
        Assert.NotNull(staticZone);
    }

    [Fact]
    public void Child_collider_tells_its_body_object_too()
    {
        PhysicsScene.Recorded(PhysicsScene.Box(Vector3.Zero, new Vector3(4f), trigger: true), "zone");
        var vehicle = new GameObject("vehicle");
        vehicle.AddComponent<PhysicsEventRecorder>();
        vehicle.AddComponent<Rigidbody>().IsKinematic = true;
        var wheel = PhysicsScene.Recorded(PhysicsScene.Sphere(Vector3.Zero, 0.5f), "wheel");
        // Parenting puts the wheel under the vehicle's body. The wheel has no body of its own, and
        // a pair without one stays silent.
        wheel.Transform.SetParent(vehicle.Transform);

        GameLoop.RunFrame(0.02f);

        // The zone hears one enter that names the collider, not the body. On the other side the
        // collider's own object is told first and then the object that holds the body.
        Assert.Equal(["zone.Enter(wheel)", "wheel.Enter(zone)", "vehicle.Enter(zone)"], Journal);
    }

    [Fact]
    public void Enters_in_one_step_go_out_in_the_order_colliders_joined_the_world()
    {
        // Reaches only from -20 to 20 in z, so the spheres at z = 100 start outside.
        var zone = PhysicsScene.Recorded(PhysicsScene.Box(new Vector3(0f, 0f, 0f), new Vector3(40f), trigger: true), "zone");
        // Joined in the order c, a, b, placed far apart in the grid so cell order would differ.
        foreach (var (name, x) in new[] { ("c", 15f), ("a", -15f), ("b", 0f) })
        {
            PhysicsScene.Recorded(PhysicsScene.Sphere(new Vector3(x, 0f, 100f), 0.5f), name).WithBody(kinematic: true);
        }
        GameLoop.RunFrame(0.02f);
        Assert.Empty(Journal);

        // The zone now spans x from -20 to 20 around z = 100, so all three spheres at x = 15, -15
        // and 0 begin to overlap in the same frame.
        zone.Transform.Position = new Vector3(0f, 0f, 100f);
        GameLoop.RunFrame(0.02f);

        Assert.Equal(["zone.Enter(c)", "c.Enter(zone)", "zone.Enter(a)", "a.Enter(zone)", "zone.Enter(b)", "b.Enter(zone)"], Journal);
    }

    [Fact]
    public void Exits_of_a_step_go_out_before_its_enters()
    {
        PhysicsScene.Recorded(PhysicsScene.Box(new Vector3(0f, 0f, 0f), new Vector3(4f), trigger: true), "left");
        PhysicsScene.Recorded(PhysicsScene.Box(new Vector3(10f, 0f, 0f), new Vector3(4f), trigger: true), "right");
        var mover = PhysicsScene.Recorded(PhysicsScene.Sphere(Vector3.Zero, 0.5f), "mover");
        mover.WithBody(kinematic: true);
        GameLoop.RunFrame(0.02f);
        // Drops the enters for the left zone, where the mover starts.
        Journal.Clear();

        // The zones cover x from -2 to 2 and from 8 to 12, so this jump leaves one and enters the
        // other within a single frame.
        mover.Transform.Position = new Vector3(10f, 0f, 0f);
        GameLoop.RunFrame(0.02f);

        Assert.Equal(["left.Exit(mover)", "mover.Exit(left)", "right.Enter(mover)", "mover.Enter(right)"], Journal);
    }

    [Fact]
    public void Disabling_a_collider_ends_its_overlaps_and_enabling_starts_them_again()
    {
        PhysicsScene.Recorded(PhysicsScene.Box(Vector3.Zero, new Vector3(4f), trigger: true), "zone");
        var mover = PhysicsScene.Recorded(PhysicsScene.Sphere(Vector3.Zero, 0.5f), "mover");
        mover.WithBody(kinematic: true);
        GameLoop.RunFrame(0.02f);
        Journal.Clear();

        // Switches off only the collider component; the game object stays active.
        mover.Enabled = false;
        GameLoop.RunFrame(0.02f);
        // The collider's object is still active, so its behaviours hear the exit too.
        Assert.Equal(["zone.Exit(mover)", "mover.Exit(zone)"], Journal);

        Journal.Clear();
        mover.Enabled = true;
        GameLoop.RunFrame(0.02f);
        Assert.Equal(["zone.Enter(mover)", "mover.Enter(zone)"], Journal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Deactivated_or_destroyed_side_is_silent_while_the_other_hears_the_exit(bool destroy)
    {
        PhysicsScene.Recorded(PhysicsScene.Box(Vector3.Zero, new Vector3(4f), trigger: true), "zone");
        var mover = PhysicsScene.Recorded(PhysicsScene.Sphere(Vector3.Zero, 0.5f), "mover");
        mover.WithBody(kinematic: true);
        // The overlap must exist before the mover goes away, or there would be no exit to report.
        GameLoop.RunFrame(0.02f);
        Journal.Clear();

        if (destroy)
        {
            EngineObject.Destroy(mover.GameObject);
        }
        else
        {
            mover.GameObject.SetActive(false);
        }
        GameLoop.RunFrames(2);

        // Unlike a disabled collider, a mover whose object is inactive or destroyed gets no exit
        // of its own. The second frame adds no repeat for the zone.
        Assert.Equal(["zone.Exit(mover)"], Journal);
    }

    [Fact]
    public void Disabled_behaviours_still_hear_triggers_and_triggers_do_not_stop_bodies()
    {
        var zone = PhysicsScene.Recorded(PhysicsScene.Box(Vector3.Zero, new Vector3(4f, 1f, 4f), trigger: true), "zone");
        // Disables the recorder only, not the collider, and its entries are still expected below.
        zone.GetComponent<PhysicsEventRecorder>()!.Enabled = false;
        var ball = PhysicsScene.Recorded(PhysicsScene.Sphere(new Vector3(0f, 2f, 0f), 0.25f), "ball");
        // Not kinematic, so the ball falls from y = 2 through the slab, which spans y from -0.5 to
        // 0.5.
        ball.WithBody();

        GameLoop.RunSeconds(1.5f);

        Assert.Equal(["zone.Enter(ball)", "ball.Enter(zone)", "zone.Exit(ball)", "ball.Exit(zone)"], Journal);
        // A ball stopped by the slab would rest at y = 0.75, so a height below -2 shows that it
        // passed through.
        Assert.True(ball.Transform.Position.Y < -2f);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_others_still_run()
    {
        // Puts the throwing behaviour on the same object as the zone's recorder, so the exception
        // arises in the middle of delivering one enter.
        PhysicsScene.Recorded(PhysicsScene.Box(Vector3.Zero, new Vector3(4f), trigger: true), "zone").GameObject.AddComponent<Thrower>();
        PhysicsScene.Recorded(PhysicsScene.Sphere(Vector3.Zero, 0.5f), "mover").WithBody(kinematic: true);
        using var capture = new LogCapture();

        GameLoop.RunFrame(0.02f);

        Assert.Equal(["zone.Enter(mover)", "mover.Enter(zone)"], Journal);
        // The exception is caught and logged once instead of ending the frame, and the mover's
        // entry above shows that delivery went on.
        Assert.Equal(1, capture.Count(LogLevel.Error));
    }

    private sealed class Thrower : Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }
}
