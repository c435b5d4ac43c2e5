namespace Vantor.Desktop;

/// <summary>A small scene that shows what the renderer can do until the game's own scenes are registered.</summary>
internal static class DemoScene
{
    public static void Build(int extraMeshes)
    {
        _ = extraMeshes;
    }
}
