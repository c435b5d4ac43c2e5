using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>What the game starts with: the content's boot scene once it registers one, the showcase scene until then.</summary>
internal static class GameStartup
{
    private const int BootSceneIndex = 0;

    public static void LoadFirstScene(DesktopOptions options)
    {
        Application.TargetFrameRate = 60;
        if (SceneManager.IsRegistered(BootSceneIndex))
        {
            SceneManager.LoadScene(BootSceneIndex);
            return;
        }
        DemoScene.Build(options.DemoMeshes);
    }
}
