/*
 * Compares two vectors by the distance between them, so the tolerance bounds the combined error of
 * the three components.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

internal static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        if (Vector3.Distance(expected, actual) > tolerance)
        {
            Assert.Fail($"Expected {expected} but got {actual} (tolerance {tolerance}).");
        }
    }
}
