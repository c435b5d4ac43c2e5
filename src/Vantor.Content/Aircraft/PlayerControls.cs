using Vantor;

namespace Vantor.Content;

/// <summary>The scene's player pieces: the roster selector, the steering controller and the joystick that drives it.</summary>
public sealed record PlayerControls(PlayerAircraftSelector Selector, AircraftController Controller, Joystick Joystick, InputSelector InputSetups);
