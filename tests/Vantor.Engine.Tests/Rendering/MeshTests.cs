/*
 * Checks the built-in primitive meshes and the rules for changing a mesh. The theories look a
 * primitive up by name through Primitive and test its winding, closedness and size from the raw
 * vertex and triangle arrays. The later tests cover the shared instances, which refuse changes,
 * their copies, which accept them, and a mesh built by hand whose normals, bounds and version
 * follow its edits.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.Rendering;

public sealed class MeshTests : EngineTestBase
{
    /// <summary>
    /// Leaves out the plane, which is an open sheet and would fail the closed-surface test. Tests
    /// that also suit it add it as an extra row.
    /// </summary>
    public static TheoryData<string> Solids => new() { "Box", "Sphere", "Cylinder", "Cone", "Capsule" };

    /// <summary>
    /// Any name not listed gives the plane, so a misspelt row would quietly test that instead of
    /// failing.
    /// </summary>
    private static Mesh Primitive(string name) => name switch
    {
        "Box" => Mesh.Box,
        "Sphere" => Mesh.Sphere,
        "Cylinder" => Mesh.Cylinder,
        "Cone" => Mesh.Cone,
        "Capsule" => Mesh.Capsule,
        _ => Mesh.Plane,
    };

    [Theory]
    [MemberData(nameof(Solids))]
    [InlineData("Plane")]
    public void Primitive_triangles_face_outward_and_agree_with_their_normals(string name)
    {
        var mesh = Primitive(name);
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        // Normals, colours and UVs run parallel to the vertices, with one entry for each.
        Assert.Equal(vertices.Length, mesh.Normals.Length);
        Assert.Equal(vertices.Length, mesh.Colors.Length);
        Assert.Equal(vertices.Length, mesh.UV.Length);

        for (var i = 0; i < triangles.Length; i += 3)
        {
            var a = vertices[triangles[i]];
            var b = vertices[triangles[i + 1]];
            var c = vertices[triangles[i + 2]];
            var face = Vector3.Cross(b - a, c - a);
            // The cross product is twice the triangle's area in length, so a value near zero means
            // that corners coincide or lie on one line.
            Assert.True(face.Length() > 1e-6f, $"{name} triangle {i / 3} is degenerate");
            // Every primitive is convex around the origin; the plane's outside is up.
            var outward = name == "Plane" ? Vector3.UnitY : (a + b + c) / 3f;
            Assert.True(Vector3.Dot(face, outward) > 0f, $"{name} triangle {i / 3} faces inward");
            for (var k = 0; k < 3; k++)
            {
                // A smooth normal may lean away from the flat face but must stay on its outer
                // side.
                Assert.True(Vector3.Dot(face, mesh.Normals[triangles[i + k]]) > 0f, $"{name} triangle {i / 3} disagrees with a vertex normal");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Solids))]
    public void Solid_primitives_are_closed_with_every_edge_shared_by_two_opposite_triangles(string name)
    {
        var mesh = Primitive(name);
        // Keyed by position and not by index, because corners at the same place can be separate
        // vertices with different normals.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var from = Rounded(mesh.Vertices[mesh.Triangles[i + k]]);
                // The remainder wraps round, so k = 2 joins the third corner back to the first.
                var to = Rounded(mesh.Vertices[mesh.Triangles[i + ((k + 1) % 3)]]);
                edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
            }
        }

        foreach (var ((from, to), count) in edges)
        {
            // Neighbours with the same winding run along their common edge in opposite directions.
            // An edge at a hole has no reverse, so the lookup gives 0 and the counts differ.
            Assert.Equal(count, edges.GetValueOrDefault((to, from)));
        }
    }

    [Theory]
    [InlineData("Box", 1f, 1f, 1f)]
    [InlineData("Sphere", 1f, 1f, 1f)]
    [InlineData("Cylinder", 1f, 1f, 1f)]
    [InlineData("Cone", 1f, 1f, 1f)]
    [InlineData("Capsule", 0.5f, 1f, 0.5f)]
    [InlineData("Plane", 1f, 0f, 1f)]
    public void Primitives_are_centred_and_fill_their_unit_size(string name, float width, float height, float depth)
    {
        var bounds = Primitive(name).Bounds;

        Assert.Equal(0f, bounds.Center.X, 4);
        Assert.Equal(0f, bounds.Center.Y, 4);
        // Round shapes touch their box on the axes where a segment lies and stay within it elsewhere.
        Assert.InRange(bounds.Size.X, width * 0.95f, width + 1e-4f);
        Assert.Equal(height, bounds.Size.Y, 4);
        Assert.InRange(bounds.Size.Z, depth * 0.95f, depth + 1e-4f);
    }

    [Fact]
    public void Primitives_are_low_poly_and_shared()
    {
        Assert.Same(Mesh.Sphere, Mesh.Sphere);
        // Six faces of two triangles each.
        Assert.Equal(12, Mesh.Box.Triangles.Length / 3);
        Assert.InRange(Mesh.Sphere.Triangles.Length / 3, 60, 200);
        Assert.True(Mesh.Cylinder.IsSharedPrimitive);
    }

    [Fact]
    public void Shared_primitives_refuse_changes_but_their_copies_take_them()
    {
        Assert.Throws<InvalidOperationException>(() => Mesh.Box.Vertices = []);
        Assert.Throws<InvalidOperationException>(() => Mesh.Cone.RecalculateNormals());

        var copy = EngineObject.Instantiate(Mesh.Box);
        // The new array holds default colours, so the white still found on the shared box below
        // shows that the copy has its own.
        copy.Colors = new Color[copy.VertexCount];

        Assert.False(copy.IsSharedPrimitive);
        Assert.NotSame(Mesh.Box.Vertices, copy.Vertices);
        // Compares the elements, while the line before compares the array instances: same
        // contents, separate storage.
        Assert.Equal(Mesh.Box.Vertices, copy.Vertices);
        Assert.Equal(Color.White, Mesh.Box.Colors[0]);
    }

    [Fact]
    public void Built_mesh_gets_normals_bounds_and_a_new_version_for_every_change()
    {
        var mesh = new Mesh("quad");
        var start = mesh.Version;
        // Two triangles of a tilted quad sharing an edge, wound to face +Y mostly.
        mesh.Vertices = [new(0f, 0f, 0f), new(0f, 0f, 2f), new(2f, 1f, 2f), new(2f, 1f, 0f)];
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        mesh.RecalculateNormals();
        mesh.UV = new Vector3[4];

        // Four changes were made: vertices, triangles, normals and UVs. Each must raise the
        // version by at least one.
        Assert.True(mesh.Version >= start + 4);
        // For the first triangle (0, 0, 2) x (2, 1, 2) = (-2, 4, 0), which points along (-1, 2,
        // 0). The second lies in the same plane, so all four normals agree.
        var expected = Vector3.Normalize(new Vector3(-1f, 2f, 0f));
        foreach (var normal in mesh.Normals)
        {
            VectorAssert.Near(expected, normal);
        }
        Assert.Equal(new Vector3(1f, 0.5f, 1f), mesh.Bounds.Center);
        Assert.Equal(new Vector3(2f, 1f, 2f), mesh.Bounds.Size);
        // Two indices do not make a whole triangle, so the setter refuses them.
        Assert.Throws<ArgumentException>(() => mesh.Triangles = [0, 1]);
    }

    // Adding zero turns -0 into +0, so equal points hash alike.
    private static Vector3 Rounded(Vector3 v) => new(MathF.Round(v.X, 4) + 0f, MathF.Round(v.Y, 4) + 0f, MathF.Round(v.Z, 4) + 0f);
}
