/*
 * Checks that component pools and map pools register themselves in LivePools under the template's
 * name plus "_Pool", and that CountActive tells how many items are handed out. The tests take and
 * release items, destroy owners or reset the game loop, then read the registry by index or through
 * Find. LivePools is static, so the exact counts hold only when no pool is left over from an
 * earlier test.
 */
using Ostra.SingleFileUtilities;
using Vantor.Engine;
using Vantor.Game.Tests.Meta;

namespace Vantor.Game.Tests.Utilities;

public sealed class LivePoolsTests : GameTestBase
{
    /// <summary>
    /// Throws instead of returning null, so a missing pool fails with its name; if two pools share
    /// a name, the lower index wins.
    /// </summary>
    private static IAuditedPool Find(string poolName)
    {
        for (var i = 0; i < LivePools.Count; i++)
        {
            if (LivePools.Get(i).PoolName == poolName)
            {
                return LivePools.Get(i);
            }
        }
        throw new InvalidOperationException($"no live pool named {poolName}");
    }

    [Fact]
    public void Component_pools_and_map_pools_join_with_their_template_names_and_count_what_is_out()
    {
        var bullet = GameObject.CreateTemplate("Bullet").AddComponent<PoolTests.Marker>();
        var crate = GameObject.CreateTemplate("Crate").Transform;
        var bullets = new SimpleComponentPool<PoolTests.Marker>(bullet);
        var crates = ObjectPoolMap<Transform>.GetOrCreatePool(crate, () => EngineObject.Instantiate(crate), null, null, 4);
        // Same template again: the map returns the existing pool, so the registry must hold two
        // entries, not three.
        ObjectPoolMap<Transform>.GetOrCreatePool(crate, () => EngineObject.Instantiate(crate), null, null, 4);

        var first = bullets.Get();
        bullets.Get();
        crates.Get();
        bullets.Release(first);

        Assert.Equal(2, LivePools.Count);
        // Two bullets taken and one released leave one out.
        Assert.Equal(1, Find("Bullet_Pool").CountActive);
        Assert.Equal(1, Find("Crate_Pool").CountActive);
    }

    [Fact]
    public void A_component_pool_whose_parent_was_destroyed_has_nothing_out()
    {
        var pool = new SimpleComponentPool<PoolTests.Marker>(GameObject.CreateTemplate("Bullet").AddComponent<PoolTests.Marker>());
        pool.Get();

        EngineObject.Destroy(pool.Parent.GameObject);
        GameLoop.RunFrame(0.01f);

        // The item taken above sat under the destroyed parent, so it no longer counts as out.
        Assert.Equal(0, pool.CountActive);
        pool.Get();
        Assert.Equal(1, pool.CountActive);
        // The pool goes on working after losing its parent and keeps its single registry entry.
        Assert.Equal(1, LivePools.Count);
    }

    [Fact]
    public void The_coin_texts_pool_is_audited_while_its_display_lives()
    {
        var display = CoinRewardDisplayRig.Create();
        Assert.Equal(0, Find("Template_Pool").CountActive);

        EngineObject.Destroy(display.Display.GameObject);
        GameLoop.RunFrame(0.01f);

        Assert.Equal(0, LivePools.Count);
    }

    [Fact]
    public void A_reset_forgets_every_pool()
    {
        _ = new SimpleComponentPool<PoolTests.Marker>(GameObject.CreateTemplate("Bullet").AddComponent<PoolTests.Marker>());
        var crate = GameObject.CreateTemplate("Crate").Transform;
        ObjectPoolMap<Transform>.GetOrCreatePool(crate, () => EngineObject.Instantiate(crate), null, null, 4);

        GameLoop.Reset();

        Assert.Equal(0, LivePools.Count);
    }
}
