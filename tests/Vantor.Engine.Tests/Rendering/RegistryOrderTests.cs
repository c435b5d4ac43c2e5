/*
 * Pins down how a registry orders its members and how it behaves when it changes. The first two
 * tests go through MeshRenderer.Active by enabling and disabling renderers, and the last drives a
 * Registry of its own directly.
 */
namespace Vantor.Engine.Tests.Rendering;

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
        // A returning member joins at the end instead of regaining its old place: r[1] came back
        // before r[3], so they follow r[5] in that order.
        Assert.Equal([r[2], r[4], r[5], r[1], r[3]], MeshRenderer.Active);
        Assert.Equal(5, MeshRenderer.Active.Count);
        Assert.Same(r[1], MeshRenderer.Active[3]);
    }

    [Fact]
    public void Leaving_while_the_list_is_walked_is_refused_as_before()
    {
        var r = Renderers(3);
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var renderer in MeshRenderer.Active)
            {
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
        for (var i = 0; i < 10_000; i++)
        {
            registry.Remove(r[i % 4]);
            registry.Add(r[i % 4]);
        }
        // After 10,000 remove and add pairs with no read of the list in between, slots left by
        // removed members must have been reclaimed, or the capacity would have grown with the
        // churn.
        Assert.True(registry.Items.Capacity <= 16, $"capacity {registry.Items.Capacity} after churn of four members");
        Assert.Equal(4, registry.Count);
    }
}
