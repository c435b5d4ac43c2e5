using Vantor.Engine;

namespace Vantor;

/// <summary>The player's machine gun. Placeholder until the machine gun lands: only its damage multiplier.</summary>
public class AircraftMachineGun : Behaviour
{
    public float DamageMultiplier { get; set; } = 1f;
}
