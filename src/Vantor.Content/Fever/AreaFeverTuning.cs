using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// A blast wave out to <see cref="Radius"/> over <see cref="Lifetime"/> seconds: each target it reaches burns for a
/// few heavy ticks and has its turrets off for <see cref="DisableDuration"/> seconds.
/// </summary>
public sealed record AreaFeverTuning(string Name, string Icon, float Radius, float Lifetime, float BurnDamage, int BurnTicks, float DisableDuration)
    : FeverTuning(Name, Icon)
{
    protected override AFeverEffect Create(GameObject _AircraftTemplate, AircraftMachineGun _PrimaryWeapon) =>
        FeverContent.AddAreaFever(_AircraftTemplate, this);
}
