using System.Numerics;

namespace Vantor.Engine;

/// <summary>View-volume tests for culling and "is it on screen" checks.</summary>
public static class GeometryUtility
{
    /// <summary>Planes a frustum has: left, right, bottom, top, near, far.</summary>
    public const int FrustumPlaneCount = 6;

    /// <summary>
    /// Writes the six planes of the volume that <paramref name="worldToClip"/> (row-vector, clip depth 0 to w)
    /// maps into clip space, in the order left, right, bottom, top, near, far, with normals pointing inside.
    /// </summary>
    public static void CalculateFrustumPlanes(Matrix4x4 worldToClip, Plane[] planes)
    {
        ArgumentNullException.ThrowIfNull(planes);
        if (planes.Length < FrustumPlaneCount)
        {
            throw new ArgumentException($"Frustum planes need an array of {FrustumPlaneCount}, got {planes.Length}.", nameof(planes));
        }
        var m = worldToClip;
        // Clip coordinate j of a row vector is its dot product with column j of the matrix.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        planes[0] = ToPlane(w + x);
        planes[1] = ToPlane(w - x);
        planes[2] = ToPlane(w + y);
        planes[3] = ToPlane(w - y);
        planes[4] = ToPlane(z);
        planes[5] = ToPlane(w - z);
    }

    /// <summary>
    /// False when <paramref name="bounds"/> lies wholly outside one of <paramref name="planes"/> (behind its normal);
    /// true when it is inside or straddles them. Boxes near a corner of the volume may pass without touching it.
    /// </summary>
    public static bool TestPlanesAABB(Plane[] planes, Bounds bounds)
    {
        ArgumentNullException.ThrowIfNull(planes);
        var center = bounds.Center;
        var extents = bounds.Extents;
        for (var i = 0; i < planes.Length; i++)
        {
            var normal = planes[i].Normal;
            // The signed distance of the box corner furthest along the normal.
            var reach = (MathF.Abs(normal.X) * extents.X) + (MathF.Abs(normal.Y) * extents.Y) + (MathF.Abs(normal.Z) * extents.Z);
            if (planes[i].GetDistanceToPoint(center) + reach < 0f)
            {
                return false;
            }
        }
        return true;
    }

    private static Plane ToPlane(Vector4 coefficients)
    {
        var normal = new Vector3(coefficients.X, coefficients.Y, coefficients.Z);
        var length = normal.Length();
        return length > 0f ? new Plane(normal / length, coefficients.W / length) : new Plane(Vector3.UnitY, 0f);
    }
}
