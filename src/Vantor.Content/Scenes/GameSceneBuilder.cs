/*
 * Wires the whole game scene in one pass, with VantorGRLoader as the hub whose fields receive the
 * controllers. The order follows the data: the world gives the camera and sun, the controls give
 * the selector and joystick, and later builders take these. Screens hang under one root, and the
 * level builder comes last, when the loader is filled.
 */
using GameArchitecture;
using Vantor.Content.Audio;
using Vantor.Content.Base;
using Vantor.Content.Levels;
using Vantor.Content.Saga;
using Vantor.Content.Screens;
using Vantor.Engine;

namespace Vantor.Content.Scenes;

/// <summary>
/// The game scene: the rule loader and the screens that follow the phases. The scene controllers of the parts still
/// to come (base, saga map, sky) join here as they land.
/// </summary>
public static class GameSceneBuilder
{
    public static void Build(VantorGameRule rule, Aircraft[] roster, LevelLoaderSettings levelCatalogue)
    {
        GameLayers.SetUpContacts();
        var loader = new GameObject("GameRule").AddComponent<VantorGRLoader>();
        var world = WorldBuilder.Build();
        var controls = PlayerControlsBuilder.Build(roster);
        loader.m_AircraftSelector = controls.Selector;
        loader.m_Input = controls.Joystick;
        loader.m_CameraController = CameraRigBuilder.Build(world.Camera, controls.Selector);
        loader.m_PowerUpSpawner = PowerUpContent.BuildSpawner(controls.Selector);
        loader.m_SkyVisualController = SkyPresetsBuilder.Build(world.Sun);
        // The result can be dropped because the layer hangs under the camera and holds its own
        // references.
        CloudLayerBuilder.Build(world.Camera.Transform, controls.Selector);
        Air.WreckTrails.AddTicker();
        // Needs the camera controller assigned above, so it cannot move before the rig is built.
        BaseSceneBuilder.AddCameraView(loader.m_CameraController);
        loader.m_BaseController = BaseSceneBuilder.Build(roster);
        loader.m_DefaultGameRule = rule;
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var screens = new GameObject("Screens").AddComponent<PhaseListenerInitializer>();

        // The menus, the hangar and the end of a level.
        loader.m_AudioController = SceneAudioBuilder.BuildController(GameAudio.Current);
        loader.m_HangarInstance = HangarShowroomBuilder.Build(world.Sun, HangarShowroomBuilder.BuildEntries(roster));
        // The hangar UI borrows the base controller, so the base must be built first. A home
        // screen lacking MainMenu or its hangar UI fails here at startup.
        HomeScreenBuilder.Build(screens.Transform, rule, loader.m_AudioController).GetComponent<MainMenu>()!.m_HangarUI!.m_BaseController = loader.m_BaseController;
        BaseScreenBuilder.BuildOverlay(screens.Transform, rule.m_CoinRewardController);
        loader.m_SagaMapController = SagaMapBuilder.Build(screens.Transform);
        var inGame = InGameScreenBuilder.Build(screens.Transform, controls.Selector);
        // Looks the HUD up by name, so renaming that object breaks this line. The drop button is
        // attached before the input setups are activated.
        InputSetupsBuilder.Attach(controls.InputSetups, DropButtonBuilder.Build(inGame.Transform.Find("HUD")!));
        InputSetupsBuilder.Activate(controls.InputSetups);
        // Passing true also finds FeverUI on an inactive object.
        GestureShortcuts.AddFeverDoubleTap(controls.Joystick.GameObject, inGame.GetComponentInChildren<FeverUI>(true)!.m_Button!);
        EndScreenBuilder.Build(screens.Transform, rule.m_CoinRewardController);
        ReviveScreenBuilder.Build(screens.Transform);
        PauseScreenBuilder.Build(screens.Transform);
        TransitionScreenBuilder.Build(screens.Transform);
        FrameRateReadoutBuilder.Build(screens.Transform);
        // Receives only the root, so it runs after the screens above have been added.
        SceneAudioBuilder.AddScreenSounds(screens.Transform, GameAudio.Current);

        // Levels: the loader with the catalogue, the play-area limiter and its warning.
        LevelSceneBuilder.Build(loader, levelCatalogue, screens.Transform);
    }
}
