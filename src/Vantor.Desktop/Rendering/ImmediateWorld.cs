using System.Numerics;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// Raylib's immediate-mode geometry in world space: the camera's matrices loaded into its matrix stack, and
/// camera-facing quads pushed vertex by vertex.
/// </summary>
internal static class ImmediateWorld
{
    /// <summary>Loads the camera for immediate-mode drawing; pair with <see cref="End"/>.</summary>
    public static void Begin(in CameraView view)
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(GlMatrices.ToColumnVectors(view.Projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(GlMatrices.ToColumnVectors(view.View));
    }

    /// <summary>Gives raylib its 2D matrices back. Flush the batch before, while the camera is still loaded.</summary>
    public static void End()
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>A quad a–b–c–d (either winding: culling is off for these) with one colour per end.</summary>
    public static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color first, Color second)
    {
        Vertex(a, first);
        Vertex(b, first);
        Vertex(c, second);
        Vertex(d, second);
    }

    /// <summary>A textured quad a–b–c–d of one colour, the texture's corners in that order.</summary>
    public static void TexturedQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        Rlgl.TexCoord2f(0f, 0f);
        Vertex(a, color);
        Rlgl.TexCoord2f(1f, 0f);
        Vertex(b, color);
        Rlgl.TexCoord2f(1f, 1f);
        Vertex(c, color);
        Rlgl.TexCoord2f(0f, 1f);
        Vertex(d, color);
    }

    private static void Vertex(Vector3 position, Color color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }
}
