using System.Numerics;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// The quads of trails, lines and particles for one camera, filled on the managed side into one array, uploaded to one
/// vertex buffer in a single call and drawn in ranges, one draw call per texture: no native call per vertex.
/// </summary>
internal sealed unsafe class WorldQuadBuffer : IDisposable
{
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;
    private const int VerticesPerQuad = 6;

    private const string VertexSource =
        """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;

        uniform mat4 u_ViewProjection;

        out vec2 v_Uv;
        out vec4 v_Color;

        void main()
        {
            v_Uv = vertexTexCoord;
            v_Color = vertexColor;
            gl_Position = u_ViewProjection * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource =
        """
        #version 330
        in vec2 v_Uv;
        in vec4 v_Color;

        uniform sampler2D texture0;

        out vec4 finalColor;

        void main()
        {
            finalColor = texture(texture0, v_Uv) * v_Color;
        }
        """;

    private static readonly Vector2 s_Uv00 = new(0f, 0f);
    private static readonly Vector2 s_Uv10 = new(1f, 0f);
    private static readonly Vector2 s_Uv11 = new(1f, 1f);
    private static readonly Vector2 s_Uv01 = new(0f, 1f);

    private readonly Shader m_Shader;
    private readonly int m_ViewProjection;
    private WorldQuadVertex[] m_Vertices = new WorldQuadVertex[VerticesPerQuad * 1024];
    private int m_Count;
    private uint m_VertexArray;
    private uint m_Buffer;
    private int m_BufferCapacity;

    public WorldQuadBuffer()
    {
        m_Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        m_ViewProjection = Raylib.GetShaderLocation(m_Shader, "u_ViewProjection");
    }

    /// <summary>False when the driver refused the shader; nothing is drawn then.</summary>
    public bool IsValid => Raylib.IsShaderValid(m_Shader);

    /// <summary>Vertices filled so far; a range to draw starts and ends at such counts.</summary>
    public int Count => m_Count;

    public void Clear() => m_Count = 0;

    /// <summary>A quad a–b–c–d (either winding: culling is off for these) with one colour per end.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color first, Color second) =>
        Add(new WorldQuadVertex(a, s_Uv00, first), new WorldQuadVertex(b, s_Uv10, first), new WorldQuadVertex(c, s_Uv11, second), new WorldQuadVertex(d, s_Uv01, second));

    /// <summary>A textured quad a–b–c–d of one colour, the texture's corners in that order.</summary>
    public void TexturedQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Quad(a, b, c, d, color, color);

    /// <summary>Sends everything filled since <see cref="Clear"/> to the GPU in one call.</summary>
    public void Upload()
    {
        if (m_Count == 0)
        {
            return;
        }
        fixed (WorldQuadVertex* data = m_Vertices)
        {
            if (m_Buffer != 0 && m_BufferCapacity >= m_Count)
            {
                Rlgl.UpdateVertexBuffer(m_Buffer, data, m_Count * WorldQuadVertex.Bytes, 0);
                return;
            }
            Release();
            m_BufferCapacity = m_Vertices.Length;
            m_VertexArray = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(m_VertexArray);
            m_Buffer = Rlgl.LoadVertexBuffer(data, m_BufferCapacity * WorldQuadVertex.Bytes, true);
            // Raylib's fixed locations of vertexPosition, vertexTexCoord and vertexColor.
            Rlgl.SetVertexAttribute(0, 3, GlFloat, false, WorldQuadVertex.Bytes, 0);
            Rlgl.EnableVertexAttribute(0);
            Rlgl.SetVertexAttribute(1, 2, GlFloat, false, WorldQuadVertex.Bytes, 12);
            Rlgl.EnableVertexAttribute(1);
            Rlgl.SetVertexAttribute(3, 4, GlUnsignedByte, true, WorldQuadVertex.Bytes, 20);
            Rlgl.EnableVertexAttribute(3);
            Rlgl.DisableVertexArray();
            Rlgl.DisableVertexBuffer();
        }
    }

    /// <summary>Draws the vertices from <paramref name="first"/> up to <paramref name="end"/> with one texture.</summary>
    public void Draw(int first, int end, uint textureId, in CameraView view, DrawStats stats)
    {
        if (end <= first || m_VertexArray == 0 || !IsValid)
        {
            return;
        }
        Raylib.SetShaderValueMatrix(m_Shader, m_ViewProjection, GlMatrices.ToColumnVectors(view.ViewProjection));
        Rlgl.EnableShader(m_Shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(textureId);
        Rlgl.EnableVertexArray(m_VertexArray);
        Rlgl.DrawVertexArray(first, end - first);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        stats.AddDrawCalls(1);
    }

    public void Dispose()
    {
        Release();
        Raylib.UnloadShader(m_Shader);
    }

    private void Add(in WorldQuadVertex a, in WorldQuadVertex b, in WorldQuadVertex c, in WorldQuadVertex d)
    {
        if (m_Count + VerticesPerQuad > m_Vertices.Length)
        {
            Array.Resize(ref m_Vertices, m_Vertices.Length * 2);
        }
        m_Vertices[m_Count] = a;
        m_Vertices[m_Count + 1] = b;
        m_Vertices[m_Count + 2] = c;
        m_Vertices[m_Count + 3] = a;
        m_Vertices[m_Count + 4] = c;
        m_Vertices[m_Count + 5] = d;
        m_Count += VerticesPerQuad;
    }

    private void Release()
    {
        if (m_Buffer != 0)
        {
            Rlgl.UnloadVertexBuffer(m_Buffer);
            m_Buffer = 0;
        }
        if (m_VertexArray != 0)
        {
            Rlgl.UnloadVertexArray(m_VertexArray);
            m_VertexArray = 0;
        }
    }
}
