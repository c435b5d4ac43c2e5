using Vantor.Bot;
using Vantor.Content;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>What a run starts with: the game's boot scene, or the renderer's showcase scene when asked for.</summary>
internal static class GameStartup
{
    // The benchmark's seed, so the window shows the frames it measures.
    private const int BusySeed = 3;

    /// <summary>The busy level when --busy asked for it; its bot is the pointer.</summary>
    public static BusyLevel? Busy { get; private set; }

    public static void LoadFirstScene(DesktopOptions options)
    {
        if (options.Busy is { } scale)
        {
            // Launches the game itself, with its own bot, and flies into the first level before the window opens.
            Busy = BusyLevel.Start(options.Seed ?? BusySeed, scale);
        }
        Application.TargetFrameRate = 60;
        if (Busy is not null)
        {
            return;
        }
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
