/*
 * Compares ShapeSweep.Cast with a slow but simple check built on ShapeOverlap and ShapeContact.
 * For each pair of kinds it makes random volumes with the target at the origin, skips pairs that
 * already overlap, sweeps one towards the other and then walks the path in small steps. Make and
 * RandomUnit draw from the generator passed in, so a run repeats exactly.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

/// <summary>
/// Every pairing of moving and still volume, checked against stepping the moving one along its path: a reported hit
/// must touch and nothing earlier may overlap; a miss must stay clear all the way.
/// </summary>
public sealed class ShapeSweepTests
{
    private const float PathStep = 0.02f;
    private const float MaxDistance = 20f;

    [Theory]
    [InlineData(ShapeKind.Sphere, ShapeKind.Sphere)]
    [InlineData(ShapeKind.Sphere, ShapeKind.Capsule)]
    [InlineData(ShapeKind.Sphere, ShapeKind.Box)]
    [InlineData(ShapeKind.Capsule, ShapeKind.Sphere)]
    [InlineData(ShapeKind.Capsule, ShapeKind.Capsule)]
    [InlineData(ShapeKind.Capsule, ShapeKind.Box)]
    [InlineData(ShapeKind.Box, ShapeKind.Sphere)]
    [InlineData(ShapeKind.Box, ShapeKind.Capsule)]
    [InlineData(ShapeKind.Box, ShapeKind.Box)]
    internal void Sweeps_touch_where_stepping_the_path_first_overlaps(ShapeKind movingKind, ShapeKind targetKind)
    {
        // The seed depends only on the pair, so the trial number in a failure message leads back
        // to the same shapes.
        var random = new Random((int)movingKind * 3 + (int)targetKind);
        var hits = 0;
        for (var trial = 0; trial < 300; trial++)
        {
            var target = Make(random, targetKind, Vector3.Zero);
            // The start is 10 from the target's centre and the sweep is 20 long, so it can pass
            // right through to the far side.
            var start = RandomUnit(random) * 10f;
            var moving = Make(random, movingKind, start);
            if (ShapeOverlap.Test(moving, target))
            {
                continue;
            }
            // Roughly at the target, so about half the sweeps hit.
            var direction = Vector3.Normalize((RandomUnit(random) * 2f) - start);

            var found = ShapeSweep.Cast(moving, direction, MaxDistance, target, out var hit);

            var end = found ? hit.Distance : MaxDistance;
            // Stops one step short of the hit, where touching could already count as overlap: for
            // a hit at 8 it tests only below 7.98. After a miss it walks nearly the whole length.
            for (var travelled = 0f; travelled < end - PathStep; travelled += PathStep)
            {
                Assert.False(ShapeOverlap.Test(moving.Translated(direction * travelled), target), $"Trial {trial}: overlap at {travelled} before {end}.");
            }
            if (!found)
            {
                continue;
            }
            hits++;
            // Moved to the reported distance, the shapes must just touch, within 2 mm of gap or
            // overlap.
            var touching = ShapeContact.Compute(moving.Translated(direction * hit.Distance), target);
            Assert.InRange(touching.Depth, -2e-3f, 2e-3f);
            Assert.InRange(hit.Normal.Length(), 0.999f, 1.001f);
            // The normal has to face against the motion; the small margin admits grazing hits,
            // where the two are almost perpendicular.
            Assert.True(Vector3.Dot(hit.Normal, direction) <= 1e-3f, $"Trial {trial}: normal {hit.Normal} faces along the motion {direction}.");
            Assert.InRange(Vector3.Distance(target.ClosestPoint(hit.Point), hit.Point), 0f, 2e-3f);
        }
        // The lower bound makes sure the checks after a hit have really run often enough.
        Assert.InRange(hits, 50, 300);
    }

    private static WorldShape Make(Random random, ShapeKind kind, Vector3 center)
    {
        var size = 0.2f + (2f * (float)random.NextDouble());
        // The capsule's ends use separate random directions, so its middle is usually off the
        // given centre. The quaternion's vector part has length 1, so it can always be normalized.
        return kind switch
        {
            ShapeKind.Sphere => WorldShape.Sphere(center, size),
            ShapeKind.Capsule => WorldShape.Capsule(center - (RandomUnit(random) * size), center + (RandomUnit(random) * size), 0.1f + (float)random.NextDouble()),
            _ => WorldShape.Box(center, Quaternion.Normalize(new Quaternion(RandomUnit(random), (float)random.NextDouble())), new Vector3(size, 0.2f + (float)random.NextDouble(), 0.3f + (float)random.NextDouble())),
        };
    }

    private static Vector3 RandomUnit(Random random)
    {
        while (true)
        {
            var v = new Vector3((float)random.NextDouble() * 2f - 1f, (float)random.NextDouble() * 2f - 1f, (float)random.NextDouble() * 2f - 1f);
            // Redraws points too close to zero to normalize well, and those outside the unit ball,
            // so that directions are spread evenly.
            if (v.LengthSquared() is > 0.01f and <= 1f)
            {
                return Vector3.Normalize(v);
            }
        }
    }
}
