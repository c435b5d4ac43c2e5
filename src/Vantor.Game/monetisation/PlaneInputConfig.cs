namespace Vantor;

/// <summary>Remote configuration of the control scheme.</summary>
public class PlaneInputConfig
{
    public bool BarrelRoll;

    public bool DecelerateOnTurns;

    public bool DecelerateOnInput;

    public bool CameraShake;

    public bool CameraEffect;

    public int InputCurveIndex;
}
