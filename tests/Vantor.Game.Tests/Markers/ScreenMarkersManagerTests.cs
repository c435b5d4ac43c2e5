/*
 * Exercises the marker manager from adding a target to pooling its marker, mostly by placing
 * targets around a camera at the origin that looks down +Z. The tests run frames and then inspect
 * the marker's position, rotation, fade and scale. The last two check the margin rectangle that
 * bounds the markers and the conversion of margin sizes to pixels.
 */
using System.Numerics;
using TavrixPackages.Tech;
using Vantor.Engine;

namespace Vantor.Game.Tests.Markers;

public sealed class ScreenMarkersManagerTests : GameTestBase
{
    [Fact]
    public void Removing_a_target_without_a_marker_warns_and_changes_nothing()
    {
        var rig = MarkerRig.Create();
        rig.Manager.AddTarget(MarkerRig.Target(new Vector3(0f, 0f, 10f)));
        using var log = new LogCapture();

        // This is a different object with the same name as the tracked one, so removal has to
        // match the object itself.
        rig.Manager.RemoveTarget(MarkerRig.Target(Vector3.Zero));

        var entry = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, entry.Level);
        Assert.Equal("Trying to remove the marker for \"Target\" but no marker was found", entry.Message);
        Assert.Single(rig.Manager.Markers);
    }

    [Fact]
    public void A_target_added_twice_has_two_markers_and_loses_them_one_at_a_time()
    {
        var rig = MarkerRig.Create();
        var target = MarkerRig.Target(new Vector3(50f, 0f, 10f));
        rig.Manager.AddTarget(target);
        rig.Manager.AddTarget(target);

        rig.Manager.RemoveTarget(target);

        Assert.Single(rig.Manager.Markers);
        Assert.Equal(target, rig.Manager.Markers[0].Target);
    }

    [Fact]
    public void A_target_on_screen_has_no_visible_marker()
    {
        var rig = MarkerRig.Create();
        rig.Manager.AddTarget(MarkerRig.Target(new Vector3(0f, 0f, 30f)));

        GameLoop.RunSeconds(0.5f);

        // The marker object exists while its target is in view, but it is inactive and fully
        // transparent.
        Assert.False(rig.Only.IsActive);
        Assert.Equal(0f, rig.Only.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void A_target_off_to_the_right_gets_a_marker_fading_in_at_the_right_margin_pointing_at_it()
    {
        var rig = MarkerRig.Create();
        // The target lies about 83 degrees to the right of the view direction, far outside the
        // view.
        rig.Manager.AddTarget(MarkerRig.Target(new Vector3(40f, 0f, 5f)));

        GameLoop.RunSeconds(0.1f);
        var marker = rig.Only;
        // Sampled after 0.1 s, while the fade is still running. By 0.5 s it has finished.
        var halfway = marker.GetComponent<CanvasGroup>()!.Alpha;
        GameLoop.RunSeconds(0.4f);

        Assert.True(marker.IsActive);
        Assert.InRange(halfway, 0.05f, 0.95f);
        Assert.Equal(1f, marker.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(Screen.Width - MarkerRig.Margin, marker.Rt!.Position.X, 2);
        var pointing = MarkerRig.Pointing(marker);
        Assert.True(pointing.X > 0.99f, $"points {pointing}");
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(30f, 0.6f)]
    [InlineData(-30f, 0.4f)]
    public void A_target_behind_the_camera_gets_a_marker_at_the_bottom_mirrored_to_its_side(float _TargetX, float _ExpectedScreenFraction)
    {
        // Without side margins, the horizontal position is not inset from the screen edges.
        var rig = MarkerRig.Create(_SideMargin: 0f);
        rig.Manager.AddTarget(MarkerRig.Target(new Vector3(_TargetX, 0f, -50f)));

        GameLoop.RunSeconds(0.1f);

        var marker = rig.Only;
        Assert.True(marker.IsActive);
        Assert.Equal(MarkerRig.Margin, marker.Rt!.Position.Y, 2);
        var fraction = marker.Rt.Position.X / Screen.Width;
        // The fraction serves to pick a side and is not compared as an exact position. For 0.6 the
        // marker must lie right of the centre, for 0.4 left of it, and for 0.5 within a thousandth
        // of it.
        Assert.Equal(_ExpectedScreenFraction > 0.5f, fraction > 0.5f + 1e-3f);
        Assert.Equal(_ExpectedScreenFraction < 0.5f, fraction < 0.5f - 1e-3f);
        Assert.True(MarkerRig.Pointing(marker).Y < 0f, "points down toward the back");
    }

    /// <summary>
    /// Alpha runs from 1 down to 0.3 and scale from 1 down to 0.2 between distances 20 and 100. At
    /// 60, halfway, they are 0.65 and 0.6. At 99 a fraction of 1/80 remains, and past 100 the
    /// marker is hidden.
    /// </summary>
    [Theory]
    [InlineData(15f, true, 1f, 1f)]
    [InlineData(60f, true, 0.65f, 0.6f)]
    [InlineData(99f, true, 0.3f + (0.7f / 80f), 0.2f + (0.8f / 80f))]
    [InlineData(101f, false, 0f, 0f)]
    public void Markers_fade_and_shrink_between_the_fade_and_show_distances(float _Distance, bool _Shown, float _Alpha, float _Scale)
    {
        var rig = MarkerRig.Create();
        // Straight behind, so that only the distance decides.
        rig.Manager.AddTarget(MarkerRig.Target(new Vector3(0f, 0f, -_Distance)));

        GameLoop.RunSeconds(0.5f);

        var marker = rig.Only;
        Assert.Equal(_Shown, marker.IsActive);
        if (_Shown)
        {
            // The distance fade is carried by the image colour, separately from the canvas group's
            // alpha that fades the marker in and out.
            Assert.Equal(_Alpha, marker.Image!.Color.A, 3);
            var scale = marker.Rt!.LocalScale;
            Assert.Equal(_Scale, scale.X, 3);
            Assert.Equal(_Scale, scale.Y, 3);
            Assert.Equal(0f, scale.Z);
        }
    }

    [Fact]
    public void A_marker_whose_target_is_destroyed_goes_on_the_next_frame_without_a_warning_and_is_reused()
    {
        var rig = MarkerRig.Create();
        var target = MarkerRig.Target(new Vector3(40f, 0f, 5f));
        rig.Manager.AddTarget(target);
        GameLoop.RunSeconds(0.1f);
        var marker = rig.Only;
        using var log = new LogCapture();

        // The manager is not told about the removal and has to notice the dead target itself.
        EngineObject.Destroy(target.GameObject);
        GameLoop.RunFrames(2);

        Assert.Empty(rig.Manager.Markers);
        Assert.False(marker.GameObject.ActiveSelf);
        // Pooled, it no longer holds the destroyed target in memory.
        Assert.Null(marker.Target);
        Assert.Empty(log.Entries);
        rig.Manager.AddTarget(MarkerRig.Target(Vector3.UnitZ));
        // The next target gets the same marker instance back from the pool.
        Assert.Same(marker, rig.Only);
    }

    [Fact]
    public void A_screen_resize_recomputes_the_margin_rectangle_on_the_next_frame()
    {
        var rig = MarkerRig.Create();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(new Rect(100f, 100f, Screen.Width - 200f, Screen.Height - 200f), rig.Manager.MarginRect);

        Screen.SetResolution(800, 600);
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        // Margins of 100 on each side of 800 by 600 leave 600 by 400.
        Assert.Equal(new Rect(100f, 100f, 600f, 400f), rig.Manager.MarginRect);
    }

    /// <summary>
    /// The canvas scale of 2 affects the scaled pixel type alone, turning 10 into 20. Ratios use
    /// the named screen dimension whatever the side, while the combined type uses height for the
    /// bottom (60) and width for the right (80). A width ratio of 2 yields 800, the full width and
    /// not twice it.
    /// </summary>
    [Theory]
    [InlineData(MarginType.PIXEL_BASED, MarginSide.TOP, 0.5f, 0.5f)]
    [InlineData(MarginType.PIXEL_CANVAS_SCALED_BASED, MarginSide.TOP, 10f, 20f)]
    [InlineData(MarginType.RATIO_HEIGHT_BASED, MarginSide.LEFT, 0.1f, 60f)]
    [InlineData(MarginType.RATIO_WIDTH_BASED, MarginSide.TOP, 2f, 800f)]
    [InlineData(MarginType.RATIO_HEIGHT_AND_WIDTH_BASED, MarginSide.BOTTOM, 0.1f, 60f)]
    [InlineData(MarginType.RATIO_HEIGHT_AND_WIDTH_BASED, MarginSide.RIGHT, 0.1f, 80f)]
    public void Margins_turn_their_size_into_screen_pixels(MarginType _Type, MarginSide _Side, float _Size, float _Pixels)
    {
        Screen.SetResolution(800, 600);
        var margin = new Margin { m_MarginSide = _Side, m_MarginType = _Type, m_MarginSize = _Size };

        Assert.Equal(_Pixels, margin.GetValue(2f), 3);
    }
}
