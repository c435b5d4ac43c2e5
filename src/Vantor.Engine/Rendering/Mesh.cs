using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Triangle geometry with per-vertex normals, colours and a three-component uv. Triangles wind clockwise seen
/// from the front (the left-handed convention), so <c>Cross(b - a, c - a)</c> points out of the surface.
/// </summary>
/// <remarks>
/// The getters hand out the mesh's own arrays so the front end can read them without copying: treat them as
/// read-only and assign an array to change the mesh (even the same one after editing it), which bumps
/// <see cref="Version"/>. Assigning vertices also recomputes <see cref="Bounds"/>. A mesh has one sub-mesh; a
/// model with several materials uses one renderer per material.
/// </remarks>
public sealed class Mesh : EngineObject
{
    [SerializeField]
    private Vector3[] m_Vertices = [];

    [SerializeField]
    private Vector3[] m_Normals = [];

    [SerializeField]
    private Color[] m_Colors = [];

    [SerializeField]
    private Vector3[] m_UV = [];

    [SerializeField]
    private int[] m_Triangles = [];

    [SerializeField]
    private Bounds m_Bounds;

    // Not a designer field: a copy of a shared primitive is an ordinary, editable mesh.
    private bool m_IsSharedPrimitive;

    public Mesh()
    {
    }

    public Mesh(string name) => Name = name;

    /// <summary>Unit cube centred on the origin.</summary>
    public static Mesh Box => PrimitiveMeshes.Box;

    /// <summary>Sphere of diameter 1 centred on the origin.</summary>
    public static Mesh Sphere => PrimitiveMeshes.Sphere;

    /// <summary>Cylinder of diameter 1 and height 1 along Y, centred on the origin.</summary>
    public static Mesh Cylinder => PrimitiveMeshes.Cylinder;

    /// <summary>Cone of base diameter 1 and height 1, base at y = -0.5, tip at y = +0.5.</summary>
    public static Mesh Cone => PrimitiveMeshes.Cone;

    /// <summary>Square of side 1 in the XZ plane, facing +Y.</summary>
    public static Mesh Plane => PrimitiveMeshes.Plane;

    /// <summary>Capsule of height 1 and diameter 0.5 along Y, centred on the origin.</summary>
    public static Mesh Capsule => PrimitiveMeshes.Capsule;

    /// <summary>Incremented on every change, so the front end knows to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>Always true: mesh data stays on the CPU side, where game code can read it.</summary>
    public bool IsReadable => true;

    /// <summary>True for the cached primitives, which every renderer shares and nobody may change.</summary>
    public bool IsSharedPrimitive => m_IsSharedPrimitive;

    public int VertexCount => m_Vertices.Length;

    public Vector3[] Vertices
    {
        get => m_Vertices;
        set
        {
            m_Vertices = Checked(value);
            RecalculateBounds();
        }
    }

    public Vector3[] Normals
    {
        get => m_Normals;
        set
        {
            m_Normals = Checked(value);
            Version++;
        }
    }

    /// <summary>Vertex colours, multiplied with the material colour; empty means white.</summary>
    public Color[] Colors
    {
        get => m_Colors;
        set
        {
            m_Colors = Checked(value);
            Version++;
        }
    }

    /// <summary>Texture coordinates of channel 0; the third component is free for shaders that want one.</summary>
    public Vector3[] UV
    {
        get => m_UV;
        set
        {
            m_UV = Checked(value);
            Version++;
        }
    }

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] Triangles
    {
        get => m_Triangles;
        set
        {
            var triangles = Checked(value);
            if (triangles.Length % 3 != 0)
            {
                throw new ArgumentException($"Mesh {Name}: {triangles.Length} indices do not make whole triangles.", nameof(value));
            }
            m_Triangles = triangles;
            Version++;
        }
    }

    /// <summary>Local-space box around the vertices.</summary>
    public Bounds Bounds
    {
        get => m_Bounds;
        set
        {
            EnsureEditable();
            m_Bounds = value;
            Version++;
        }
    }

    /// <summary>Removes all geometry.</summary>
    public void Clear()
    {
        EnsureEditable();
        m_Vertices = [];
        m_Normals = [];
        m_Colors = [];
        m_UV = [];
        m_Triangles = [];
        m_Bounds = default;
        Version++;
    }

    /// <summary>Smooth normals: each vertex takes the area-weighted average of its triangles' normals.</summary>
    public void RecalculateNormals()
    {
        EnsureEditable();
        var normals = new Vector3[m_Vertices.Length];
        for (var i = 0; i + 2 < m_Triangles.Length; i += 3)
        {
            var a = m_Triangles[i];
            var b = m_Triangles[i + 1];
            var c = m_Triangles[i + 2];
            // The cross product's length is twice the triangle's area, which is the weight we want.
            var face = Vector3.Cross(m_Vertices[b] - m_Vertices[a], m_Vertices[c] - m_Vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        for (var i = 0; i < normals.Length; i++)
        {
            var length = normals[i].Length();
            normals[i] = length > 1e-12f ? normals[i] / length : Vector3.UnitY;
        }
        m_Normals = normals;
        Version++;
    }

    public void RecalculateBounds()
    {
        EnsureEditable();
        if (m_Vertices.Length == 0)
        {
            m_Bounds = default;
        }
        else
        {
            var min = m_Vertices[0];
            var max = min;
            for (var i = 1; i < m_Vertices.Length; i++)
            {
                min = Vector3.Min(min, m_Vertices[i]);
                max = Vector3.Max(max, m_Vertices[i]);
            }
            m_Bounds = Bounds.FromMinMax(min, max);
        }
        Version++;
    }

    /// <summary>Kept for callers that tidy meshes after building them; our meshes are small and used as they are.</summary>
    public void Optimize()
    {
    }

    /// <summary>Locks a cached primitive against changes.</summary>
    internal void MarkSharedPrimitive() => m_IsSharedPrimitive = true;

    private T[] Checked<T>(T[]? value)
    {
        EnsureEditable();
        ArgumentNullException.ThrowIfNull(value);
        return value;
    }

    private void EnsureEditable()
    {
        if (m_IsSharedPrimitive)
        {
            throw new InvalidOperationException($"The shared primitive mesh {Name} cannot be changed; change a copy made with EngineObject.Instantiate.");
        }
    }
}
