using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// The shared low-poly primitives, built once on first use: few segments keep the toy look and the vertex count low.
/// Boxes and caps are flat-shaded; round sides are smooth.
/// </summary>
internal static class PrimitiveMeshes
{
    /// <summary>Segments around every round primitive.</summary>
    internal const int Segments = 10;

    private const float Half = 0.5f;

    // Bands from pole to pole of the sphere, and from pole to equator of each capsule end.
    private const int SphereBands = 6;
    private const int CapsuleEndBands = 3;

    private static Mesh? s_Box;
    private static Mesh? s_Sphere;
    private static Mesh? s_Cylinder;
    private static Mesh? s_Cone;
    private static Mesh? s_Plane;
    private static Mesh? s_Capsule;

    internal static Mesh Box => s_Box ??= Build("Box", AddBox);

    internal static Mesh Sphere => s_Sphere ??= Build("Sphere", AddSphere);

    internal static Mesh Cylinder => s_Cylinder ??= Build("Cylinder", AddCylinder);

    internal static Mesh Cone => s_Cone ??= Build("Cone", AddCone);

    internal static Mesh Plane => s_Plane ??= Build("Plane", AddPlane);

    internal static Mesh Capsule => s_Capsule ??= Build("Capsule", AddCapsule);

    private static Mesh Build(string name, Action<MeshBuilder> add)
    {
        var builder = new MeshBuilder();
        add(builder);
        var mesh = builder.ToMesh(name);
        mesh.MarkSharedPrimitive();
        return mesh;
    }

    private static void AddBox(MeshBuilder builder)
    {
        AddFace(builder, Vector3.UnitX, Vector3.UnitZ);
        AddFace(builder, -Vector3.UnitX, Vector3.UnitZ);
        AddFace(builder, Vector3.UnitY, Vector3.UnitX);
        AddFace(builder, -Vector3.UnitY, Vector3.UnitX);
        AddFace(builder, Vector3.UnitZ, Vector3.UnitX);
        AddFace(builder, -Vector3.UnitZ, Vector3.UnitX);
    }

    private static void AddPlane(MeshBuilder builder) => AddQuad(builder, Vector3.Zero, Vector3.UnitY, Vector3.UnitX);

    /// <summary>A face of the unit cube: a square half a unit out along <paramref name="normal"/>.</summary>
    private static void AddFace(MeshBuilder builder, Vector3 normal, Vector3 tangent) =>
        AddQuad(builder, normal * Half, normal, tangent);

    /// <summary>A unit square around <paramref name="center"/> facing <paramref name="normal"/>.</summary>
    private static void AddQuad(MeshBuilder builder, Vector3 center, Vector3 normal, Vector3 tangent)
    {
        // With bitangent = tangent × normal, the loop below winds clockwise seen from the front.
        var u = tangent * Half;
        var v = Vector3.Cross(tangent, normal) * Half;
        var a = builder.AddVertex(center - u - v, normal, new Vector3(0f, 0f, 0f), Color.White);
        var b = builder.AddVertex(center - u + v, normal, new Vector3(0f, 1f, 0f), Color.White);
        var c = builder.AddVertex(center + u + v, normal, new Vector3(1f, 1f, 0f), Color.White);
        var d = builder.AddVertex(center + u - v, normal, new Vector3(1f, 0f, 0f), Color.White);
        builder.AddTriangle(a, b, c);
        builder.AddTriangle(a, c, d);
    }

    private static void AddSphere(MeshBuilder builder)
    {
        Span<RevolutionRing> rings = stackalloc RevolutionRing[SphereBands + 1];
        for (var j = 0; j <= SphereBands; j++)
        {
            rings[j] = RevolutionRing.OnSphere(-90f + (180f * j / SphereBands), Half, 0f);
        }
        AddRevolution(builder, rings);
    }

    private static void AddCapsule(MeshBuilder builder)
    {
        const float radius = Half / 2f;
        const float endOffset = Half - radius;
        Span<RevolutionRing> rings = stackalloc RevolutionRing[2 * (CapsuleEndBands + 1)];
        for (var k = 0; k <= CapsuleEndBands; k++)
        {
            var latitude = 90f * k / CapsuleEndBands;
            rings[k] = RevolutionRing.OnSphere(latitude - 90f, radius, -endOffset);
            rings[CapsuleEndBands + 1 + k] = RevolutionRing.OnSphere(latitude, radius, endOffset);
        }
        AddRevolution(builder, rings);
    }

    private static void AddCylinder(MeshBuilder builder)
    {
        ReadOnlySpan<RevolutionRing> rings = [new(Half, -Half, 0f), new(Half, Half, 0f)];
        AddRevolution(builder, rings);
        AddDisk(builder, Half, facingUp: true);
        AddDisk(builder, -Half, facingUp: false);
    }

    private static void AddCone(MeshBuilder builder)
    {
        // The side leans in by atan(radius / height), so its normals tilt up by the same angle.
        var tilt = MathF.Atan2(Half, 2f * Half) * Quat.Rad2Deg;
        ReadOnlySpan<RevolutionRing> rings = [new(Half, -Half, tilt), new(0f, Half, tilt)];
        AddRevolution(builder, rings);
        AddDisk(builder, -Half, facingUp: false);
    }

    /// <summary>
    /// A smooth surface swept around Y through the rings, bottom to top. Column i sits at angle 360·i/Segments from
    /// +Z toward +X; the seam column is doubled so uv wraps. Triangles that collapse at a pole are left out.
    /// </summary>
    private static void AddRevolution(MeshBuilder builder, ReadOnlySpan<RevolutionRing> rings)
    {
        var first = builder.VertexCount;
        for (var j = 0; j < rings.Length; j++)
        {
            var ring = rings[j];
            var pitch = ring.NormalPitch * Quat.Deg2Rad;
            for (var i = 0; i <= Segments; i++)
            {
                var (sin, cos) = MathF.SinCos(2f * MathF.PI * i / Segments);
                var around = new Vector3(sin, 0f, cos);
                var normal = (around * MathF.Cos(pitch)) + new Vector3(0f, MathF.Sin(pitch), 0f);
                var uv = new Vector3((float)i / Segments, (float)j / (rings.Length - 1), 0f);
                builder.AddVertex((around * ring.Radius) + new Vector3(0f, ring.Height, 0f), normal, uv, Color.White);
            }
        }
        const int columns = Segments + 1;
        for (var j = 0; j + 1 < rings.Length; j++)
        {
            for (var i = 0; i < Segments; i++)
            {
                var bottomLeft = first + (j * columns) + i;
                var bottomRight = bottomLeft + 1;
                var topLeft = bottomLeft + columns;
                var topRight = topLeft + 1;
                if (rings[j + 1].Radius > 0f)
                {
                    builder.AddTriangle(topRight, topLeft, bottomLeft);
                }
                if (rings[j].Radius > 0f)
                {
                    builder.AddTriangle(topRight, bottomLeft, bottomRight);
                }
            }
        }
    }

    /// <summary>A flat cap of radius one half at <paramref name="height"/>, facing up or down.</summary>
    private static void AddDisk(MeshBuilder builder, float height, bool facingUp)
    {
        var normal = facingUp ? Vector3.UnitY : -Vector3.UnitY;
        var center = builder.AddVertex(new Vector3(0f, height, 0f), normal, new Vector3(0.5f, 0.5f, 0f), Color.White);
        for (var i = 0; i < Segments; i++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * i / Segments);
            builder.AddVertex(new Vector3(sin * Half, height, cos * Half), normal, new Vector3(0.5f + (sin * Half), 0.5f + (cos * Half), 0f), Color.White);
        }
        for (var i = 0; i < Segments; i++)
        {
            var current = center + 1 + i;
            var next = center + 1 + ((i + 1) % Segments);
            if (facingUp)
            {
                builder.AddTriangle(center, current, next);
            }
            else
            {
                builder.AddTriangle(center, next, current);
            }
        }
    }
}
