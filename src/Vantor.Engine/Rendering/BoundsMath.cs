using System.Numerics;

namespace Vantor.Engine;

/// <summary>Box helpers the renderers share.</summary>
internal static class BoundsMath
{
    /// <summary>The axis-aligned box around <paramref name="local"/> after <paramref name="matrix"/> (row-vector convention).</summary>
    internal static Bounds Transformed(Bounds local, Matrix4x4 matrix)
    {
        // Each world extent is the sum of the local extents weighted by the absolute matrix entries.
        var e = local.Extents;
        var extents = new Vector3(
            (MathF.Abs(matrix.M11) * e.X) + (MathF.Abs(matrix.M21) * e.Y) + (MathF.Abs(matrix.M31) * e.Z),
            (MathF.Abs(matrix.M12) * e.X) + (MathF.Abs(matrix.M22) * e.Y) + (MathF.Abs(matrix.M32) * e.Z),
            (MathF.Abs(matrix.M13) * e.X) + (MathF.Abs(matrix.M23) * e.Y) + (MathF.Abs(matrix.M33) * e.Z));
        return new Bounds(Vector3.Transform(local.Center, matrix), extents * 2f);
    }
}
