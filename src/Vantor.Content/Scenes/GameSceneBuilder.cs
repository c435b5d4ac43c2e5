using GameArchitecture;
using Vantor.Content.Levels;
using Vantor.Content.Screens;
using Vantor.Engine;

namespace Vantor.Content.Scenes;

/// <summary>
/// The game scene: the rule loader and the screens that follow the phases. The scene controllers of the parts still
/// to come (levels, aircraft, base, hangar, saga map, sky, zoning, cameras, audio) join here as they land.
/// </summary>
public static class GameSceneBuilder
{
    public static void Build(VantorGameRule rule, Aircraft[] roster, LevelLoaderSettings levelCatalogue)
    {
        var loader = new GameObject("GameRule").AddComponent<VantorGRLoader>();
        WorldBuilder.Build();
        var controls = PlayerControlsBuilder.Build(roster);
        loader.m_AircraftSelector = controls.Selector;
        loader.m_Input = controls.Joystick;
        loader.m_DefaultGameRule = rule;
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var screens = new GameObject("Screens").AddComponent<PhaseListenerInitializer>();
        HomeScreenBuilder.Build(screens.Transform);
        InGameScreenBuilder.Build(screens.Transform);

        // Levels: the loader with the catalogue, the play-area limiter and its warning.
        LevelSceneBuilder.Build(loader, levelCatalogue, screens.Transform);
    }
}
