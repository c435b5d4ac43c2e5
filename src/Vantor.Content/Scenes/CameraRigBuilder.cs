using System.Numerics;
using GameArchitecture;
using Vantor.Content.Screens;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Content.Scenes;

/// <summary>
/// The camera views over the real camera: the menu looks at the parked aircraft, the in-game view follows it from behind
/// and above (the aircraft in the lower third, the ground ahead filling the screen), the success view circles in front.
/// </summary>
public static class CameraRigBuilder
{
    private const int MENU_PRIORITY = 10;
    private const int INGAME_PRIORITY = 20;
    private const int OBJECTIVE_PRIORITY = 25;

    // Over both play views, so objective levels get their opening sweep and their bomb runs too.
    private const int DROP_PRIORITY = 26;
    private const int LEVEL_START_PRIORITY = 27;
    private const int SUCCESS_PRIORITY = 30;
    private const int MISSILE_PRIORITY = 35;
    private const int HANGAR_PRIORITY = 40;
    private const float BLEND_SECONDS = 1.2f;

    public static CameraController Build(Camera camera, PlayerAircraftSelector selector)
    {
        var brain = camera.GameObject.AddComponent<CameraBrain>();
        brain.DefaultBlend = new CameraBlend(BLEND_SECONDS, Ease.InOutSine);

        var rig = new GameObject("Cameras").AddComponent<PhaseListenerInitializer>();
        var controller = rig.GameObject.AddComponent<CameraController>();
        controller.m_Camera = camera;
        controller.m_AircraftSelector = selector;
        controller.m_MainMenuCamera = AddView(rig.Transform, "MainMenuView", MENU_PRIORITY, 55f, new Vector3(0f, 5f, -12f), new Vector3(0f, -0.5f, 0f));
        controller.m_IngameCamera = AddView(rig.Transform, "IngameView", INGAME_PRIORITY, 90f, new Vector3(0f, 20f, -20f), new Vector3(0f, 0f, 14f));
        controller.m_ObjectiveLevelCamera = AddView(rig.Transform, "ObjectiveView", OBJECTIVE_PRIORITY, 90f, new Vector3(0f, 28f, -24f), new Vector3(0f, 0f, 18f));
        controller.m_SuccessCamera = AddView(rig.Transform, "SuccessView", SUCCESS_PRIORITY, 60f, new Vector3(9f, 5f, 12f), Vector3.Zero);
        controller.m_HangarCamera = AddView(rig.Transform, "HangarView", HANGAR_PRIORITY, 50f, Vector3.Zero, Vector3.Zero);
        controller.m_ProjectileCamera = AddView(rig.Transform, "MissileView", MISSILE_PRIORITY, 70f, new Vector3(0f, 4f, -10f), Vector3.Zero);
        controller.m_TrackMissile = true;

        controller.m_LevelStartCamera = AddLevelStartView(rig.Transform);
        AddDropView(rig.Transform, selector, controller.m_IngameCamera.GameObject);

        var speedLines = SpeedLinesBuilder.Build(camera.Transform);
        controller.m_SpeedFXParent = speedLines.Parent;
        controller.m_DefaultParticlesParent = speedLines.Default;
        controller.m_EffectParticlesParent = speedLines.Effect;

        var effect = controller.m_IngameCamera.GameObject.AddComponent<CameraEffect>();
        effect.m_Selector = selector;
        effect.m_SpeedParticles = [speedLines.Speed];
        ScreenLayout.ShowIn(controller.m_IngameCamera.GameObject, GamePhase.GAME);
        controller.m_IngameCamera.GameObject.SetActive(false);
        controller.m_SuccessCamera.GameObject.SetActive(false);
        return controller;
    }

    // Levels after the first open high over the aircraft, hold, then sweep down into the play view.
    private static VirtualCamera AddLevelStartView(Transform _Rig)
    {
        var view = AddView(_Rig, "LevelStartView", LEVEL_START_PRIORITY, 90f, new Vector3(0f, 46f, -20f), new Vector3(0f, 0f, 14f));
        var sweep = view.GameObject.AddComponent<LevelStartCamera>();
        sweep.m_VirtualCamera = view;
        sweep.m_StartHeight = 46f;
        sweep.m_EndHeight = 20f;
        return view;
    }

    // Steeper over the targets while bombs fall; leaving it always hands back to the play view.
    private static void AddDropView(Transform _Rig, PlayerAircraftSelector _Selector, GameObject _IngameView)
    {
        var view = AddView(_Rig, "DropView", DROP_PRIORITY, 85f, new Vector3(0f, 30f, -11f), new Vector3(0f, 0f, 10f));
        var drop = view.GameObject.AddComponent<DropCamera>();
        drop.m_AircraftSelector = _Selector;
        drop.m_VirtualCamera = view;
        view.GameObject.AddComponent<DropBombCameraHack>().m_ObjToActivate = _IngameView;
    }

    private static VirtualCamera AddView(Transform parent, string name, int priority, float fieldOfView, Vector3 followOffset, Vector3 lookAtOffset)
    {
        var view = new GameObject(name, parent).AddComponent<VirtualCamera>();
        view.Priority = priority;
        view.FieldOfView = fieldOfView;
        view.FollowOffset = followOffset;
        view.LookAtOffset = lookAtOffset;
        return view;
    }
}
