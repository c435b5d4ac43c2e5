/*
 * Exercises the pools for particle effects and trails, from warming up through spawning to the
 * return of finished instances. FXPool fills itself from a template, either on Init or on its
 * first Spawn, and its instances come back when their particles stop or on Free. TrailPool lets a
 * freed trail fade first and takes it back in CheckTrailsToPool, which the tests call after each
 * frame. FXPoolInitializer spreads the warming of several pools over successive frames.
 */
using System.Numerics;
using FXPooling;
using Vantor.Engine;

namespace Vantor.Game.Tests.Visuals;

public sealed class EffectPoolTests : GameTestBase
{
    /// <summary>
    /// Seconds per simulated frame; the frame counts below are chosen against the 0.5 s lifetimes
    /// of puffs and trails.
    /// </summary>
    private const float Frame = 0.1f;

    /// <summary>A one-shot puff of smoke: a burst at the start, each particle living 0.5 s.</summary>
    private static PooledFX PuffTemplate(string name = "Puff")
    {
        var template = GameObject.CreateTemplate(name);
        var particles = template.AddComponent<ParticleSystem>();
        particles.Looping = false;
        particles.Duration = 0.2f;
        particles.RateOverTime = 0f;
        // Keeps activation from starting the effect, which the spawn without play depends on.
        particles.PlayOnAwake = false;
        particles.StartLifetime = 0.5f;
        particles.Bursts = [new ParticleBurst(0f, 6)];
        var fx = template.AddComponent<PooledFX>();
        fx.m_Particles = particles;
        return fx;
    }

    /// <summary>
    /// Counts pool parents by name, inactive ones included, to show how many stacks were made for a
    /// template.
    /// </summary>
    private static int PoolObjects(string name) =>
        EngineObject.FindObjectsOfType<Transform>(includeInactive: true).Count(t => t.Name == name + "_Pool");

    [Fact]
    public void Two_pools_of_one_shared_template_use_one_stack_of_the_initial_size()
    {
        var template = PuffTemplate();
        var first = new FXPool { m_FXTemplate = template };
        var second = new FXPool { m_FXTemplate = template };

        first.Init();
        second.Init();

        Assert.Equal(1, PoolObjects("Puff"));
        // The template carries a PooledFX too and has to be left out to arrive at the 32 pooled
        // copies.
        Assert.Equal(32, EngineObject.FindObjectsOfType<PooledFX>(includeInactive: true).Count(fx => !fx.GameObject.IsTemplate));
        var place = Vector3.Zero;
        second.Spawn(ref place, true);
        // Spawning from the second pool lowers the first one's count, 32 - 1 = 31, because both
        // draw on one stack.
        Assert.Equal(31, first.CountInactive);
    }

    [Fact]
    public void A_spawn_beyond_the_pool_makes_an_instance_that_joins_the_pool_when_its_particles_stop()
    {
        // Init is not called here, so the first Spawn has to fill the pool; with sharing off, the
        // stack belongs to this pool alone.
        var pool = new FXPool { m_FXTemplate = PuffTemplate(), m_ShareTemplatePool = false };
        var place = new Vector3(3f, 0f, 4f);
        var spawned = new List<PooledFX>();
        // One more than the initial 32, so the last spawn finds the stack empty and needs a new
        // instance.
        for (var i = 0; i < 33; i++)
        {
            spawned.Add(pool.Spawn(ref place, true)!);
        }
        Assert.Equal(33, spawned.Distinct().Count());
        Assert.Equal(0, pool.CountInactive);

        // Runs 12 × 0.1 = 1.2 s, well past the 0.5 s that the particles of the opening burst live.
        GameLoop.RunFrames(12, Frame);

        // The extra instance is kept as well, so the pool has grown from 32 to 33.
        Assert.Equal(33, pool.CountInactive);
        Assert.All(spawned, fx => Assert.False(fx.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_spawn_without_play_is_active_and_placed_but_not_started()
    {
        var pool = new FXPool { m_FXTemplate = PuffTemplate(), m_InitialPoolSize = 2 };
        var place = new Vector3(1f, 2f, 3f);

        var fx = pool.Spawn(ref place, false)!;

        Assert.True(fx.GameObject.ActiveInHierarchy);
        Assert.Equal(place, fx.Transform.Position);
        Assert.False(fx.Particles!.IsPlaying);
        fx.Free();
        Assert.Equal(2, pool.CountInactive);
        // Freeing twice must not put the instance on the stack again, or two later spawns could
        // receive the same object.
        fx.Free();
        Assert.Equal(2, pool.CountInactive);
    }

    [Fact]
    public void A_pool_without_a_template_spawns_nothing()
    {
        var pool = new FXPool();
        var place = Vector3.Zero;

        Assert.Null(pool.Spawn(ref place, true));
        Assert.False(pool.HasTemplate);
    }

    [Fact]
    public void A_freed_trail_stays_in_place_until_its_tail_has_faded_then_returns()
    {
        var template = GameObject.CreateTemplate("Contrail").AddComponent<TrailRenderer>();
        template.Time = 0.5f;
        var pool = new TrailPool { m_TrailTemplate = template, m_InitialPoolSize = 1 };
        var wing = new GameObject("Wing").Transform;
        wing.Position = new Vector3(5f, 10f, 0f);

        var trail = pool.Spawn(wing)!;
        Assert.Same(wing, trail.Transform.Parent);
        Assert.Equal(0, pool.CountInactive);

        // Free detaches the trail from the wing without hiding it; moving the wing to x = 50
        // afterwards must leave it at x = 5.
        pool.Free(trail);
        wing.Position = new Vector3(50f, 10f, 0f);
        // Four frames make 0.4 s, short of the trail's 0.5 s, so the checks must not collect it
        // yet.
        for (var frame = 0; frame < 4; frame++)
        {
            GameLoop.RunFrame(Frame);
            pool.CheckTrailsToPool();
        }
        Assert.True(trail.GameObject.ActiveInHierarchy, "still fading where it was let go");
        Assert.Equal(new Vector3(5f, 10f, 0f), trail.Transform.Position);

        // Two more frames bring the total to 0.6 s, past the fade time.
        for (var frame = 0; frame < 2; frame++)
        {
            GameLoop.RunFrame(Frame);
            pool.CheckTrailsToPool();
        }
        Assert.False(trail.GameObject.ActiveInHierarchy);
        Assert.Equal(1, pool.CountInactive);
    }

    [Fact]
    public void The_initializer_makes_its_pools_one_a_frame_in_order_from_its_first_frame()
    {
        FXPool[] pools = [new() { m_FXTemplate = PuffTemplate("A") }, new() { m_FXTemplate = PuffTemplate("B") }];
        var holder = new GameObject("Warm");
        // The holder stays inactive until its pools are assigned, so the initializer does not
        // start without them.
        holder.SetActive(false);
        holder.AddComponent<FXPoolInitializer>().m_Pools = pools;
        holder.SetActive(true);
        // Activation alone warms nothing; the work begins with the first frame.
        Assert.False(pools[0].IsInitialized);

        GameLoop.RunFrame(Frame);
        Assert.Equal((true, false), (pools[0].IsInitialized, pools[1].IsInitialized));
        Assert.Equal(32, pools[0].CountInactive);

        GameLoop.RunFrame(Frame);
        Assert.True(pools[1].IsInitialized);
        Assert.Equal(1, PoolObjects("B"));
    }

    [Fact]
    public void A_trail_pool_whose_trails_went_with_the_scene_starts_over()
    {
        var template = GameObject.CreateTemplate("Smoke").AddComponent<TrailRenderer>();
        var pool = new TrailPool { m_TrailTemplate = template, m_InitialPoolSize = 2 };
        pool.Init();
        // The reset takes the two warmed trails away while the pool object still remembers them.
        GameLoop.Reset();

        var trail = pool.Spawn(new GameObject("Wreck").Transform);

        Assert.True(trail.IsAlive());
        // Two fresh trails minus the spawned one leave one, so the pool refilled itself instead of
        // handing out a dead instance.
        Assert.Equal(1, pool.CountInactive);
    }
}
