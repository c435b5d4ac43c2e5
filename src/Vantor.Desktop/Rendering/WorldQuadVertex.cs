using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>One corner of a camera-facing quad in the shared buffer: world position, texture coordinate, colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct WorldQuadVertex(Vector3 position, Vector2 uv, Color color)
{
    public const int Bytes = 24;

    public Vector3 Position = position;
    public Vector2 Uv = uv;
    public Color Color = color;
}
