/*
 * Checks small helpers that share no state with one another: scale and ping-pong animation, curve
 * maximum, unit conversion, layer masks, screen-edge walls and the wire arc. Components are
 * configured in the SceneObjects.Create callback, so their settings are in place when they start,
 * and GameLoop then moves time forward. The static helpers are called directly and compared with
 * values worked out by hand.
 */
using System.Numerics;
using Ostra.SingleFileUtilities;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Utilities;

public sealed class HelperTests : GameTestBase
{
    /// <summary>
    /// Rises from 0 to 2 in one second, so the expected scale is twice the elapsed time.
    /// </summary>
    private static AnimationCurve Rise => AnimationCurve.Linear(0f, 0f, 1f, 2f);

    [Fact]
    public void A_scale_animation_follows_its_curve_ends_on_the_last_key_and_calls_back_once()
    {
        var animation = SceneObjects.Create<ScaleAnimation>("Pop", a =>
        {
            a.playOnEnable = false;
            a.curve = Rise;
            a.ignoreZ = true;
        });
        // Z differs from the other axes so that ignoreZ can be seen at work: it is still 5 halfway
        // through.
        animation.Transform.LocalScale = new Vector3(1f, 1f, 5f);
        var completions = 0;

        animation.Play(() => completions++);
        GameLoop.RunSeconds(0.5f);
        var halfway = animation.Transform.LocalScale;
        // Runs half a second past the end of the curve, so a repeated callback would show in the
        // count.
        GameLoop.RunSeconds(1f);

        Assert.InRange(halfway.X, 0.9f, 1.1f);
        Assert.Equal(5f, halfway.Z);
        // The finish sets all three axes to the last key's value, Z included, even though Z was
        // left alone during the animation.
        Assert.Equal(new Vector3(2f), animation.Transform.LocalScale);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_scale_animation_does_not_start_on_an_inactive_object_and_a_looping_one_never_completes()
    {
        var idle = SceneObjects.Create<ScaleAnimation>("Idle", a => a.playOnEnable = false);
        idle.GameObject.SetActive(false);
        idle.Play();
        Assert.False(idle.IsPlaying);

        var looping = SceneObjects.Create<ScaleAnimation>("Loop", a =>
        {
            a.curve = Rise;
            a.loop = true;
            a.playOnEnable = false;
        });
        var completions = 0;
        looping.Play(() => completions++);
        // After three full passes the fourth is 0.3 seconds in, where the curve gives 0.6.
        GameLoop.RunSeconds(3.3f);

        Assert.Equal(0, completions);
        Assert.True(looping.IsPlaying);
        Assert.InRange(looping.Transform.LocalScale.X, 0.4f, 0.8f);
    }

    [Fact]
    public void A_ping_pong_mover_starts_at_its_initial_progress_reaches_the_end_and_comes_back()
    {
        var start = new GameObject("Start").Transform;
        var end = new GameObject("End").Transform;
        end.Position = new Vector3(10f, 0f, 0f);
        var mover = new GameObject("Mover").Transform;
        var movement = SceneObjects.Create<PingPongMovement>("PingPong", m =>
        {
            m.m_Start = start;
            m.m_End = end;
            m.m_Mover = mover;
            m.m_Speed = 10f;
            m.m_InitialInterpolation = 0.5f;
        });
        // No frame has run yet, so the mover is placed as soon as the component wakes: halfway
        // between 0 and 10.
        Assert.Equal(5f, mover.Position.X, 3);

        // Half a second at speed 10 covers the remaining 5 units; the next half second brings the
        // mover back to the middle.
        GameLoop.RunFrames(30, 1f / 60f);
        Assert.Equal(10f, mover.Position.X, 1);
        GameLoop.RunFrames(30, 1f / 60f);
        Assert.Equal(5f, mover.Position.X, 1);

        movement.StopMoving();
        GameLoop.RunSeconds(0.5f);
        Assert.Equal(5f, mover.Position.X, 1);
    }

    /// <summary>
    /// The value climbs from 0 to 1 and falls back by 2, so 1.5 gives 0.5. Negative progress is
    /// mirrored, and -0.5 gives 0.5 too.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(2f, 0f)]
    [InlineData(-0.5f, 0.5f)]
    public void The_ping_pong_progress_is_a_triangle_wave_of_period_two(float progress, float expected)
    {
        Assert.Equal(expected, PingPongMovement.Triangle(progress), 4);
    }

    [Fact]
    public void Curve_maximum_samples_every_interval_and_the_last_key()
    {
        var peak = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.55f, 3f), new Keyframe(1.05f, 1f));

        // The samples fall at 0, 0.5, 1 and the last key at 1.05. The peak at 0.55 lies between
        // two of them, so the result comes close to 3 without having to reach it.
        Assert.InRange(peak.GetMax(0.5f), 2.5f, 3f);
        Assert.Equal(1f, AnimationCurve.Linear(0f, 0f, 1.05f, 1f).GetMax(0.5f), 4);
        // An interval of zero would never move along the curve, so it is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => peak.GetMax(0f));
    }

    [Fact]
    public void Conversions_and_the_layer_mask_test()
    {
        Assert.Equal(62.1371f, MetricsConversion.KMHToMPH(100f), 3);
        Assert.Equal(100f, MetricsConversion.MPHToKMH(MetricsConversion.KMHToMPH(100f)), 3);
        Assert.Equal(100f, MetricsConversion.FeetToMeters(MetricsConversion.MetersToFeet(100f)), 3);
        var obj = new GameObject("Thing") { Layer = 9 };
        // 513 is 512 + 1, the bits of layers 9 and 0, so layer 9 is included; a mask of 1 holds
        // layer 0 alone.
        Assert.True(LayerHelper.IsGameObjectInLayerMask(obj, 513));
        Assert.False(LayerHelper.IsGameObjectInLayerMask(obj, 1));
    }

    [Fact]
    public void Screen_edge_walls_stand_just_outside_an_orthographic_view_and_need_one()
    {
        Screen.SetResolution(1000, 2000);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 10f;

        var edges = SceneObjects.Create<ScreenEdgeCollider2D>("Edges", e =>
        {
            e.camera = camera;
            e.layer = "UI";
        });

        // The size of 10 is half the view's height, and the 1000 by 2000 screen makes half its
        // width 5. Walls are 1 thick, so their centres lie half a unit further out, at 10.5 and
        // -5.5.
        Assert.Equal(new Vector3(0f, 10.5f, 0f), edges.topWall!.Position);
        Assert.Equal(new Vector3(10f, 1f, 1f), edges.bottomWall!.LocalScale);
        Assert.Equal(new Vector3(-5.5f, 0f, 0f), edges.leftWall!.Position);
        Assert.Equal((5, "Wall"), (edges.rightWall!.GameObject.Layer, edges.rightWall.GameObject.Name));
        Assert.NotNull(edges.rightWall.GetComponent<BoxCollider>());

        camera.Orthographic = false;
        // Counted before the failing component is created, so the last assert can show that no
        // wall was added.
        var walls = EngineObject.FindObjectsOfType<BoxCollider>().Count;
        using var log = new LogCapture();
        var perspective = SceneObjects.Create<ScreenEdgeCollider2D>("Perspective", e => e.camera = camera);

        // The engine reports what a wake-up threw; no walls are made.
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("orthographic camera", StringComparison.Ordinal));
        Assert.Null(perspective.topWall);
        Assert.Equal(walls, EngineObject.FindObjectsOfType<BoxCollider>().Count);
    }

    /// <summary>
    /// Two steps draw one edge out from the centre, two chords along the arc and one edge back. A
    /// negative count leaves just the closing line.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(-1, 1)]
    public void The_wire_arc_is_a_fan_closed_back_to_its_centre(int steps, int lines)
    {
        var drawn = new List<(Vector3 From, Vector3 To)>();

        GizmosExtensions.DrawWireArc(Vector3.Zero, Vector3.UnitX, 90f, 2f, steps, (a, b) => drawn.Add((a, b)));

        Assert.Equal(lines, drawn.Count);
        Assert.Equal(Vector3.Zero, drawn[^1].To);
        if (steps > 0)
        {
            Assert.Equal(2f, drawn[1].To.Length(), 3);
            // The 90 degrees are centred on the given direction, so the first edge points to -45.
            Assert.Equal(-45f, MathF.Atan2(drawn[0].To.Z, drawn[0].To.X) * 180f / MathF.PI, 2);
        }
    }
}
