using Vantor.Content;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>What a run starts with: the game's boot scene, or the renderer's showcase scene when asked for.</summary>
internal static class GameStartup
{
    public static void LoadFirstScene(DesktopOptions options)
    {
        Application.TargetFrameRate = 60;
        if (options.Showcase)
        {
            DemoScene.Build(options.DemoMeshes);
            return;
        }
        DesktopHooks.TogglePause = PauseRequests.Toggle;
        Haptics.Backend = new DesktopHaptics();
        VantorContent.RegisterScenes();
        SceneManager.LoadScene(VantorContent.BOOT_SCENE);
    }
}
