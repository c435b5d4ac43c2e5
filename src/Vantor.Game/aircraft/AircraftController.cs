using Vantor.Engine;

namespace Vantor;

/// <summary>Turns joystick events into steering. Placeholder until touch steering lands.</summary>
public class AircraftController : Behaviour
{
    public void SetupInput(PlaneInputConfig _PlaneInputConfig)
    {
    }
}
