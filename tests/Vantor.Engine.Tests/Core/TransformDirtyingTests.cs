using System.Numerics;
using Vantor.Engine.Tests.PhysicsTests;

namespace Vantor.Engine.Tests.Core;

/// <summary>
/// Descendants without colliders learn of a move above them only when read; those with colliders hear of it at once.
/// Both must always read the pose of the hierarchy as it stands.
/// </summary>
public sealed class TransformDirtyingTests : EngineTestBase
{
    private static Matrix4x4 Local(Transform t) =>
        Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);

    private static Matrix4x4 Expected(Transform t) => t.Parent is null ? Local(t) : Local(t) * Expected(t.Parent);

    [Fact]
    public void Every_transform_reads_the_current_pose_through_random_moves_reads_and_reparenting()
    {
        var random = new Random(7);
        var nodes = new List<Transform> { new GameObject("root").Transform };
        for (var i = 1; i < 24; i++)
        {
            nodes.Add(new GameObject($"node {i}", nodes[random.Next(nodes.Count)]).Transform);
        }
        for (var step = 0; step < 2000; step++)
        {
            var node = nodes[random.Next(nodes.Count)];
            switch (random.Next(6))
            {
                case 0:
                    node.LocalPosition += new Vector3(random.NextSingle() - 0.5f, random.NextSingle(), -random.NextSingle());
                    break;
                case 1:
                    node.LocalRotation = Quat.Euler(random.Next(360), random.Next(360), random.Next(360));
                    break;
                case 2:
                    node.LocalScale = new Vector3(0.5f + random.NextSingle(), 1f, 0.5f + random.NextSingle());
                    break;
                case 3:
                    var parent = nodes[random.Next(nodes.Count)];
                    if (!parent.IsChildOf(node))
                    {
                        node.SetParent(parent, random.Next(2) == 0);
                    }
                    break;
                default:
                    // Reads in between leave some transforms worked out and others stale when the next move comes.
                    Assert.Equal(Expected(node), node.LocalToWorldMatrix);
                    break;
            }
        }
        foreach (var node in nodes)
        {
            Assert.Equal(Expected(node), node.LocalToWorldMatrix);
        }
    }

    [Fact]
    public void A_colliders_shape_follows_a_moving_ancestor_however_it_joined_the_hierarchy()
    {
        var root = new GameObject("root").Transform;
        var middle = new GameObject("middle", root).Transform;
        var leaf = new GameObject("leaf", middle).Transform;
        _ = leaf.Position;
        root.LocalPosition = new Vector3(1f, 0f, 0f);

        // One joins deep under an ancestor that has moved and not been read since, one comes from elsewhere.
        var deep = leaf.GameObject.AddComponent<SphereCollider>();
        root.LocalPosition = new Vector3(2f, 0f, 0f);
        var side = new GameObject("side", root).Transform;
        var visitor = PhysicsScene.Sphere(new Vector3(50f, 0f, 0f), 1f);
        visitor.Transform.SetParent(side, false);
        visitor.Transform.LocalPosition = new Vector3(0f, 5f, 0f);

        for (var x = 3; x < 6; x++)
        {
            root.LocalPosition = new Vector3(x, 0f, 0f);
            VectorAssert.Near(new Vector3(x, 0f, 0f), deep.Bounds.Center);
            VectorAssert.Near(new Vector3(x, 5f, 0f), visitor.Bounds.Center);
        }

        // Siblings that fed physics leave, one moved away and one destroyed: the one that stays still hears of moves.
        var leaving = PhysicsScene.Sphere(Vector3.Zero, 1f);
        leaving.Transform.SetParent(side, false);
        leaving.Transform.SetParent(null);
        root.LocalPosition = new Vector3(7f, 0f, 0f);
        VectorAssert.Near(new Vector3(7f, 5f, 0f), visitor.Bounds.Center);
        var destroyed = PhysicsScene.Sphere(Vector3.Zero, 1f);
        destroyed.Transform.SetParent(side, false);
        EngineObject.DestroyImmediate(destroyed.GameObject);
        root.LocalPosition = new Vector3(8f, 0f, 0f);
        VectorAssert.Near(new Vector3(8f, 5f, 0f), visitor.Bounds.Center);

        // Pools turn colliders off and on again; the hierarchy still reports to them.
        deep.Enabled = false;
        root.LocalPosition = new Vector3(10f, 0f, 0f);
        deep.Enabled = true;
        root.LocalPosition = new Vector3(20f, 0f, 0f);
        VectorAssert.Near(new Vector3(20f, 0f, 0f), deep.Bounds.Center);
    }

    [Fact]
    public void Components_and_children_of_a_replaced_transform_follow_the_replacement()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform).Transform;
        child.LocalPosition = new Vector3(0f, 1f, 0f);
        Assert.Equal(new Vector3(0f, 1f, 0f), child.Position);

        var collider = parent.AddComponent<SphereCollider>();

        var replacement = parent.AddComponent<RectTransform>();
        replacement.LocalPosition = new Vector3(4f, 0f, 0f);

        Assert.Same(replacement, collider.Transform);
        Assert.Same(replacement, child.Parent);
        Assert.Equal(new Vector3(4f, 1f, 0f), child.Position);
    }
}
