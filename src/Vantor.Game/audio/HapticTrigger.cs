using Vantor.Engine;

namespace Vantor;

/// <summary>Lets designer events play a haptic pulse.</summary>
public class HapticTrigger : Behaviour
{
    /// <param name="_Haptic">A <see cref="HapticKind"/> as designer data stores it.</param>
    public void Haptic(int _Haptic) => Haptics.Play((HapticKind)_Haptic);
}
