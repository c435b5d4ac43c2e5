/*
 * Measures a full engine frame with many moving particle and trail emitters, and separately the
 * bare arithmetic of testing boxes against a camera. One setup serves both: it creates the
 * emitters, a camera with its brain, a virtual camera that follows one emitter, and a fixed grid
 * of bounds. The frame benchmark moves the scene on with every call, while the culling benchmark
 * runs no frames and uses the camera where the last frame left it.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vantor.Engine;
using Plane = Vantor.Engine.Plane;

namespace Vantor.Benchmarks;

/// <summary>
/// Frame cost of 100 moving effects (a particle system and a trail each) followed by a shaking virtual camera,
/// and the cost of culling and projecting 1,000 boxes the way the front end and the game do each frame.
/// </summary>
[MemoryDiagnoser]
public class RenderingBenchmarks
{
    private const int Effects = 100;
    private const int Boxes = 1000;

    /// <summary>
    /// Reused by every culling call, which overwrites it with the camera's current planes.
    /// </summary>
    private readonly Plane[] m_Planes = new Plane[GeometryUtility.FrustumPlaneCount];
    private readonly Bounds[] m_Boxes = new Bounds[Boxes];
    private Camera? m_Camera;

    [GlobalSetup]
    public void SetUp()
    {
        GameLoop.Reset();
        for (var i = 0; i < Effects; i++)
        {
            var effect = new GameObject("effect");
            effect.AddComponent<Mover>().m_Phase = i;
            var particles = effect.AddComponent<ParticleSystem>();
            particles.RateOverTime = 40f;
            particles.StartLifetime = new MinMaxFloat(0.5f, 1f);
            particles.GravityModifier = 0.5f;
            particles.SimulationSpace = ParticleSimulationSpace.World;
            effect.AddComponent<TrailRenderer>().Time = 0.5f;
        }
        var cameraObject = new GameObject("camera");
        m_Camera = cameraObject.AddComponent<Camera>();
        cameraObject.AddComponent<CameraBrain>();
        var view = new GameObject("chase").AddComponent<VirtualCamera>();
        // Needs the effects created above, since it takes the first entry of the active particle
        // systems as its target.
        view.Follow = ParticleSystem.Active[0].Transform;
        view.LookAt = view.Follow;
        view.AmplitudeGain = 1f;
        for (var i = 0; i < Boxes; i++)
        {
            // Lays the boxes out in 25 rows of 40, 5 units apart in X and 8 in Z: box 0 sits at
            // (-100, 0, 0), box 41 at (-95, 0, 8) and box 999 at (95, 0, 192).
            m_Boxes[i] = new Bounds(new Vector3((i % 40) * 5f - 100f, 0f, (i / 40) * 8f), new Vector3(2f));
        }
        GameLoop.RunFrames(120);
    }

    [GlobalCleanup]
    public void CleanUp() => GameLoop.Reset();

    [Benchmark]
    public void FrameWithEffectsAndCamera() => GameLoop.RunFrame(GameLoop.DefaultDelta);

    [Benchmark]
    public int CullAndProjectBoxes()
    {
        var camera = m_Camera!;
        camera.CalculateFrustumPlanes(m_Planes);
        var visible = 0;
        for (var i = 0; i < Boxes; i++)
        {
            // The plane test comes first, so only boxes that pass it pay for the projection; a
            // depth of zero or less is not counted.
            if (GeometryUtility.TestPlanesAABB(m_Planes, m_Boxes[i]) && camera.WorldToScreenPoint(m_Boxes[i].Center).Z > 0f)
            {
                visible++;
            }
        }
        return visible;
    }

    private sealed class Mover : Behaviour
    {
        /// <summary>
        /// Starting angle in radians; the setup gives each effect its index, which spreads them
        /// around the circle.
        /// </summary>
        public float m_Phase;

        protected override void Update()
        {
            // Circles at radius 20 and height 10. The yaw runs 90 degrees ahead of the angle,
            // along the tangent: at angle 0 the object is at (0, 10, 20), moving towards +X, with
            // a yaw of 90.
            var angle = m_Phase + Time.ScaledTime;
            Transform.SetPositionAndRotation(
                new Vector3(MathF.Sin(angle) * 20f, 10f, MathF.Cos(angle) * 20f),
                Quat.Euler(0f, (angle * Quat.Rad2Deg) + 90f, 0f));
        }
    }
}
