using System.Numerics;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// Raylib's immediate-mode geometry in world space (sprites, world-space canvases): the camera's matrices loaded into
/// its matrix stack.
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
}
