using System.Numerics;

namespace Vantor.Engine.Tests.Rendering;

/// <summary>Vector comparisons with a distance tolerance and a readable failure.</summary>
internal static class VectorAssert
{
    internal static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-5f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
