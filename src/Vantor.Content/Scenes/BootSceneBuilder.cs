using Vantor.Engine;

namespace Vantor.Content.Scenes;

/// <summary>The boot scene: it only waits for the publisher services, then loads the game scene.</summary>
public static class BootSceneBuilder
{
    public static void Build() => new GameObject("Boot").AddComponent<GameSpecificPreload>();
}
