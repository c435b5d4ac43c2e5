using Vantor;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>Builds the player's controls in the loaded scene: the joystick steers the selected aircraft through the controller.</summary>
public static class PlayerControlsBuilder
{
    public static PlayerControls Build(Aircraft[] roster)
    {
        var controller = new GameObject("AircraftController").AddComponent<AircraftController>();

        var joystickObject = new GameObject("Joystick");
        joystickObject.SetActive(false);
        var joystick = joystickObject.AddComponent<Joystick>();
        // Response curves the remote configuration picks from: straight, soft near the centre, and eased at both ends.
        joystick.m_MovementCurve =
        [
            AnimationCurve.Linear(0f, 0f, 1f, 1f),
            new AnimationCurve(new Keyframe(0f, 0f, 0f, 0.3f), new Keyframe(1f, 1f, 1.7f, 0f)),
            AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
        ];
        joystick.m_OnMoved.AddPersistentListener(controller, static (c, delta) => c.OnMovedJoystick(delta));
        joystick.m_OnStartMove.AddPersistentListener(controller, static c => c.OnStartMovingJoystick());
        joystick.m_OnStopMove.AddPersistentListener(controller, static c => c.OnStopMovingJoystick());
        BarrelRollGestures.AddTo(joystickObject, controller);
        var inputSetups = InputSetupsBuilder.Build(joystickObject);
        joystickObject.SetActive(true);

        // Filled while inactive, so the selector wakes with its roster and places the saved aircraft.
        var selectorObject = new GameObject("AircraftSelector");
        selectorObject.SetActive(false);
        var selector = selectorObject.AddComponent<PlayerAircraftSelector>();
        selector.m_Aircrafts = roster;
        selector.m_AircraftController = controller;
        selectorObject.SetActive(true);
        return new PlayerControls(selector, controller, joystick, inputSetups);
    }
}
