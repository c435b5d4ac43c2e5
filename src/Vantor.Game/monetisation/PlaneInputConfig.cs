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

    /// <summary>How bombs are dropped; the game's own way, by themselves, unless the configuration says otherwise.</summary>
    public InputSelector.InputType InputType = InputSelector.InputType.AutoDrop;
}
