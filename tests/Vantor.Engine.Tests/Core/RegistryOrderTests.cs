/*
 * Checks that the engine's ordered lists keep their order and size while members come and go: the
 * active renderers, the scene's root objects with their sibling indices, and a Registry used
 * directly. Members are switched off, moved or removed and then brought back, and the whole list
 * is compared with the expected sequence. A member that returns goes to the end, not to its old
 * place.
 */
namespace Vantor.Engine.Tests.Core;

public sealed class RegistryOrderTests : EngineTestBase
{
    private static MeshRenderer[] Renderers(int count)
    {
        var renderers = new MeshRenderer[count];
        for (var i = 0; i < count; i++)
        {
            renderers[i] = new GameObject("r" + i).AddComponent<MeshRenderer>();
        }
        return renderers;
    }

    [Fact]
    public void Members_stay_in_the_order_they_were_enabled_through_removals_and_returns()
    {
        var r = Renderers(6);
        r[1].Enabled = false;
        r[3].GameObject.SetActive(false);
        Assert.Equal([r[0], r[2], r[4], r[5]], MeshRenderer.Active);

        r[1].Enabled = true;
        r[0].Enabled = false;
        r[3].GameObject.SetActive(true);
        // r[1] and r[3] come back at the end in the order they returned, while the others close
        // up. The count and the indexer must agree with the walk, so r[1] is at index 3.
        Assert.Equal([r[2], r[4], r[5], r[1], r[3]], MeshRenderer.Active);
        Assert.Equal(5, MeshRenderer.Active.Count);
        Assert.Same(r[1], MeshRenderer.Active[3]);
    }

    [Fact]
    public void Scene_roots_keep_their_order_through_parenting_churn_and_sibling_moves()
    {
        var holder = new GameObject("holder");
        var roots = new GameObject[5];
        for (var i = 0; i < roots.Length; i++)
        {
            roots[i] = new GameObject("g" + i);
        }
        roots[1].Transform.SetParent(holder.Transform);
        roots[3].Transform.SetParent(holder.Transform);
        roots[1].Transform.SetParent(null);
        Assert.Equal([holder, roots[0], roots[2], roots[4], roots[1]], SceneManager.ActiveScene.GetRootGameObjects());
        // The roots are now holder, g0, g2, g4, g1, so g4 has index 3.
        Assert.Equal(3, roots[4].Transform.GetSiblingIndex());

        roots[4].Transform.SetAsFirstSibling();
        // The index is the place after the move: from g4, holder, g0, g2, g1, taking g0 to 3 gives
        // g4, holder, g2, g0, g1.
        roots[0].Transform.SetSiblingIndex(3);
        Assert.Equal([roots[4], holder, roots[2], roots[0], roots[1]], SceneManager.ActiveScene.GetRootGameObjects());
        Assert.Equal([0, 1, 2, 3, 4], new[] { roots[4], holder, roots[2], roots[0], roots[1] }.Select(root => root.Transform.GetSiblingIndex()));
        // g3 is still under holder, so its index counts among holder's children, where it is
        // alone.
        Assert.Equal(0, roots[3].Transform.GetSiblingIndex());
    }

    [Fact]
    public void Leaving_while_the_list_is_walked_is_refused_as_before()
    {
        var r = Renderers(3);
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var renderer in MeshRenderer.Active)
            {
                // With three members the walk has to step on after this change, so a changed list
                // is noticed then at the latest.
                r[2].Enabled = false;
            }
        });
    }

    [Fact]
    public void Churn_that_nothing_reads_does_not_grow_the_list()
    {
        var r = Renderers(4);
        var registry = new Registry<MeshRenderer>();
        foreach (var renderer in r)
        {
            // Out of the renderers' own registry, so this one may hold them.
            renderer.Enabled = false;
            registry.Add(renderer);
        }
        // Nothing reads the registry inside the loop, so it cannot rely on a read to tidy up. If
        // each removal left its slot behind, 10,000 rounds would leave 10,004 slots for four
        // members.
        for (var i = 0; i < 10_000; i++)
        {
            registry.Remove(r[i % 4]);
            registry.Add(r[i % 4]);
        }
        Assert.True(registry.Items.Capacity <= 16, $"capacity {registry.Items.Capacity} after churn of four members");
        Assert.Equal(4, registry.Count);
    }
}
