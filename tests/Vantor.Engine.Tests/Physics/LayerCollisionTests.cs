/*
 * Checks that layer pairs set to ignore each other produce no contacts, sweeps or trigger events,
 * while queries go by their own mask. Bodies are simulated through GameLoop, and recorded
 * colliders write their events into PhysicsEventRecorder.Journal, which the tests read afterwards.
 * The journal is static, so it has to be emptied before each test.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

public sealed class LayerCollisionTests : EngineTestBase
{
    private const int BALL_LAYER = 5;
    private const int FLOOR_LAYER = 6;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this clears what the previous case
    /// recorded.
    /// </summary>
    public LayerCollisionTests() => PhysicsEventRecorder.Journal.Clear();

    private static List<string> Journal => PhysicsEventRecorder.Journal;

    [Theory]
    [InlineData(2f)]
    [InlineData(400f)]
    public void A_body_falls_through_a_floor_on_a_layer_set_apart_and_lands_on_it_once_they_meet_again(float _Speed)
    {
        // The fast case passes the thin floor within one step: only the sweep ahead could stop it.
        Physics.IgnoreLayerCollision(BALL_LAYER, FLOOR_LAYER);
        var floor = PhysicsScene.Recorded(PhysicsScene.Box(new Vector3(0f, -0.05f, 0f), new Vector3(50f, 0.1f, 50f), layer: FLOOR_LAYER), "floor");
        var ball = PhysicsScene.Recorded(PhysicsScene.Sphere(new Vector3(0f, 3f, 0f), 0.5f, layer: BALL_LAYER), "ball");
        var body = ball.WithBody();
        body.UseGravity = false;
        // At 400 m/s a 0.02 s step covers 8 m, from y = 3 to y = -5, far past a floor 0.1 thick.
        body.Velocity = new Vector3(0f, -_Speed, 0f);

        // Long enough to travel 4 m plus a margin: at 2 m/s, 2.1 s covers 4.2 m and ends near y =
        // -1.2. With gravity off, the speed stays as set.
        GameLoop.RunSeconds(4f / _Speed + 0.1f, 0.02f);
        Assert.True(body.Position.Y < -1f);
        Assert.Empty(Journal);

        // The layers are given in the opposite order from the first call, so this also relies on
        // the pair being symmetric.
        Physics.IgnoreLayerCollision(FLOOR_LAYER, BALL_LAYER, false);
        body.Position = new Vector3(0f, 3f, 0f);
        body.Velocity = new Vector3(0f, -_Speed, 0f);
        GameLoop.RunSeconds(4f / _Speed + 0.1f, 0.02f);

        // Lying on the floor, the ball has its centre at about its radius, 0.5.
        Assert.True(body.Position.Y > 0.3f);
        Assert.Contains("ball.Collision(floor)", Journal);
        Assert.NotNull(floor);
    }

    [Fact]
    public void Triggers_on_a_layer_set_apart_stay_silent_while_queries_still_find_them()
    {
        Physics.IgnoreLayerCollision(BALL_LAYER, FLOOR_LAYER);
        PhysicsScene.Recorded(PhysicsScene.Box(Vector3.Zero, new Vector3(4f), layer: FLOOR_LAYER, trigger: true), "zone");
        PhysicsScene.Recorded(PhysicsScene.Sphere(Vector3.Zero, 0.5f, layer: BALL_LAYER), "ball").WithBody(kinematic: true);

        GameLoop.RunFrames(3, 0.02f);

        Assert.Empty(Journal);
        // The query's mask names the trigger's layer directly, and the ignored pair has no say in
        // it.
        Assert.True(Physics.CheckSphere(Vector3.Zero, 0.1f, 1 << FLOOR_LAYER));
    }

    [Fact]
    public void Pairs_are_symmetric_the_mask_lists_what_a_layer_meets_and_a_reset_lets_every_layer_meet_again()
    {
        Physics.IgnoreLayerCollision(FLOOR_LAYER, BALL_LAYER);

        Assert.True(Physics.GetIgnoreLayerCollision(BALL_LAYER, FLOOR_LAYER));
        Assert.False(Physics.GetIgnoreLayerCollision(BALL_LAYER, BALL_LAYER));
        // Every bit is set except bit 6, the ignored layer.
        Assert.Equal(~(1 << FLOOR_LAYER), Physics.GetLayerCollisionMask(BALL_LAYER));
        // Layers run from 0 to 31, one per bit of the int mask, so 32 is out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => Physics.IgnoreLayerCollision(32, 0));

        GameLoop.Reset();

        Assert.False(Physics.GetIgnoreLayerCollision(BALL_LAYER, FLOOR_LAYER));
        Assert.Equal(Physics.AllLayers, Physics.GetLayerCollisionMask(FLOOR_LAYER));
    }
}
