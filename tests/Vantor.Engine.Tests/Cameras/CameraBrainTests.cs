/*
 * Checks how a brain picks one virtual camera and moves the real camera to its pose. The
 * constructor puts a Camera and a CameraBrain on one object; tests then add views, run frames and
 * compare the camera's transform and field of view with what was asked for. Selection goes by
 * priority, then by latest activation, and a change of view runs through a blend unless a cut
 * applies. Frame lengths matter, because blend progress is the sum of the frames run since the
 * change.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tests.Rendering;
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests.Cameras;

public sealed class CameraBrainTests : EngineTestBase
{
    private readonly Camera m_Camera;
    private readonly CameraBrain m_Brain;

    public CameraBrainTests()
    {
        var cameraObject = new GameObject("camera");
        m_Camera = cameraObject.AddComponent<Camera>();
        m_Brain = cameraObject.AddComponent<CameraBrain>();
        // A linear one-second blend makes the elapsed seconds equal to the blended fraction, which
        // the expected midpoints below rely on.
        m_Brain.DefaultBlend = new CameraBlend(1f, Ease.Linear);
    }

    /// <summary>
    /// Views become candidates as soon as they are created, so creation order decides between equal
    /// priorities.
    /// </summary>
    private static VirtualCamera MakeView(string name, int priority, Vector3 position, float yaw = 0f, float fieldOfView = 60f)
    {
        var view = new GameObject(name).AddComponent<VirtualCamera>();
        view.Priority = priority;
        view.FieldOfView = fieldOfView;
        view.Transform.SetPositionAndRotation(position, Quat.Euler(0f, yaw, 0f));
        return view;
    }

    [Fact]
    public void Highest_priority_view_is_cut_to_first()
    {
        MakeView("low", 10, new Vector3(1f, 0f, 0f));
        var high = MakeView("high", 20, new Vector3(0f, 5f, 0f), yaw: 90f, fieldOfView: 40f);
        MakeView("middle", 15, new Vector3(2f, 0f, 0f));

        // No view was live before this frame, so there is no pose to blend from and the default
        // blend is not used. Yaw 90 turns forward from +Z to +X.
        GameLoop.RunFrame(0.1f);

        Assert.Same(high, m_Brain.ActiveVirtualCamera);
        Assert.True(high.IsLive);
        Assert.False(m_Brain.IsBlending);
        Assert.Equal(new Vector3(0f, 5f, 0f), m_Camera.Transform.Position);
        Assert.Equal(40f, m_Camera.FieldOfView);
        VectorAssert.Near(Vector3.UnitX, m_Camera.Transform.Forward);
    }

    [Fact]
    public void Equal_priorities_go_to_the_most_recently_activated()
    {
        var first = MakeView("first", 10, Vector3.Zero);
        var second = MakeView("second", 10, Vector3.One);
        GameLoop.RunFrame(0.1f);
        Assert.Same(second, m_Brain.ActiveVirtualCamera);

        // Switching the object off and on renews its activation, which puts the first view ahead
        // of the second at the same priority.
        first.GameObject.SetActive(false);
        first.GameObject.SetActive(true);
        GameLoop.RunFrame(0.1f);

        Assert.Same(first, m_Brain.ActiveVirtualCamera);
        // The outgoing view stops being live at the switch, although the one-second blend away
        // from it has hardly begun.
        Assert.False(second.IsLive);
    }

    [Fact]
    public void Deactivating_the_live_view_falls_back_to_the_next_and_none_leaves_the_camera_where_it_is()
    {
        var fallback = MakeView("fallback", 5, new Vector3(0f, 0f, -10f));
        var live = MakeView("live", 30, new Vector3(0f, 10f, 0f));
        GameLoop.RunFrame(0.1f);

        live.GameObject.SetActive(false);
        GameLoop.RunFrame(0.1f);
        Assert.Same(fallback, m_Brain.ActiveVirtualCamera);
        // The blend starts even though the view it leaves is no longer active.
        Assert.True(m_Brain.IsBlending);

        // Lets the blend finish first, so the camera rests on the fallback pose before that view
        // goes too and the position to be kept is known.
        GameLoop.RunSeconds(1f, 0.1f);
        fallback.Enabled = false;
        GameLoop.RunFrame(0.1f);

        Assert.Null(m_Brain.ActiveVirtualCamera);
        Assert.Equal(new Vector3(0f, 0f, -10f), m_Camera.Transform.Position);
    }

    [Fact]
    public void Blend_passes_between_the_poses_and_ends_exactly_on_the_new_view()
    {
        MakeView("from", 10, new Vector3(0f, 0f, 0f), yaw: 0f, fieldOfView: 60f);
        // Makes the first view live; without this frame the second would be cut to and nothing
        // would blend.
        GameLoop.RunFrame(0.25f);
        var to = MakeView("to", 20, new Vector3(8f, 4f, 0f), yaw: 90f, fieldOfView: 80f);

        // The frame that discovers the new view already counts, so two frames of 0.25 s reach
        // exactly half: position (4, 2, 0), field of view 70 and a turn of 45 degrees.
        GameLoop.RunFrames(2, 0.25f);

        Assert.True(m_Brain.IsBlending);
        VectorAssert.Near(new Vector3(4f, 2f, 0f), m_Camera.Transform.Position, 1e-4f);
        Assert.Equal(70f, m_Camera.FieldOfView, 3);
        Assert.Equal(45f, Quat.Angle(Quaternion.Identity, m_Camera.Transform.Rotation), 2);

        // The target keeps moving during the blend; the blend lands on where it is at the end.
        to.Transform.Position = new Vector3(10f, 4f, 0f);
        // These two frames bring the sum to 1 s. The end pose is compared without tolerance, since
        // the blend must hand over to the view itself and leave no interpolation residue.
        GameLoop.RunFrames(2, 0.25f);

        Assert.False(m_Brain.IsBlending);
        Assert.Equal(new Vector3(10f, 4f, 0f), m_Camera.Transform.Position);
        Assert.Equal(80f, m_Camera.FieldOfView);
        Assert.Equal(to.Transform.Rotation, m_Camera.Transform.Rotation);
    }

    [Fact]
    public void Custom_blend_for_a_pair_wins_over_the_default()
    {
        var from = MakeView("from", 10, Vector3.Zero);
        GameLoop.RunFrame(0.1f);
        var to = MakeView("to", 20, new Vector3(0f, 9f, 0f));
        var other = MakeView("other", 5, Vector3.One);
        // The first entry shares the target but names another source view, so it must be passed
        // over; matching on the target alone would give a 3 s blend instead of the cut.
        m_Brain.CustomBlends =
        [
            new CameraBlendOverride { From = other, To = to, Blend = new CameraBlend(3f, Ease.Linear) },
            new CameraBlendOverride { From = from, To = to, Blend = CameraBlend.Cut },
        ];

        GameLoop.RunFrame(0.1f);

        Assert.False(m_Brain.IsBlending);
        Assert.Equal(new Vector3(0f, 9f, 0f), m_Camera.Transform.Position);
    }

    [Fact]
    public void Blend_stands_still_at_time_scale_zero_unless_told_to_ignore_it()
    {
        MakeView("from", 10, Vector3.Zero);
        GameLoop.RunFrame(0.1f);
        MakeView("to", 20, new Vector3(10f, 0f, 0f));
        Time.TimeScale = 0f;

        GameLoop.RunFrames(5, 0.1f);
        Assert.Equal(Vector3.Zero, m_Camera.Transform.Position);

        // The blend goes on from its start: five unscaled frames of 0.1 s give half of the 10
        // units. Time that passed while it stood still is not made up.
        m_Brain.IgnoreTimeScale = true;
        GameLoop.RunFrames(5, 0.1f);
        VectorAssert.Near(new Vector3(5f, 0f, 0f), m_Camera.Transform.Position, 1e-4f);
    }

    [Fact]
    public void Follow_and_look_at_offsets_turn_with_the_target_yaw_only()
    {
        var target = new GameObject("plane").Transform;
        target.SetPositionAndRotation(new Vector3(100f, 20f, 50f), Quat.Euler(30f, 90f, 45f));
        var view = MakeView("chase", 10, Vector3.Zero);
        view.Follow = target;
        view.LookAt = target;
        view.FollowOffset = new Vector3(0f, 5f, -10f);
        view.LookAtOffset = new Vector3(0f, 2f, 4f);

        GameLoop.RunFrame(0.1f);

        // Yaw 90 turns "behind" (-Z) into -X and "ahead" (+Z) into +X; the target's pitch and roll tilt neither offset.
        VectorAssert.Near(new Vector3(90f, 25f, 50f), m_Camera.Transform.Position, 1e-4f);
        // The look-at offset (0, 2, 4) turns into (4, 2, 0), so the aim point is (104, 22, 50).
        // Seen from (90, 25, 50) that is the direction (14, -3, 0).
        VectorAssert.Near(Vector3.Normalize(new Vector3(14f, -3f, 0f)), m_Camera.Transform.Forward);
        // The followed pose is also written to the view's own transform, not just to the camera.
        Assert.Equal(view.Transform.Position, m_Camera.Transform.Position);
    }

    [Fact]
    public void View_without_targets_is_taken_from_its_own_transform()
    {
        var hangar = MakeView("hangar", 10, new Vector3(1f, 2f, 3f), yaw: 30f);
        GameLoop.RunFrame(0.1f);

        // The same view stays live, so its new pose is taken over on the next frame without a
        // blend.
        hangar.Transform.SetPositionAndRotation(new Vector3(-4f, 1f, 7f), Quat.Euler(10f, 200f, 0f));
        GameLoop.RunFrame(0.1f);

        Assert.Equal(new Vector3(-4f, 1f, 7f), m_Camera.Transform.Position);
        Assert.Equal(hangar.Transform.Rotation, m_Camera.Transform.Rotation);
    }

    [Fact]
    public void Noise_shakes_the_rotation_only_while_the_gain_is_set()
    {
        var view = MakeView("shaky", 10, new Vector3(0f, 3f, 0f));
        view.AmplitudeGain = 3f;
        view.FrequencyGain = 5f;

        var largest = 0f;
        for (var i = 0; i < 30; i++)
        {
            GameLoop.RunFrame(1f / 60f);
            var angle = Quat.Angle(view.Transform.Rotation, m_Camera.Transform.Rotation);
            largest = MathF.Max(largest, angle);
            // Two perpendicular swings of up to 3 degrees combine to at most 3 × √2, about 4.24
            // degrees; the small extra absorbs rounding.
            Assert.True(angle <= 3f * MathF.Sqrt(2f) + 1e-3f, $"shake of {angle} degrees exceeds the amplitude");
            Assert.Equal(new Vector3(0f, 3f, 0f), m_Camera.Transform.Position);
        }
        // Without this lower limit a camera that never shook would pass the loop.
        Assert.True(largest > 0.1f);

        view.AmplitudeGain = 0f;
        GameLoop.RunFrame(1f / 60f);
        // The shake is laid over the view's rotation and not accumulated, so at zero gain the
        // camera matches the view exactly again.
        Assert.Equal(view.Transform.Rotation, m_Camera.Transform.Rotation);
    }
}
