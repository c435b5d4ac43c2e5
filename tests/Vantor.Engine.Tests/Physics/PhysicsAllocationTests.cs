/*
 * Checks that physics queries and simulation steps allocate no managed memory once warmed up. Each
 * test builds a scene, runs the work once unmeasured so that buffers and first-call costs are out
 * of the way, then measures a longer run through AllocationProbe. The warm-up must exercise the
 * same paths as the measured run, or one-time allocations would be counted as a failure.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

public sealed class PhysicsAllocationTests : EngineTestBase
{
    private const int Iterations = 2000;

    [Fact]
    public void Non_allocating_queries_allocate_nothing()
    {
        var scene = new RandomScene(11, 300f);
        scene.Spawn(300);
        var hits = new RaycastHit[32];
        var colliders = new Collider[32];
        // Points and directions are drawn beforehand, so that making them is not part of what is
        // measured.
        var origins = new Vector3[64];
        var directions = new Vector3[64];
        for (var i = 0; i < origins.Length; i++)
        {
            origins[i] = scene.Point();
            directions[i] = scene.Direction();
        }
        // 64 rounds use each origin and direction once. The measured run then repeats the same 64
        // pairs, so it meets no query that was not warmed up.
        RunQueries(origins, directions, hits, colliders, 64);

        var allocated = AllocationProbe.BytesAllocatedBy(() => RunQueries(origins, directions, hits, colliders, Iterations));

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Steps_with_resting_bodies_triggers_and_new_collisions_allocate_nothing()
    {
        PhysicsScene.Ground();
        PhysicsScene.Box(new Vector3(0f, 1f, 0f), new Vector3(30f, 2f, 30f), trigger: true);
        for (var i = 0; i < 50; i++)
        {
            // Ten crates to a row, 2 m apart, so they never touch each other; i = 23 gives x = 6,
            // z = 4. At y = 0.5 a crate of height 1 has its underside at y = 0.
            var crate = PhysicsScene.Box(new Vector3((i % 10) * 2f, 0.5f, (i / 10) * 2f), Vector3.One);
            crate.WithBody();
            crate.GameObject.AddComponent<Listener>();
        }
        var bouncer = PhysicsScene.Sphere(new Vector3(-5f, 3f, -5f), 0.5f);
        // A bounciness of 1 keeps the ball from settling, so it goes on producing fresh contacts
        // and passing through the trigger's top at y = 2.
        bouncer.Bounciness = 1f;
        bouncer.WithBody();
        bouncer.GameObject.AddComponent<Listener>();
        for (var i = 0; i < 100; i++)
        {
            PhysicsWorld.Step(Time.FixedDeltaTime);
        }

        // The counter is static and already includes the warm-up, so only its increase says
        // anything about the measured steps.
        var collisionsBefore = Listener.Collisions;
        var allocated = AllocationProbe.BytesAllocatedBy(() =>
        {
            for (var i = 0; i < Iterations; i++)
            {
                PhysicsWorld.Step(Time.FixedDeltaTime);
            }
        });

        // The bouncing ball keeps making new contacts with the ground.
        Assert.True(Listener.Collisions > collisionsBefore + 5);
        // The check on new collisions comes first in meaning: without them, zero bytes would say
        // nothing about the callback path.
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Results are thrown away and the buffers overwritten by each query; only the allocations
    /// matter. The index wraps, so count may exceed the array lengths.
    /// </summary>
    private static void RunQueries(Vector3[] origins, Vector3[] directions, RaycastHit[] hits, Collider[] colliders, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var origin = origins[i % origins.Length];
            var direction = directions[i % directions.Length];
            Physics.RaycastNonAlloc(origin, direction, hits, 200f);
            Physics.Raycast(origin, direction, out _);
            Physics.SphereCastNonAlloc(origin, 2f, direction, hits, 200f);
            Physics.SphereCast(origin, 2f, direction, out _, 200f, 0b11, QueryTriggerInteraction.Ignore);
            Physics.BoxCast(origin, new Vector3(1f, 2f, 3f), direction, out _, Quat.Euler(10f, 20f, 30f), 200f);
            Physics.OverlapSphereNonAlloc(origin, 20f, colliders);
            Physics.OverlapBoxNonAlloc(origin, new Vector3(10f), colliders, Quat.Euler(0f, 45f, 0f));
            // The capsule is 1000 m tall, so it takes in colliders at widely differing heights.
            Physics.OverlapCapsuleNonAlloc(origin - new Vector3(0f, 500f, 0f), origin + new Vector3(0f, 500f, 0f), 5f, colliders);
            Physics.CheckSphere(origin, 5f);
        }
    }

    /// <summary>
    /// Receives collision callbacks so that the step has to deliver them, and counts in a static to
    /// keep the callback itself free of allocation.
    /// </summary>
    private sealed class Listener : Behaviour
    {
        public static int Collisions { get; private set; }

        protected internal override void OnCollisionEnter(Collision collision) => Collisions++;
    }
}
