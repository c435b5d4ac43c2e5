using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Collects geometry into one mesh: single vertices and triangles, or whole meshes placed by a local matrix and
/// tinted with a vertex colour. Templates merge their static parts this way so the front end draws them in one call.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> m_Vertices = new();
    private readonly List<Vector3> m_Normals = new();
    private readonly List<Color> m_Colors = new();
    private readonly List<Vector3> m_UV = new();
    private readonly List<int> m_Triangles = new();

    public int VertexCount => m_Vertices.Count;

    public int TriangleCount => m_Triangles.Count / 3;

    /// <summary>Adds one vertex and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector3 uv, Color color)
    {
        m_Vertices.Add(position);
        m_Normals.Add(normal);
        m_UV.Add(uv);
        m_Colors.Add(color);
        return m_Vertices.Count - 1;
    }

    /// <summary>Adds a triangle of existing vertices, clockwise seen from its front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        m_Triangles.Add(a);
        m_Triangles.Add(b);
        m_Triangles.Add(c);
    }

    /// <summary>
    /// Adds a copy of <paramref name="part"/> transformed by <paramref name="localMatrix"/> (row-vector convention,
    /// as <see cref="Transform.LocalToWorldMatrix"/>), its vertex colours multiplied by <paramref name="tint"/>.
    /// A mirroring matrix keeps the triangles facing outward.
    /// </summary>
    public void Add(Mesh part, Matrix4x4 localMatrix, Color tint)
    {
        ArgumentNullException.ThrowIfNull(part);
        var normalMatrix = Matrix4x4.Invert(localMatrix, out var inverse) ? Matrix4x4.Transpose(inverse) : localMatrix;
        var first = m_Vertices.Count;
        var vertices = part.Vertices;
        var normals = part.Normals;
        var colors = part.Colors;
        var uv = part.UV;
        for (var i = 0; i < vertices.Length; i++)
        {
            var normal = i < normals.Length ? Vector3.TransformNormal(normals[i], normalMatrix) : Vector3.Zero;
            var length = normal.Length();
            AddVertex(
                Vector3.Transform(vertices[i], localMatrix),
                length > 1e-12f ? normal / length : normal,
                i < uv.Length ? uv[i] : Vector3.Zero,
                (i < colors.Length ? colors[i] : Color.White) * tint);
        }
        var mirrored = localMatrix.GetDeterminant() < 0f;
        var triangles = part.Triangles;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var a = first + triangles[i];
            var b = first + triangles[i + 1];
            var c = first + triangles[i + 2];
            if (mirrored)
            {
                AddTriangle(a, c, b);
            }
            else
            {
                AddTriangle(a, b, c);
            }
        }
    }

    /// <summary>Adds <paramref name="part"/> scaled, rotated and moved (in that order), tinted by <paramref name="tint"/>.</summary>
    public void Add(Mesh part, Vector3 position, Quaternion rotation, Vector3 scale, Color tint) =>
        Add(part, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), tint);

    /// <summary>
    /// Adds a renderer's mesh where it sits relative to <paramref name="root"/>, tinted by its shared material's
    /// colour, so a hierarchy of coloured parts becomes one vertex-coloured mesh under the root.
    /// </summary>
    public void Add(MeshRenderer renderer, Transform root)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        ArgumentNullException.ThrowIfNull(root);
        if (renderer.Mesh is null)
        {
            return;
        }
        var relative = renderer.Transform.LocalToWorldMatrix * root.WorldToLocalMatrix;
        Add(renderer.Mesh, relative, renderer.SharedMaterial?.Color ?? Color.White);
    }

    /// <summary>A new mesh of everything added so far; the builder keeps its contents.</summary>
    public Mesh ToMesh(string name) => new(name)
    {
        Vertices = m_Vertices.ToArray(),
        Normals = m_Normals.ToArray(),
        Colors = m_Colors.ToArray(),
        UV = m_UV.ToArray(),
        Triangles = m_Triangles.ToArray(),
    };

    public void Clear()
    {
        m_Vertices.Clear();
        m_Normals.Clear();
        m_Colors.Clear();
        m_UV.Clear();
        m_Triangles.Clear();
    }
}
