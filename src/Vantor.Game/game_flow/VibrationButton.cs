namespace Vantor;

/// <summary>The vibration toggle, kept by the haptics facility.</summary>
public class VibrationButton : ToggleButton
{
    public override void Toggle(bool _On) => Haptics.IsVibrationEnabled = _On;

    public override bool IsOn() => Haptics.IsVibrationEnabled;
}
