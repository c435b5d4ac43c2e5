/*
 * Draws shapes, poses, picks and query volumes from one seeded generator, so a seed repeats its
 * results only if the calls come in the same order. An extra or moved draw changes all that follow
 * it. Spawn fills the Colliders list, which Pick reads and Despawn shrinks, while SpawnOne leaves
 * adding to its caller.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

/// <summary>Seeded scenes of mixed colliders, and random query volumes and directions over them.</summary>
internal sealed class RandomScene
{
    private readonly Random m_Random;
    private readonly float m_HalfWidth;

    public RandomScene(int seed, float halfWidth)
    {
        m_Random = new Random(seed);
        m_HalfWidth = halfWidth;
    }

    public List<Collider> Colliders { get; } = new();

    public void Spawn(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Colliders.Add(SpawnOne());
        }
    }

    /// <summary>A random sphere, box or capsule somewhere over the area: mostly small, some large, some triggers, layers 0–3.</summary>
    public Collider SpawnOne()
    {
        var position = Point();
        var size = Next(0f, 1f) < 0.05f ? Next(20f, 120f) : Next(0.2f, 8f);
        var layer = m_Random.Next(4);
        var trigger = Next(0f, 1f) < 0.1f;
        // The size is a width: 8 gives a sphere of radius 4, or a capsule of radius 2 and height 8
        // to 14, so a capsule keeps a straight middle part.
        return m_Random.Next(3) switch
        {
            0 => PhysicsScene.Sphere(position, size * 0.5f, layer, trigger),
            1 => PhysicsScene.Box(position, new Vector3(size, Next(0.2f, 8f), Next(0.2f, 8f)), Rotation(), layer, trigger),
            _ => PhysicsScene.Capsule(position, size * 0.25f, size + Next(0f, 6f), m_Random.Next(3), Rotation(), layer, trigger),
        };
    }

    public void Despawn(Collider collider)
    {
        // Leaves the list first, so Pick cannot return a destroyed collider.
        Colliders.Remove(collider);
        EngineObject.DestroyImmediate(collider.GameObject);
    }

    /// <summary>
    /// Needs at least one collider; an empty list throws.
    /// </summary>
    public Collider Pick() => Colliders[m_Random.Next(Colliders.Count)];

    public Vector3 Point() => new(Next(-m_HalfWidth, m_HalfWidth), Next(-20f, 60f), Next(-m_HalfWidth, m_HalfWidth));

    public Vector3 Direction()
    {
        while (true)
        {
            var v = new Vector3(Next(-1f, 1f), Next(-1f, 1f), Next(-1f, 1f));
            // Points outside the unit ball are redrawn, such as (1, 1, 0) with squared length 2,
            // which keeps the corners of the cube from being favoured. Points near zero are
            // redrawn because they normalize badly.
            if (v.LengthSquared() is > 0.01f and <= 1f)
            {
                return Vector3.Normalize(v);
            }
        }
    }

    public Quaternion Rotation() => Quat.Euler(Next(0f, 360f), Next(0f, 360f), Next(0f, 360f));

    public float Next(float min, float max) => min + ((float)m_Random.NextDouble() * (max - min));

    public int NextInt(int maxExclusive) => m_Random.Next(maxExclusive);

    /// <summary>A random query volume: a sphere, box or capsule around <paramref name="center"/>.</summary>
    public WorldShape Volume(Vector3 center)
    {
        return m_Random.Next(3) switch
        {
            0 => WorldShape.Sphere(center, Next(0.1f, 15f)),
            1 => WorldShape.Box(center, Rotation(), new Vector3(Next(0.1f, 10f), Next(0.1f, 10f), Next(0.1f, 10f))),
            _ => CapsuleVolume(center),
        };
    }

    private WorldShape CapsuleVolume(Vector3 center)
    {
        // Both ends lie the same distance from the centre, up to 20 each way; near zero the
        // capsule is almost a sphere.
        var half = Direction() * Next(0f, 20f);
        return WorldShape.Capsule(center - half, center + half, Next(0.1f, 5f));
    }
}
