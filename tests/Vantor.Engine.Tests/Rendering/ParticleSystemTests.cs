/*
 * Checks the particle system's emission, lifetime, stopping, copying and simulation through its
 * public surface, by stepping the game loop a fixed time at a time. Most scenarios start from
 * MakeBurst, change a setting or two, call Play and then count frames until a known moment. A
 * StopCounter placed on the same object records the stopped callback. The frame that emits a burst
 * leaves its particles at age 0, so ages run one frame behind the time since Play, and the frame
 * counts below depend on that. RunSeeded replays a whole simulation from a clean engine so two
 * runs can be compared.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.Rendering;

public sealed class ParticleSystemTests : EngineTestBase
{
    /// <summary>
    /// Ten of these steps make up the 1 s particle lifetime that MakeBurst sets, so changing either
    /// number shifts the frame counts in the tests.
    /// </summary>
    private const float Frame = 0.1f;

    /// <summary>A one-shot explosion: a burst of 12 at the start, nothing else, each particle living 1 s.</summary>
    private static ParticleSystem MakeBurst(string name = "explosion", Transform? parent = null)
    {
        var system = new GameObject(name, parent).AddComponent<ParticleSystem>();
        system.Looping = false;
        system.Duration = 0.5f;
        // With no steady rate the burst is the only source of particles, which keeps the expected
        // counts exact.
        system.RateOverTime = 0f;
        system.Bursts = [new ParticleBurst(0f, 12)];
        system.StartLifetime = 1f;
        system.StartSpeed = new MinMaxFloat(2f, 4f);
        return system;
    }

    [Fact]
    public void Burst_emits_its_count_and_particles_die_after_their_lifetime()
    {
        var system = MakeBurst();
        system.Play();

        GameLoop.RunFrame(Frame);
        Assert.Equal(12, system.ParticleCount);
        Assert.True(system.IsPlaying);

        // Ten frames have now run, but the first only emitted the particles at age 0, so they are
        // 0.9 s old and all 12 live. Emission ended with the 0.5 s duration, while IsPlaying stays
        // true until the last particle dies. The eleventh frame brings the age to 1 s and empties
        // the system.
        GameLoop.RunFrames(9, Frame);
        Assert.Equal(12, system.ParticleCount);
        Assert.False(system.IsEmitting);
        Assert.True(system.IsPlaying);
        GameLoop.RunFrame(Frame);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
        Assert.False(system.IsAlive);
    }

    [Fact]
    public void Looping_system_emits_at_its_rate_and_repeats_its_bursts_every_cycle()
    {
        var system = new GameObject("smoke").AddComponent<ParticleSystem>();
        system.Duration = 1f;
        system.RateOverTime = 4f;
        system.Bursts = [new ParticleBurst(0.5f, 3)];
        // The lifetime far exceeds the 2 s run, so nothing dies and the live count equals the
        // number emitted. Play is not called: the system starts by itself.
        system.StartLifetime = 100f;

        GameLoop.RunSeconds(2f, 0.25f);

        Assert.True(system.IsPlaying);
        // Two cycles of 1 s give 2 * 4 particles from the rate and 2 * 3 from the burst at 0.5 s,
        // 14 in total.
        Assert.Equal((2 * 4) + (2 * 3), system.ParticleCount);
    }

    [Fact]
    public void Stopped_handler_hears_once_after_the_last_particle_died()
    {
        var system = MakeBurst();
        // A looping system does not end by itself, so the callback can only follow from the Stop
        // call below.
        system.Looping = true;
        system.StopAction = ParticleStopAction.Callback;
        var counter = system.GameObject.AddComponent<StopCounter>();
        system.Play();
        GameLoop.RunFrames(3, Frame);

        system.Stop();
        Assert.False(system.IsPlaying);
        Assert.True(system.IsAlive);
        // The particles were 0.2 s old at Stop and reach 0.8 s here, so the system is still alive
        // and the handler must not have been called yet.
        GameLoop.RunFrames(6, Frame);
        Assert.Equal(0, counter.Calls);

        GameLoop.RunFrames(10, Frame);
        Assert.Equal(1, counter.Calls);
        // The counter starts at -1, so a 0 shows both that the handler ran and that it saw an
        // empty system.
        Assert.Equal(0, counter.ParticlesWhenStopped);
    }

    [Fact]
    public void Non_looping_system_stops_by_itself_and_can_be_played_again()
    {
        var system = MakeBurst();
        system.StopAction = ParticleStopAction.Callback;
        var counter = system.GameObject.AddComponent<StopCounter>();
        system.Play();
        // Two seconds outlast both the 0.5 s emission and the 1 s lifetime, so the system runs dry
        // without a Stop call. Calls accumulates, hence 2 after the second round.
        GameLoop.RunSeconds(2f, Frame);
        Assert.Equal(1, counter.Calls);

        system.Play();
        GameLoop.RunFrame(Frame);
        Assert.Equal(12, system.ParticleCount);
        GameLoop.RunSeconds(2f, Frame);
        Assert.Equal(2, counter.Calls);
    }

    [Theory]
    [InlineData(ParticleStopAction.Disable)]
    [InlineData(ParticleStopAction.Destroy)]
    public void Stop_action_disables_or_destroys_the_object(ParticleStopAction action)
    {
        var system = MakeBurst();
        system.StopAction = action;
        system.Play();

        GameLoop.RunSeconds(2f, Frame);

        // One assertion serves both cases: true is expected for Destroy and false for Disable.
        Assert.Equal(action == ParticleStopAction.Destroy, system.GameObject.IsDestroyed);
        // For Disable this requires ActiveSelf to be false; for Destroy the second operand is
        // already false, so the check passes on destruction alone.
        Assert.False(system.GameObject.ActiveSelf && !system.GameObject.IsDestroyed);
    }

    [Fact]
    public void Deactivating_clears_silently_and_play_on_awake_restarts_on_activation()
    {
        var system = MakeBurst();
        system.PlayOnAwake = true;
        system.StopAction = ParticleStopAction.Callback;
        var counter = system.GameObject.AddComponent<StopCounter>();
        system.Play();
        GameLoop.RunFrame(Frame);

        // Deactivation drops the particles at once, with no frame in between, and does not count
        // as a stop for the handler.
        system.GameObject.SetActive(false);
        Assert.Equal(0, system.ParticleCount);
        system.GameObject.SetActive(true);
        GameLoop.RunFrame(Frame);

        Assert.Equal(12, system.ParticleCount);
        Assert.Equal(0, counter.Calls);
    }

    [Fact]
    public void Commands_reach_child_systems_only_when_asked()
    {
        var parent = MakeBurst("parent");
        var child = MakeBurst("sparks", parent.Transform);
        // Stops the child first, so that its later IsPlaying can only come from the parent's
        // command.
        child.Stop();

        parent.Play(withChildren: false);
        Assert.False(child.IsPlaying);
        parent.Play();
        Assert.True(child.IsPlaying);
        GameLoop.RunFrame(Frame);

        parent.Clear(withChildren: false);
        Assert.Equal(12, child.ParticleCount);
        // Stop ends emission but leaves live particles, so Clear is still needed to bring the
        // child's count to 0.
        parent.Stop();
        parent.Clear();
        Assert.Equal(0, child.ParticleCount);
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void A_copy_of_a_template_plays_its_first_burst_without_allocating()
    {
        var template = GameObject.CreateTemplate("Blast").AddComponent<ParticleSystem>();
        template.Looping = false;
        template.RateOverTime = 0f;
        // Keeps the copy idle during the warm-up frame, so the burst falls inside the measured
        // stretch.
        template.PlayOnAwake = false;
        template.Bursts = [new ParticleBurst(0f, 400)];
        var copy = EngineObject.Instantiate(template);
        GameLoop.RunFrame(Frame);

        // The reading counts the current thread's allocations only. It starts after Instantiate
        // and one frame, so it covers Play and the frame that emits all 400 particles.
        var before = GC.GetAllocatedBytesForCurrentThread();
        copy.Play();
        GameLoop.RunFrame(Frame);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(400, copy.ParticleCount);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Max_particles_caps_the_live_count()
    {
        var system = MakeBurst();
        system.MaxParticles = 5;
        system.Play();

        GameLoop.RunFrame(Frame);

        Assert.Equal(5, system.ParticleCount);
    }

    [Fact]
    public void Same_seed_gives_the_same_particles()
    {
        var first = RunSeeded();
        var second = RunSeeded();

        Assert.Equal(first, second);
        // Guards against a trivial pass in which every particle sits at the same spot.
        Assert.NotEqual(first[0].Position, first[1].Position);
    }

    [Fact]
    public void World_particles_stay_behind_a_moving_emitter_and_local_ones_move_with_it()
    {
        var world = MakeBurst("world");
        world.SimulationSpace = ParticleSimulationSpace.World;
        world.StartSpeed = 0f;
        var local = MakeBurst("local");
        local.StartSpeed = 0f;
        world.Play();
        local.Play();
        GameLoop.RunFrame(Frame);

        // The emitters move after emission and no frame follows, so the bounds must reflect the
        // new transform at once: world particles stay near 0, local ones shift to about 50.
        world.Transform.Position = new Vector3(50f, 0f, 0f);
        local.Transform.Position = new Vector3(50f, 0f, 0f);

        Assert.InRange(world.Bounds.Center.X, -2f, 2f);
        Assert.InRange(local.Bounds.Center.X, 48f, 52f);
    }

    [Fact]
    public void Gravity_curves_and_gradients_shape_the_particles()
    {
        var system = MakeBurst();
        system.Shape = new ParticleShape(ParticleShapeType.Sphere, 0f, 0f);
        system.StartSpeed = 0f;
        system.StartSize = 2f;
        system.StartColor = Color.White;
        system.GravityModifier = 2f;
        system.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        system.ColorOverLifetime = new Gradient(
            [new GradientColorKey(Color.White, 0f), new GradientColorKey(Color.White, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f)]);
        system.Play();
        GameLoop.RunFrame(Frame);
        // The first frame emits at age 0 and these five age the particles to 0.5 s, half their
        // lifetime.
        GameLoop.RunFrames(5, Frame);

        var particles = new Particle[16];
        Assert.Equal(12, system.GetParticles(particles));
        var particle = particles[0];
        // Velocity is gravity times modifier times age: -9.81 * 2 * 0.5 = -9.81. At half life the
        // size curve gives 0.5 of the start size 2, which is 1, and the alpha key blend gives 0.5.
        Assert.Equal(-9.81f * 2f * 0.5f, particle.Velocity.Y, 3);
        Assert.Equal(0.5f, particle.NormalizedAge, 3);
        Assert.Equal(1f, particle.Size, 3);
        Assert.Equal(0.5f, particle.Color.A, 3);
    }

    [Fact]
    public void Copy_of_a_template_keeps_every_designer_setting()
    {
        var template = GameObject.CreateTemplate("debris").AddComponent<ParticleSystem>();
        template.Bursts = [new ParticleBurst(0.1f, 7)];
        template.StartColor = new MinMaxColor(Color.Red, Color.Yellow);
        template.Shape = new ParticleShape(ParticleShapeType.Sphere, 2f, 0f);
        template.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        template.StopAction = ParticleStopAction.Callback;

        var copy = EngineObject.Instantiate(template);

        Assert.Equal(template.Bursts, copy.Bursts);
        // Equal content in a separate array means that replacing an element in one system's bursts
        // leaves the other's alone.
        Assert.NotSame(template.Bursts, copy.Bursts);
        Assert.Equal(template.StartColor, copy.StartColor);
        Assert.Equal(template.Shape, copy.Shape);
        Assert.Equal(0.5f, copy.SizeOverLifetime!.Evaluate(0.5f), 4);
        Assert.Equal(ParticleStopAction.Callback, copy.StopAction);
        Assert.True(copy.IsPlaying);
    }

    private static Particle[] RunSeeded()
    {
        // Reset removes the previous run's objects, and the seed is set before the system exists,
        // so both runs draw the same random sequence from the same state.
        GameLoop.Reset();
        GameRandom.InitState(42);
        var system = MakeBurst();
        system.Shape = new ParticleShape(ParticleShapeType.Cone, 0.5f, 30f);
        system.StartColor = new MinMaxColor(Color.Red, Color.Yellow);
        system.Play();
        GameLoop.RunFrames(3, Frame);
        // After three frames the particles are only 0.2 s old, so all 12 are alive and fill the
        // array.
        var particles = new Particle[12];
        system.GetParticles(particles);
        return particles;
    }
}
