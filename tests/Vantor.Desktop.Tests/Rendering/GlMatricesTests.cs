/*
 * Verifies the camera and normal matrices by sending known points through them and looking at
 * where they land. ToDevice does the whole trip from world space through view and projection to
 * device coordinates, and the direction and depth tests build on it. The engine looks along +Z
 * with X to the right and Y up, and the results must match OpenGL's device space, where depth runs
 * from −1 to 1.
 */
using System.Numerics;
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

public sealed class GlMatricesTests
{
    private static readonly Matrix4x4 s_Projection = GlMatrices.Perspective(60f, 9f / 16f, 0.5f, 500f);

    [Fact]
    public void The_engines_right_appears_right_and_up_appears_up()
    {
        var view = GlMatrices.View(Vector3.Zero, Quaternion.Identity);

        var right = ToDevice(new Vector3(1f, 0f, 10f), view);
        var up = ToDevice(new Vector3(0f, 1f, 10f), view);

        Assert.True(right.X > 0f && MathF.Abs(right.Y) < 1e-5f, $"right went to {right}");
        Assert.True(up.Y > 0f && MathF.Abs(up.X) < 1e-5f, $"up went to {up}");
    }

    [Fact]
    public void Turning_the_camera_right_moves_the_world_left_on_screen()
    {
        // A positive yaw turns +Z toward +X, so a point straight ahead drifts to the left of the picture.
        var view = GlMatrices.View(Vector3.Zero, Quat.Euler(0f, 20f, 0f));

        var ahead = ToDevice(new Vector3(0f, 0f, 10f), view);

        Assert.True(ahead.X < 0f, $"ahead went to {ahead}");
    }

    [Theory]
    [InlineData(0.5f, -1f)]
    [InlineData(500f, 1f)]
    public void The_clip_planes_map_to_the_ends_of_the_depth_range(float distance, float expectedDepth)
    {
        // The camera stands off the origin, so the view's translation is tested too: at z = 1, a
        // distance of 0.5 puts the point at 1.5, on the near plane.
        var view = GlMatrices.View(new Vector3(3f, 2f, 1f), Quaternion.Identity);

        var point = ToDevice(new Vector3(3f, 2f, 1f + distance), view);

        Assert.Equal(expectedDepth, point.Z, 4);
    }

    [Fact]
    public void A_point_behind_the_camera_is_clipped()
    {
        // The view is left out, so −5 is already a position behind the eye. With W below zero no X
        // can satisfy −W ≤ X ≤ W, and the point is clipped.
        var clip = Vector4.Transform(new Vector4(0f, 0f, -5f, 1f), s_Projection);

        Assert.True(clip.W < 0f);
    }

    [Fact]
    public void Normals_keep_facing_out_of_a_stretched_box()
    {
        // A slanted face (along (1, −1, 0), normal (1, 1, 0)) stretched four times along X, then moved.
        var model = Matrix4x4.CreateScale(4f, 1f, 1f) * Matrix4x4.CreateTranslation(5f, 6f, 7f);
        var faceDirection = Vector3.Normalize(new Vector3(4f, -1f, 0f));
        var normal = new Vector3(1f, 1f, 0f);

        // TransformNormal multiplies a row vector, hence the transpose. The normal (1, 1, 0)
        // should become a multiple of (0.25, 1, 0), and 0.25 × 4 − 1 × 1 = 0; using the model
        // matrix itself would give (4, 1, 0) and a product of 15.
        var transformed = Vector3.TransformNormal(normal, Matrix4x4.Transpose(GlMatrices.NormalMatrix(model)));

        Assert.Equal(0f, Vector3.Dot(Vector3.Normalize(transformed), faceDirection), 5);
    }

    private static Vector3 ToDevice(Vector3 world, Matrix4x4 view)
    {
        // Row vectors multiply from the left, so view comes before projection in the product.
        var clip = Vector4.Transform(new Vector4(world, 1f), view * s_Projection);
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }
}
