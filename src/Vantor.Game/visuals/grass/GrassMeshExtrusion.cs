using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Grass as stacked shells: on creation builds a mesh that repeats the source surface several times, each copy pushed a
/// little further out along the normals, its vertex colour carrying the shell's layer (0 at the base, 1 at the top) so
/// the grass material can thin out the upper shells.
/// </summary>
public class GrassMeshExtrusion : Behaviour
{
    /// <summary>Shells sit this far apart per step of <see cref="m_OffsetValue"/>.</summary>
    public const float SHELL_SPACING = 0.01f;

    /// <summary>The front end's shader that reads the layer from the vertex colour and thins the upper shells.</summary>
    public const string GRASS_SHADER = "Grass";

    public float m_OffsetValue = 1f;

    /// <summary>Added per shell on top of the normal push: a droop or a lean in the wind.</summary>
    public Vector3 m_OffsetVector;

    /// <summary>Shells, the base one included; 2 or more, as the top layer divides by one less.</summary>
    public int m_NumberOfStacks = 2;

    public Mesh? m_SourceMesh;

    public MeshRenderer? m_MeshFilter;

    protected override void Awake()
    {
        if (m_SourceMesh is null || m_MeshFilter is null)
        {
            Log.Warning($"{Name} has no source mesh or no renderer to extrude into.", this);
            return;
        }
        m_MeshFilter.Mesh = Extrude(m_SourceMesh, m_NumberOfStacks, m_OffsetValue, m_OffsetVector);
    }

    /// <summary>The shells of <paramref name="_Source"/>: <paramref name="_Stacks"/> × its vertices and indices.</summary>
    public static Mesh Extrude(Mesh _Source, int _Stacks, float _OffsetValue, Vector3 _OffsetVector)
    {
        ArgumentNullException.ThrowIfNull(_Source);
        var stacks = Math.Max(_Stacks, 1);
        var sourceVertices = _Source.Vertices;
        var sourceNormals = _Source.Normals;
        var sourceUV = _Source.UV;
        var sourceTriangles = _Source.Triangles;
        var vertexCount = sourceVertices.Length;
        var positions = ListPool<Vector3>.Get();
        var uv = ListPool<Vector3>.Get();
        var colors = ListPool<Color>.Get();
        var indices = ListPool<int>.Get();
        positions.Capacity = Math.Max(positions.Capacity, stacks * vertexCount);
        uv.Capacity = Math.Max(uv.Capacity, stacks * vertexCount);
        colors.Capacity = Math.Max(colors.Capacity, stacks * vertexCount);
        indices.Capacity = Math.Max(indices.Capacity, stacks * sourceTriangles.Length);
        try
        {
            for (var shell = 0; shell < stacks; shell++)
            {
                // A single shell is the base layer; its top-layer share would divide by zero.
                var layer = stacks > 1 ? (float)shell / (stacks - 1) : 0f;
                var distance = shell * SHELL_SPACING;
                var color = new Color(layer, layer, layer, 1f);
                for (var k = 0; k < vertexCount; k++)
                {
                    var normal = k < sourceNormals.Length ? sourceNormals[k] : Vector3.UnitY;
                    positions.Add(sourceVertices[k] + (distance * ((_OffsetValue * normal) + _OffsetVector)));
                    var texture = k < sourceUV.Length ? sourceUV[k] : Vector3.Zero;
                    uv.Add(new Vector3(texture.X, texture.Y, 0f));
                    colors.Add(color);
                }
                var first = vertexCount * shell;
                for (var j = 0; j < sourceTriangles.Length; j++)
                {
                    indices.Add(sourceTriangles[j] + first);
                }
            }
            var mesh = new Mesh($"{_Source.Name} (Extruded)")
            {
                Vertices = positions.ToArray(),
                Triangles = indices.ToArray(),
                UV = uv.ToArray(),
                Colors = colors.ToArray(),
            };
            mesh.RecalculateNormals();
            mesh.RecalculateBounds();
            mesh.Optimize();
            return mesh;
        }
        finally
        {
            ListPool<Vector3>.Release(positions);
            ListPool<Vector3>.Release(uv);
            ListPool<Color>.Release(colors);
            ListPool<int>.Release(indices);
        }
    }
}
