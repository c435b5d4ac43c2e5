using System.Numerics;
using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>
/// One copy of a mesh as the instanced shader reads it: the row-vector model matrix (in memory it is the column-vector
/// matrix's columns, which is what a GLSL <c>mat4</c> attribute takes), the colour and the emission.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct MeshInstance
{
    public const int Floats = 24;
    public const int Bytes = Floats * sizeof(float);

    public Matrix4x4 Model;
    public Vector4 Color;
    public Vector4 Emission;
}
