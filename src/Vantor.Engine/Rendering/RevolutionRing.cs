namespace Vantor.Engine;

/// <summary>One ring of a primitive swept around Y: its radius, its height and how far its normals tilt up (degrees).</summary>
internal readonly record struct RevolutionRing(float Radius, float Height, float NormalPitch)
{
    /// <summary>A ring at <paramref name="latitude"/> degrees on a sphere of <paramref name="radius"/> raised by <paramref name="offset"/>.</summary>
    internal static RevolutionRing OnSphere(float latitude, float radius, float offset)
    {
        var (sin, cos) = MathF.SinCos(latitude * Quat.Deg2Rad);
        // Rounding leaves a sliver of radius at the poles; snap it so pole triangles are recognised as collapsed.
        var ringRadius = MathF.Abs(cos) < 1e-6f ? 0f : radius * cos;
        return new RevolutionRing(ringRadius, (radius * sin) + offset, latitude);
    }
}
