/*
 * Checks that MeshBuilder joins parts into one mesh with the right placement, winding, normals and
 * colours. Parts come in as a mesh with a pose or matrix and a tint, as a renderer relative to a
 * root, or as single vertices and triangles, and ToMesh turns what was gathered into a Mesh. The
 * tests then read the arrays and bounds of that mesh and compare them with values worked out from
 * the inputs.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.Rendering;

public sealed class MeshBuilderTests : EngineTestBase
{
    private static readonly Color s_Olive = new(0.4f, 0.45f, 0.2f);

    [Fact]
    public void Merged_parts_keep_every_vertex_and_triangle_placed_and_tinted()
    {
        var builder = new MeshBuilder();
        builder.Add(Mesh.Box, new Vector3(0f, 0.5f, 0f), Quaternion.Identity, new Vector3(4f, 1f, 2f), s_Olive);
        // The cylinder is 3 long after scaling and the turn lays it along z, so centred at z = 2
        // it runs from 0.5 to 3.5.
        builder.Add(Mesh.Cylinder, new Vector3(0f, 1.5f, 2f), Quat.Euler(90f, 0f, 0f), new Vector3(0.2f, 3f, 0.2f), Color.Red);

        var mesh = builder.ToMesh("tank");

        Assert.Equal(Mesh.Box.VertexCount + Mesh.Cylinder.VertexCount, mesh.VertexCount);
        Assert.Equal(Mesh.Box.Triangles.Length + Mesh.Cylinder.Triangles.Length, mesh.Triangles.Length);
        // Vertices keep the order in which parts were added: the first belongs to the box and the
        // last to the cylinder.
        Assert.Equal(s_Olive, mesh.Colors[0]);
        Assert.Equal(Color.Red, mesh.Colors[^1]);
        // Hull from -2..2 in x, 0..1 in y; the barrel pitched forward reaches z = 3.5.
        Assert.Equal(-2f, mesh.Bounds.Min.X, 4);
        Assert.Equal(0f, mesh.Bounds.Min.Y, 4);
        Assert.Equal(3.5f, mesh.Bounds.Max.Z, 4);
        Assert.Equal("tank", mesh.Name);
    }

    [Fact]
    public void Scaled_and_mirrored_parts_keep_unit_normals_that_match_their_faces()
    {
        var builder = new MeshBuilder();
        // The negative x scale mirrors the sphere, which would turn its triangles inside out
        // unless their winding is reversed. The uneven scale also bends and stretches normals, so
        // they must be corrected and brought back to length 1.
        builder.Add(Mesh.Sphere, Matrix4x4.CreateScale(-2f, 0.5f, 1f) * Matrix4x4.CreateTranslation(3f, 0f, 0f), Color.White);
        var mesh = builder.ToMesh("wing");
        var centre = new Vector3(3f, 0f, 0f);

        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var a = mesh.Vertices[mesh.Triangles[i]];
            var face = Vector3.Cross(mesh.Vertices[mesh.Triangles[i + 1]] - a, mesh.Vertices[mesh.Triangles[i + 2]] - a);
            // The stretched sphere is convex around its centre, so the line from the centre to a
            // corner points outward and a positive dot product means an outward face.
            Assert.True(Vector3.Dot(face, a - centre) > 0f, $"triangle {i / 3} faces inward");
            var normal = mesh.Normals[mesh.Triangles[i]];
            Assert.Equal(1f, normal.Length(), 4);
            Assert.True(Vector3.Dot(face, normal) > 0f);
        }
    }

    [Fact]
    public void Renderer_parts_merge_relative_to_the_root_with_their_material_colour()
    {
        var root = new GameObject("boat");
        // The root is moved and turned so that its own pose would show in the result if it were
        // not taken out.
        root.Transform.SetPositionAndRotation(new Vector3(50f, 0f, 50f), Quat.Euler(0f, 90f, 0f));
        var cabin = new GameObject("cabin", root.Transform).AddComponent<MeshRenderer>();
        cabin.Transform.LocalPosition = new Vector3(0f, 1f, 2f);
        cabin.Mesh = Mesh.Box;
        cabin.SharedMaterial = new Material { Color = s_Olive };

        var builder = new MeshBuilder();
        builder.Add(cabin, root.Transform);
        var mesh = builder.ToMesh("boat");

        // The centre equals the cabin's local position, with no trace of the root's offset of 50
        // or its quarter turn.
        VectorAssert.Near(new Vector3(0f, 1f, 2f), mesh.Bounds.Center, 1e-4f);
        Assert.Equal(s_Olive, mesh.Colors[5]);
    }

    [Fact]
    public void Single_vertices_and_triangles_build_a_mesh_and_clear_starts_over()
    {
        var builder = new MeshBuilder();
        var a = builder.AddVertex(Vector3.Zero, Vector3.UnitY, Vector3.Zero, Color.White);
        var b = builder.AddVertex(Vector3.UnitZ, Vector3.UnitY, Vector3.Zero, Color.White);
        var c = builder.AddVertex(Vector3.UnitX, Vector3.UnitY, Vector3.Zero, Color.White);
        // AddVertex returned the indices used here. Going from Z to X gives a face normal of +Y,
        // in line with the vertex normals.
        builder.AddTriangle(a, b, c);

        Assert.Equal(1, builder.TriangleCount);
        Assert.Equal([0, 1, 2], builder.ToMesh("tri").Triangles);

        builder.Clear();
        Assert.Equal(0, builder.VertexCount);
        // An empty builder still yields a mesh, one without vertices.
        Assert.Empty(builder.ToMesh("empty").Vertices);
    }
}
