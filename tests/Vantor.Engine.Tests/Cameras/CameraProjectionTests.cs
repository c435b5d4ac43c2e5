/*
 * Checks a camera's conversions between world, viewport and screen space, its rays, its aspect and
 * its matrices. Viewport coordinates run from 0 to 1 and screen coordinates in pixels from the
 * lower left, while Z in both holds the depth along the camera's forward axis. Tests place a
 * camera through one helper, convert points and compare them with hand-worked values or with the
 * reverse conversion. Where no resolution is set, the screen is expected to be 1080 by 1920.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tests.Rendering;

namespace Vantor.Engine.Tests.Cameras;

public sealed class CameraProjectionTests : EngineTestBase
{
    /// <summary>
    /// The field of view matters to perspective cameras and the size to orthographic ones; both are
    /// set so that one helper serves either kind.
    /// </summary>
    private static Camera MakeCamera(Vector3 position, Vector3 euler, bool orthographic = false)
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.Transform.SetPositionAndRotation(position, Quat.Euler(euler));
        camera.FieldOfView = 50f;
        camera.Orthographic = orthographic;
        camera.OrthographicSize = 12f;
        return camera;
    }

    /// <summary>
    /// Width, height and orthographic flag: portrait at two sizes, landscape, and portrait without
    /// perspective.
    /// </summary>
    public static TheoryData<int, int, bool> Setups => new()
    {
        { 1080, 1920, false },
        { 540, 960, false },
        { 1920, 1080, false },
        { 1080, 1920, true },
    };

    [Theory]
    [MemberData(nameof(Setups))]
    public void World_screen_and_viewport_points_round_trip(int width, int height, bool orthographic)
    {
        Screen.SetResolution(width, height);
        var camera = MakeCamera(new Vector3(3f, 20f, -15f), new Vector3(35f, 20f, 5f), orthographic);
        // The last point lies about 1.4 units from the camera and the third far off, so both short
        // and long depths are covered.
        Vector3[] points = [new(0f, 0f, 0f), new(10f, -2f, 30f), new(-25f, 5f, 60f), new(3f, 19f, -14f)];

        foreach (var world in points)
        {
            var screen = camera.WorldToScreenPoint(world);
            // The way back works because screen Z carries the depth; X and Y alone would give just
            // a line of possible points.
            VectorAssert.Near(world, camera.ScreenToWorldPoint(screen), 1e-3f);
            var viewport = camera.WorldToViewportPoint(world);
            VectorAssert.Near(viewport, camera.ScreenToViewportPoint(screen));
            // Tolerances differ by unit: a hundredth of a pixel here is far finer on the screen
            // than the same number would be in viewport units.
            VectorAssert.Near(screen, camera.ViewportToScreenPoint(viewport), 1e-2f);
            VectorAssert.Near(viewport, camera.WorldToViewportPoint(camera.ViewportToWorldPoint(viewport)), 1e-4f);
        }
    }

    [Fact]
    public void Known_point_lands_where_the_field_of_view_says()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        camera.FieldOfView = 90f;
        camera.Aspect = 1f;

        // At a 90 degree view, 10 units ahead the view spans ±10 both ways.
        VectorAssert.Near(new Vector3(1f, 0.75f, 10f), camera.WorldToViewportPoint(new Vector3(10f, 5f, 10f)));
        // Viewport (0.5, 1) scaled by 1080 and 1920 gives (540, 1920). The aspect set by hand
        // changes the projection, not the pixel size.
        VectorAssert.Near(new Vector3(540f, 1920f, 10f), camera.WorldToScreenPoint(new Vector3(0f, 10f, 10f)), 1e-2f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(30f, 45f)]
    [InlineData(-20f, 200f)]
    public void Points_to_the_right_and_above_have_larger_screen_coordinates(float pitch, float yaw)
    {
        var camera = MakeCamera(new Vector3(5f, 10f, 5f), new Vector3(pitch, yaw, 0f));
        var ahead = camera.Transform.Position + (camera.Transform.Forward * 20f);

        // Moving along the camera's own right and up axes keeps the depth at 20, so each step
        // should change one screen axis.
        var centre = camera.WorldToScreenPoint(ahead);
        var right = camera.WorldToScreenPoint(ahead + (camera.Transform.Right * 3f));
        var up = camera.WorldToScreenPoint(ahead + (camera.Transform.Up * 3f));

        Assert.True(right.X > centre.X + 1f, $"right {right.X} vs centre {centre.X}");
        Assert.Equal(centre.Y, right.Y, 2);
        Assert.True(up.Y > centre.Y + 1f, $"up {up.Y} vs centre {centre.Y}");
        Assert.Equal(20f, centre.Z, 3);
    }

    [Fact]
    public void Yaw_to_the_right_puts_a_straight_ahead_point_left_of_centre()
    {
        var camera = MakeCamera(Vector3.Zero, new Vector3(0f, 10f, 0f));

        // Turning the camera right moves what was straight ahead towards the left edge.
        Assert.True(camera.WorldToScreenPoint(new Vector3(0f, 0f, 50f)).X < Screen.Width / 2f);
    }

    [Fact]
    public void Point_behind_the_camera_has_negative_depth()
    {
        var camera = MakeCamera(new Vector3(0f, 5f, 0f), new Vector3(0f, 90f, 0f));

        // With yaw 90 the camera looks along +X, so a point at X -7 is 7 units behind it.
        Assert.Equal(-7f, camera.WorldToScreenPoint(new Vector3(-7f, 5f, 0f)).Z, 4);
        Assert.True(camera.WorldToViewportPoint(new Vector3(-7f, 6f, 1f)).Z < 0f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ray_through_the_screen_centre_runs_along_the_camera_forward(bool orthographic)
    {
        var camera = MakeCamera(new Vector3(1f, 30f, -20f), new Vector3(40f, -15f, 0f), orthographic);

        // The Z of the point passed in is 0, yet the ray is expected to start on the near plane.
        var ray = camera.ScreenPointToRay(new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0f));

        VectorAssert.Near(camera.Transform.Forward, ray.Direction);
        VectorAssert.Near(camera.Transform.Position + (camera.Transform.Forward * camera.NearClip), ray.Origin, 1e-4f);
    }

    [Fact]
    public void Ray_through_a_pixel_passes_through_the_world_point_drawn_there()
    {
        var camera = MakeCamera(new Vector3(1f, 30f, -20f), new Vector3(40f, -15f, 0f));
        var target = new Vector3(12f, 0f, 25f);

        var ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(target));

        // With a unit direction the dot product is the distance along the ray to the point nearest
        // the target. A ray that missed would leave a gap between the two.
        var along = Vector3.Dot(target - ray.Origin, ray.Direction);
        VectorAssert.Near(target, ray.GetPoint(along), 1e-3f);
    }

    [Fact]
    public void Aspect_follows_the_screen_until_set()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        Screen.SetResolution(800, 400);
        Assert.Equal(2f, camera.Aspect);

        camera.Aspect = 0.5f;
        Screen.SetResolution(1000, 100);
        Assert.Equal(0.5f, camera.Aspect);

        // Reset returns to following the screen at its present size, 1000 by 100, not to the 2
        // that applied before the override.
        camera.ResetAspect();
        Assert.Equal(10f, camera.Aspect);
    }

    [Fact]
    public void Matrices_project_like_the_point_conversions()
    {
        var camera = MakeCamera(new Vector3(4f, 12f, -9f), new Vector3(25f, 60f, 0f));
        var world = new Vector3(30f, 2f, 10f);

        // System.Numerics multiplies row vectors from the left, so the view matrix comes first in
        // the product.
        var clip = Vector4.Transform(new Vector4(world, 1f), camera.ViewMatrix * camera.ProjectionMatrix);
        var viewport = camera.WorldToViewportPoint(world);

        // Dividing by W gives -1 to 1, which half scale and half offset turn into the viewport's 0
        // to 1. W itself is the view depth.
        Assert.Equal(viewport.X, 0.5f + (0.5f * clip.X / clip.W), 4);
        Assert.Equal(viewport.Y, 0.5f + (0.5f * clip.Y / clip.W), 4);
        Assert.Equal(viewport.Z, clip.W, 3);
    }

    [Fact]
    public void Resolution_below_one_pixel_is_refused()
    {
        using var log = new LogCapture();
        Screen.SetResolution(0, 500);

        // The valid height of 500 is dropped along with the zero width, so a refused call changes
        // neither value.
        Assert.Equal((1080, 1920), (Screen.Width, Screen.Height));
        Assert.Single(log.Entries);
    }
}
