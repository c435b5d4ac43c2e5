/*
 * Verifies that a busy scene allocates no managed memory once it is warm. It builds 100 orbiting
 * emitters with particles and trails plus two virtual cameras that blend, then runs the same frame
 * routine twice: once unmeasured and once inside AllocationProbe. The routine also queries frustum
 * planes, bounds, particles and trail points, so those calls must be free of allocation too.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests.Rendering;

public sealed class RenderingAllocationTests : EngineTestBase
{
    private const int Emitters = 100;

    [Fact]
    public void Running_particles_trails_and_cameras_allocate_nothing_per_frame()
    {
        for (var i = 0; i < Emitters; i++)
        {
            var emitter = new GameObject("emitter " + i);
            // A different phase spreads the emitters around the circle.
            emitter.AddComponent<Orbiter>().m_Phase = i;
            var particles = emitter.AddComponent<ParticleSystem>();
            particles.RateOverTime = 40f;
            particles.Bursts = [new ParticleBurst(0.2f, 5)];
            particles.Duration = 1f;
            particles.StartLifetime = new MinMaxFloat(0.5f, 1f);
            particles.GravityModifier = 0.5f;
            // Alternates the simulation space so both code paths run, 50 emitters each.
            particles.SimulationSpace = i % 2 == 0 ? ParticleSimulationSpace.World : ParticleSimulationSpace.Local;
            particles.SizeOverLifetime = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);
            particles.ColorOverLifetime = new Gradient();
            var trail = emitter.AddComponent<TrailRenderer>();
            trail.Time = 0.5f;
        }
        var cameraObject = new GameObject("camera");
        var camera = cameraObject.AddComponent<Camera>();
        var brain = cameraObject.AddComponent<CameraBrain>();
        brain.DefaultBlend = new CameraBlend(0.5f, Ease.InOutSine);
        var chase = new GameObject("chase").AddComponent<VirtualCamera>();
        chase.Follow = ParticleSystem.Active[0].Transform;
        chase.LookAt = chase.Follow;
        chase.AmplitudeGain = 1f;
        var overview = new GameObject("overview").AddComponent<VirtualCamera>();
        var planes = new Plane[GeometryUtility.FrustumPlaneCount];
        // The arrays are created once and reused by every frame; creating them inside the routine
        // would itself be counted.
        var buffer = new Particle[256];
        var positions = new Vector3[256];

        void Frame(int index)
        {
            // Switch views now and then so blends run too.
            overview.Priority = index % 90 < 45 ? 5 : 20;
            GameLoop.RunFrame(1f / 60f);
            camera.CalculateFrustumPlanes(planes);
            foreach (var system in ParticleSystem.Active)
            {
                system.GetParticles(buffer);
                GeometryUtility.TestPlanesAABB(planes, system.Bounds);
                camera.WorldToScreenPoint(system.Transform.Position);
            }
            foreach (var trail in TrailRenderer.Active)
            {
                trail.GetPositions(positions);
            }
        }

        // Warm-up of 3 s lets buffers reach their working size. 180 frames are two full 90-frame
        // view cycles, so the measured pass repeats the same switches.
        for (var i = 0; i < 180; i++)
        {
            Frame(i);
        }
        var allocated = AllocationProbe.BytesAllocatedBy(() =>
        {
            for (var i = 0; i < 180; i++)
            {
                Frame(i);
            }
        });

        Assert.Equal(0, allocated);
        // Shows that the measured frames had real work, since an empty scene would also allocate
        // nothing.
        Assert.True(ParticleSystem.Active[0].ParticleCount > 10);
        Assert.True(TrailRenderer.Active[0].PositionCount > 10);
    }
}
