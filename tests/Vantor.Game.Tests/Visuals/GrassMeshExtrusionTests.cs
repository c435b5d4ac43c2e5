/*
 * Tests the mesh behind shell-style grass: a source patch is repeated in stacked copies, each
 * pushed further along the normals plus a fixed offset vector. The component builds the mesh when
 * it is created and hands it to its renderer, while the static Extrude does the same work without
 * a scene object. Vertices are stored shell by shell, so vertex v of shell s sits at s × 4 + v for
 * this quad.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Visuals;

public sealed class GrassMeshExtrusionTests : GameTestBase
{
    // Two triangles facing up, with uv.
    private static Mesh Quad() => new("Patch")
    {
        Vertices = [new(0f, 0f, 0f), new(0f, 0f, 1f), new(1f, 0f, 1f), new(1f, 0f, 0f)],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        UV = [new(0f, 0f, 5f), new(0f, 1f, 5f), new(1f, 1f, 5f), new(1f, 0f, 5f)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    [Fact]
    public void On_creation_the_renderer_gets_the_source_repeated_in_shells_pushed_along_the_normals()
    {
        var source = Quad();
        var extrusion = SceneObjects.Create<GrassMeshExtrusion>("Grass", g =>
        {
            g.m_MeshFilter = g.GameObject.AddComponent<MeshRenderer>();
            g.m_SourceMesh = source;
            g.m_NumberOfStacks = 3;
            g.m_OffsetValue = 10f;
            g.m_OffsetVector = new Vector3(1f, 0f, 0f);
        });
        var mesh = extrusion.m_MeshFilter!.Mesh!;

        Assert.Equal("Patch (Extruded)", mesh.Name);
        // Three shells of 4 vertices and 6 indices give 12 and 18.
        Assert.Equal((12, 18), (mesh.VertexCount, mesh.Triangles.Length));
        // Shell 2 sits 0.02 out: 0.02 × (10 × up + (1, 0, 0)).
        Assert.True(Vector3.Distance(new Vector3(1.02f, 0.2f, 1f), mesh.Vertices[(2 * 4) + 2]) < 1e-5f, $"{mesh.Vertices[10]}");
        // Shell 0 keeps the source positions.
        Assert.Equal(source.Vertices[1], mesh.Vertices[1]);
        // The second shell repeats the source triangles with 4 added to the indices.
        Assert.Equal([0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7], mesh.Triangles[..12]);
        // Red holds the shell's relative height, s / (count - 1): 0, 0.5 and 1.
        Assert.Equal([0f, 0f, 0f, 0f, 0.5f, 0.5f, 0.5f, 0.5f, 1f, 1f, 1f, 1f], mesh.Colors.Select(c => c.R).ToArray());
        Assert.All(mesh.Colors, c => Assert.Equal(1f, c.A));
        // Index 6 is vertex 2 of shell 1; its u and v survive, while the source's third component,
        // 5, becomes 0.
        Assert.Equal(new Vector3(1f, 1f, 0f), mesh.UV[6]);
        Assert.Equal(0.2f, mesh.Bounds.Max.Y, 4);
    }

    /// <summary>
    /// Two shells put the top at 1 × 0.01 × 1 = 0.01. A single shell must give layer 0, although s
    /// / (count - 1) would be 0 / 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0.01f, 1f)]
    [InlineData(1, 0f, 0f)]
    public void The_top_shell_sits_one_spacing_per_shell_out_and_a_single_shell_is_the_source(int stacks, float topHeight, float topLayer)
    {
        var mesh = GrassMeshExtrusion.Extrude(Quad(), stacks, 1f, Vector3.Zero);

        Assert.Equal(stacks * 4, mesh.VertexCount);
        Assert.Equal(topHeight, mesh.Vertices[^1].Y, 5);
        Assert.Equal(topLayer, mesh.Colors[^1].R);
    }

    [Fact]
    public void Without_a_source_it_warns_and_builds_nothing()
    {
        // Capture starts before the component exists because the warning comes during creation.
        using var log = new LogCapture();

        var extrusion = SceneObjects.Create<GrassMeshExtrusion>("Grass", g => g.m_MeshFilter = g.GameObject.AddComponent<MeshRenderer>());

        Assert.Null(extrusion.m_MeshFilter!.Mesh);
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }
}
