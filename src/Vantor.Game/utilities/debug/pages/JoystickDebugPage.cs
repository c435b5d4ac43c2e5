namespace Vantor;

/// <summary>The steering joystick's debug page: the response curve in use and its reach.</summary>
internal static class JoystickDebugPage
{
    public static DebugPage Create(Joystick _Joystick) =>
        new DebugPage("Joystick", 60)
            .Value("Curve", () => DebugText.Number(_Joystick.CurrentCurveIndex))
            .Value("Min / max drag", () => DebugText.Pair(_Joystick.m_MinX, _Joystick.m_MaxX))
            .Button("Next input curve", () => _Joystick.CurrentCurveIndex = _Joystick.CurrentCurveIndex + 1);
}
