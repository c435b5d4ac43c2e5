/*
 * Checks the matrices a transform works out from its local scale, rotation and position. One test
 * compares the world matrix of a parent and child with the product of the separate matrices, for
 * exact equality. The other makes sure that inverses already worked out are not used again after
 * the parent or child has moved.
 */
using System.Numerics;
using Vantor.Engine.Tests.PhysicsTests;

namespace Vantor.Engine.Tests.Core;

public sealed class TransformMatrixTests : EngineTestBase
{
    /// <summary>
    /// The rows cover unit scale, uneven scale, and a mirrored axis (-1) together with a nearly
    /// flat one (0.001).
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 3f, 10f, 20f, 30f, 1f, 1f, 1f)]
    [InlineData(-4.5f, 0.25f, 100f, 33f, 271f, 5f, 2f, 0.5f, 3f)]
    [InlineData(0f, 0f, 0f, 90f, 0f, 45f, -1f, 1f, 0.001f)]
    public void The_world_matrix_is_exactly_scale_then_rotation_then_translation(float x, float y, float z, float pitch, float yaw, float roll, float sx, float sy, float sz)
    {
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(7f, -3f, 2f);
        parent.LocalRotation = Quat.Euler(5f, 80f, -20f);
        parent.LocalScale = new Vector3(1.5f, 2f, 0.75f);
        var child = new GameObject("child", parent).Transform;
        child.LocalPosition = new Vector3(x, y, z);
        child.LocalRotation = Quat.Euler(pitch, yaw, roll);
        child.LocalScale = new Vector3(sx, sy, sz);

        // System.Numerics transforms row vectors, so the leftmost factor applies first: scale,
        // then rotation, then translation. For the same reason the child's matrix stands to the
        // left of its parent's below.
        static Matrix4x4 Local(Transform t) =>
            Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);

        // Bit for bit, so that play stays the same as with the three multiplications.
        Assert.Equal(Local(parent), parent.LocalToWorldMatrix);
        Assert.Equal(Local(child) * Local(parent), child.LocalToWorldMatrix);
    }

    [Fact]
    public void The_inverse_follows_the_parent_when_it_moves()
    {
        var parent = new GameObject("parent").Transform;
        var child = new GameObject("child", parent).Transform;
        // Both inverses worked out (and kept) before the move.
        Assert.Equal(new Vector3(1f, 0f, 0f), child.InverseTransformPoint(new Vector3(1f, 0f, 0f)));
        Assert.Equal(new Vector3(1f, 0f, 0f), parent.InverseTransformPoint(new Vector3(1f, 0f, 0f)));

        parent.Position = new Vector3(10f, 0f, 0f);
        // Setting a world position needs the parent's inverse. With the one from before the move
        // the local position would come out as 11, not 1.
        child.Position = new Vector3(11f, 0f, 0f);

        Assert.Equal(new Vector3(1f, 0f, 0f), child.LocalPosition);
        // The child is at 11, so the world point 10 lies at -1 in its space. Its old inverse would
        // give 10.
        VectorAssert.Near(new Vector3(-1f, 0f, 0f), child.InverseTransformPoint(new Vector3(10f, 0f, 0f)));
    }
}
