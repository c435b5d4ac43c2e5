using System.Numerics;
using System.Runtime.InteropServices;
using Vantor.Engine;
using RaylibMesh = Raylib_cs.Mesh;

namespace Vantor.Desktop;

/// <summary>
/// One mesh's buffers on the GPU. The vertex data lives only there after upload; the index array stays in
/// native memory because raylib draws a mesh as indexed only while it holds one.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Raylib's meshes index with 16 bits.</summary>
    public const int MaximumVertices = ushort.MaxValue + 1;

    private RaylibMesh m_Native;

    private GpuMesh(RaylibMesh native)
    {
        m_Native = native;
    }

    public RaylibMesh Native => m_Native;

    /// <summary>The buffers were given back.</summary>
    public bool IsDisposed => m_Native.VaoId == 0;

    /// <summary>
    /// Uploads the arrays as a static mesh; null when they hold nothing drawable or too many vertices.
    /// Missing normals face up; missing colours are white.
    /// </summary>
    public static GpuMesh? Upload(Vector3[] vertices, Vector3[] normals, Engine.Color[] colors, int[] triangles)
    {
        var vertexCount = vertices.Length;
        if (vertexCount == 0 || triangles.Length < 3 || vertexCount > MaximumVertices)
        {
            return null;
        }
        var triangleCount = triangles.Length / 3;
        var native = new RaylibMesh
        {
            VertexCount = vertexCount,
            TriangleCount = triangleCount,
            Vertices = Allocate<float>(vertexCount * 3),
            Normals = Allocate<float>(vertexCount * 3),
            Colors = Allocate<byte>(vertexCount * 4),
            Indices = Allocate<ushort>(triangleCount * 3),
        };
        for (var i = 0; i < vertexCount; i++)
        {
            WriteVector(native.Vertices, i, vertices[i]);
            WriteVector(native.Normals, i, i < normals.Length ? normals[i] : Vector3.UnitY);
            WriteColor(native.Colors, i, i < colors.Length ? colors[i] : Engine.Color.White);
        }
        for (var i = 0; i < triangleCount * 3; i++)
        {
            var index = triangles[i];
            native.Indices[i] = (ushort)(index >= 0 && index < vertexCount ? index : 0);
        }
        Raylib_cs.Raylib.UploadMesh(ref native, false);
        FreeVertexArrays(ref native);
        return new GpuMesh(native);
    }

    public void Dispose()
    {
        if (m_Native.VaoId == 0)
        {
            return;
        }
        // Our arrays are ours to free; raylib frees its own buffer ids.
        NativeMemory.Free(m_Native.Indices);
        m_Native.Indices = null;
        Raylib_cs.Raylib.UnloadMesh(m_Native);
        m_Native = default;
    }

    private static T* Allocate<T>(int count) where T : unmanaged =>
        (T*)NativeMemory.Alloc((nuint)count, (nuint)sizeof(T));

    private static void FreeVertexArrays(ref RaylibMesh native)
    {
        NativeMemory.Free(native.Vertices);
        NativeMemory.Free(native.Normals);
        NativeMemory.Free(native.Colors);
        native.Vertices = null;
        native.Normals = null;
        native.Colors = null;
    }

    private static void WriteVector(float* target, int index, Vector3 value)
    {
        target[index * 3] = value.X;
        target[(index * 3) + 1] = value.Y;
        target[(index * 3) + 2] = value.Z;
    }

    private static void WriteColor(byte* target, int index, Engine.Color value)
    {
        target[index * 4] = ColorConversion.ToByte(value.R);
        target[(index * 4) + 1] = ColorConversion.ToByte(value.G);
        target[(index * 4) + 2] = ColorConversion.ToByte(value.B);
        target[(index * 4) + 3] = ColorConversion.ToByte(value.A);
    }
}
