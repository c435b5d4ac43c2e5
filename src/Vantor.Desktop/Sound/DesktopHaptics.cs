using Vantor;

namespace Vantor.Desktop;

/// <summary>A desktop has no vibration motor: pulses are accepted and felt nowhere.</summary>
internal sealed class DesktopHaptics : IHapticsBackend
{
    public bool HasMotor => false;

    public void Play(HapticKind _Kind)
    {
    }
}
