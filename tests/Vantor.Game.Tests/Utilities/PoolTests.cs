/*
 * Pins down how the two ways of pooling behave: SimpleComponentPool, which copies a template
 * component and parks released copies under its own parent, and ObjectPoolMap, which keeps one
 * pool per template. Tests follow a copy through Get and Release and check its active state, its
 * parent and whether it survives.
 */
using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace Vantor.Game.Tests.Utilities;

public sealed class PoolTests : GameTestBase
{
    /// <summary>
    /// Source for the copies in these tests; its object name "Bullet" gives the pool parent the
    /// name "Bullet_Pool".
    /// </summary>
    private readonly Marker m_Template;

    public PoolTests() => m_Template = GameObject.CreateTemplate("Bullet").AddComponent<Marker>();

    [Fact]
    public void First_get_creates_an_inactive_copy_then_activates_it_and_release_parks_it_under_the_named_parent()
    {
        var pool = new SimpleComponentPool<Marker>(m_Template);

        var bullet = pool.Get();

        Assert.True(bullet.GameObject.ActiveSelf);
        Assert.Equal("Bullet_Pool", pool.Parent.Name);
        Assert.Same(pool.Parent, bullet.Transform.Parent);

        pool.Release(bullet);

        Assert.False(bullet.GameObject.ActiveSelf);
        Assert.Same(pool.Parent, bullet.Transform.Parent);
        Assert.Same(bullet, pool.Get());
    }

    [Fact]
    public void Released_copy_that_was_reparented_returns_to_the_pool_parent_inactive()
    {
        var pool = new SimpleComponentPool<Marker>(m_Template);
        var target = new GameObject("target");
        var bullet = pool.Get();
        // Moves the copy out of the pool's hierarchy, so Release has to bring it back as well as
        // deactivate it.
        bullet.Transform.SetParent(target.Transform);

        pool.Release(bullet);

        Assert.Same(pool.Parent, bullet.Transform.Parent);
        Assert.False(bullet.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Surplus_beyond_the_maximum_size_is_destroyed()
    {
        // With room for one, releasing the first copy fills the pool and the second becomes
        // surplus.
        var pool = new SimpleComponentPool<Marker>(m_Template, defaultCapacity: 1, maxSize: 1);
        var first = pool.Get();
        var second = pool.Get();

        pool.Release(first);
        pool.Release(second);
        GameLoop.RunFrame(0.01f);

        Assert.True(first.IsAlive());
        Assert.False(second.IsAlive());
    }

    [Fact]
    public void Pool_map_returns_the_first_pool_for_a_template_and_ignores_later_settings()
    {
        var firstCreates = 0;
        var secondCreates = 0;
        // Separate counters reveal which factory ran: the one given first serves the Get below,
        // though that goes through the second reference.
        var first = ObjectPoolMap<Marker>.GetOrCreatePool(m_Template, () => { firstCreates++; return EngineObject.Instantiate(m_Template); }, null, null, 32);
        var second = ObjectPoolMap<Marker>.GetOrCreatePool(m_Template, () => { secondCreates++; return EngineObject.Instantiate(m_Template); }, null, null, 4);

        second.Get();

        Assert.Same(first, second);
        Assert.Equal(1, firstCreates);
        Assert.Equal(0, secondCreates);
    }

    /// <summary>
    /// An empty component to pool; LivePoolsTests uses it too, so it has to stay accessible from
    /// there.
    /// </summary>
    public sealed class Marker : Behaviour
    {
    }
}
