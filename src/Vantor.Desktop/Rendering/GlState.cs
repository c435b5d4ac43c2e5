using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>The few OpenGL states the world pass changes, set and given back in one place.</summary>
internal static class GlState
{
    // Raylib's names for the faces glCullFace removes.
    private const int CullFrontFaces = 0;
    private const int CullBackFaces = 1;

    /// <summary>
    /// Culls the faces that point away: the world's front faces wind clockwise on screen, which OpenGL calls back
    /// faces, so the culled side is swapped while the world draws.
    /// </summary>
    public static void BeginWorld()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFrontFaces);
    }

    /// <summary>Back to what raylib's 2D drawing expects.</summary>
    public static void EndWorld()
    {
        Rlgl.SetCullFace(CullBackFaces);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    /// <summary>Clears depth only (colour writes masked), for a camera that draws over earlier ones.</summary>
    public static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}
