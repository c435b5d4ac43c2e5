/*
 * Compares three kinds of physics query, each answered once through Physics and once by
 * PhysicsQueries with brute force switched on. SetUp builds a seeded random scene, optionally
 * replaces props many times over, then draws the query origins and directions that all the
 * benchmarks share. The benchmarks only read that scene and overwrite the shared result buffers,
 * so they can run in any order after SetUp. Each returns its summed hits, which keeps the work
 * from being optimised away and lets a grid result be compared with its scan.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>
/// Query cost over spheres, boxes and capsules of mixed sizes on a 1 km square, through the grid and by a scan of every
/// collider (the baseline of each category), on a fresh scene and on one that went through 10,000 spawn/despawn cycles.
/// Each invocation runs the same 64 queries from varied points.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class PhysicsQueryBenchmarks
{
    private const int QueryCount = 64;
    private const float HalfWidth = 500f;
    private const float RayLength = 200f;
    private const float CastRadius = 1f;
    private const float CastLength = 100f;
    private const float OverlapRadius = 20f;
    private const int ChurnCycles = 10_000;

    private readonly Vector3[] m_Origins = new Vector3[QueryCount];
    private readonly Vector3[] m_Directions = new Vector3[QueryCount];
    /// <summary>
    /// Shared by the sphere casts and overwritten by each query, so only the returned counts mean
    /// anything after a loop.
    /// </summary>
    private readonly RaycastHit[] m_Hits = new RaycastHit[32];
    private readonly Collider[] m_Colliders = new Collider[64];
    private readonly List<GameObject> m_Spawned = new();
    /// <summary>
    /// The scans call PhysicsQueries directly and have to pass a filter, while the grid versions
    /// pass none and rely on the defaults of Physics.
    /// </summary>
    private readonly QueryFilter m_Filter = new(Physics.AllLayers, QueryTriggerInteraction.UseGlobal);
    /// <summary>
    /// Only a non-null placeholder: SetUp replaces it before the first Spawn.
    /// </summary>
    private Random m_Random = new(0);

    [Params(300, 3000)]
    public int Colliders { get; set; }

    [Params(false, true)]
    public bool AfterChurn { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        GameLoop.Reset();
        m_Spawned.Clear();
        // Seeding with the collider count gives the fresh and the churned run of one size the same
        // starting props; the churn then carries on from the same sequence.
        m_Random = new Random(Colliders);
        for (var i = 0; i < Colliders; i++)
        {
            m_Spawned.Add(Spawn());
        }
        if (AfterChurn)
        {
            // Each cycle destroys one random prop and puts a new one in its slot, so the collider
            // count stays the same and only the history differs. With 300 colliders a slot is
            // replaced about 33 times on average, with 3000 about 3 times.
            for (var i = 0; i < ChurnCycles; i++)
            {
                var slot = m_Random.Next(m_Spawned.Count);
                EngineObject.DestroyImmediate(m_Spawned[slot]);
                m_Spawned[slot] = Spawn();
            }
        }
        // A generator of its own with a fixed seed keeps the queries identical for every parameter
        // combination, however many numbers the spawning drew.
        var queries = new Random(1);
        for (var i = 0; i < QueryCount; i++)
        {
            m_Origins[i] = new Vector3(Next(queries, -HalfWidth, HalfWidth), Next(queries, 0f, 50f), Next(queries, -HalfWidth, HalfWidth));
            // The small vertical range keeps most directions shallow, so the queries travel across
            // the field rather than straight into the ground or sky.
            m_Directions[i] = Vector3.Normalize(new Vector3(Next(queries, -1f, 1f), Next(queries, -0.3f, 0.3f), Next(queries, -1f, 1f)));
        }
        // Must follow the last spawn: no frame runs in this setup, so the new positions are pushed
        // to the physics side here and not during the first measured query.
        Physics.SyncTransforms();
    }

    [GlobalCleanup]
    public void CleanUp() => GameLoop.Reset();

    /// <summary>
    /// OperationsPerInvoke divides the measured time by the 64 queries, so the report shows the
    /// cost of one query. It has to match the loop count.
    /// </summary>
    [Benchmark(OperationsPerInvoke = QueryCount)]
    [BenchmarkCategory("Raycast")]
    public int RaycastGrid()
    {
        var found = 0;
        for (var i = 0; i < QueryCount; i++)
        {
            found += Physics.Raycast(m_Origins[i], m_Directions[i], out _, RayLength) ? 1 : 0;
        }
        return found;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = QueryCount)]
    [BenchmarkCategory("Raycast")]
    public int RaycastScan()
    {
        var found = 0;
        for (var i = 0; i < QueryCount; i++)
        {
            // A sphere of radius 0 swept along the direction stands for the ray, which gives the
            // scan the same query as Physics.Raycast.
            found += PhysicsQueries.CastNearest(WorldShape.Sphere(m_Origins[i], 0f), m_Directions[i], RayLength, m_Filter, false, out _, bruteForce: true) ? 1 : 0;
        }
        return found;
    }

    [Benchmark(OperationsPerInvoke = QueryCount)]
    [BenchmarkCategory("SphereCastNonAlloc")]
    public int SphereCastGrid()
    {
        var found = 0;
        for (var i = 0; i < QueryCount; i++)
        {
            // Adds the number of hits per query, not just whether there was one, so the total can
            // exceed the query count.
            found += Physics.SphereCastNonAlloc(m_Origins[i], CastRadius, m_Directions[i], m_Hits, CastLength);
        }
        return found;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = QueryCount)]
    [BenchmarkCategory("SphereCastNonAlloc")]
    public int SphereCastScan()
    {
        var found = 0;
        for (var i = 0; i < QueryCount; i++)
        {
            found += PhysicsQueries.CastAll(WorldShape.Sphere(m_Origins[i], CastRadius), m_Directions[i], CastLength, m_Filter, m_Hits, bruteForce: true);
        }
        return found;
    }

    [Benchmark(OperationsPerInvoke = QueryCount)]
    [BenchmarkCategory("OverlapSphereNonAlloc")]
    public int OverlapSphereGrid()
    {
        var found = 0;
        for (var i = 0; i < QueryCount; i++)
        {
            found += Physics.OverlapSphereNonAlloc(m_Origins[i], OverlapRadius, m_Colliders);
        }
        return found;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = QueryCount)]
    [BenchmarkCategory("OverlapSphereNonAlloc")]
    public int OverlapSphereScan()
    {
        var found = 0;
        for (var i = 0; i < QueryCount; i++)
        {
            found += PhysicsQueries.Overlap(WorldShape.Sphere(m_Origins[i], OverlapRadius), m_Filter, m_Colliders, bruteForce: true);
        }
        return found;
    }

    /// <summary>
    /// Maps a draw from 0 to 1 linearly onto the range: 0.5 between -500 and 500 gives 0.
    /// </summary>
    private static float Next(Random random, float min, float max) => min + ((float)random.NextDouble() * (max - min));

    /// <summary>Mostly small props (0.5–10 m), one in fifty a large building (20–60 m), on or above the ground.</summary>
    private GameObject Spawn()
    {
        var go = new GameObject("prop");
        go.Transform.SetPositionAndRotation(
            new Vector3(Next(m_Random, -HalfWidth, HalfWidth), Next(m_Random, 0f, 40f), Next(m_Random, -HalfWidth, HalfWidth)),
            Quat.Euler(0f, Next(m_Random, 0f, 360f), 0f));
        var size = m_Random.Next(50) == 0 ? Next(m_Random, 20f, 60f) : Next(m_Random, 0.5f, 10f);
        // The shapes are equally likely. A box draws two more numbers than the others, so changing
        // the order or number of draws here changes every later prop of the seeded scene.
        switch (m_Random.Next(3))
        {
            case 0:
                go.AddComponent<SphereCollider>().Radius = size * 0.5f;
                break;
            case 1:
                // Size is at least 0.5, so the range for the other two sides is never inverted.
                go.AddComponent<BoxCollider>().Size = new Vector3(size, Next(m_Random, 0.5f, size), Next(m_Random, 0.5f, size));
                break;
            default:
                var capsule = go.AddComponent<CapsuleCollider>();
                // The size is the full height and the diameter is half of it: size 8 gives radius
                // 2 and height 8.
                capsule.Radius = size * 0.25f;
                capsule.Height = size;
                break;
        }
        return go;
    }
}
