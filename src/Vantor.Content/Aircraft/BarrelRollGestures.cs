using System.Numerics;
using Vantor;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The barrel roll's triggers, live only while the steering is: a quick sideways flick of the finger (the held mouse)
/// as it lifts, and on the desktop the Q and E keys.
/// </summary>
public static class BarrelRollGestures
{
    // Reference pixels (1920 high) the finger must cover in the last fifth of a second before it lifts: well beyond
    // the swing of steering from one side to the other, so only a deliberate flick rolls.
    private const float FLICK_PIXELS = 480f;

    public static void AddTo(GameObject _InputObject, AircraftController _Controller)
    {
        var swipe = _InputObject.AddComponent<SwipeInputHandler>();
        swipe.m_SwipeDetectionInfos =
        [
            Flick(new Vector3(-1f, 0f, 0f), _Controller, static c => c.ExecuteBarrelRollLeft()),
            Flick(new Vector3(1f, 0f, 0f), _Controller, static c => c.ExecuteBarrelRollRight()),
        ];
        _InputObject.AddComponent<BarrelRollKeys>().m_Controller = _Controller;
    }

    private static SwipeInputHandler.SwipeDetectionInfo Flick(Vector3 _Direction, AircraftController _Controller, Action<AircraftController> _Roll)
    {
        var info = new SwipeInputHandler.SwipeDetectionInfo { m_Direction = _Direction, m_MinimumPixels = FLICK_PIXELS };
        info.m_OnSwipe.AddPersistentListener(_Controller, _Roll);
        return info;
    }
}
