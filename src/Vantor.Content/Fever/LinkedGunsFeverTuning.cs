using Vantor.Engine;

namespace Vantor.Content;

/// <summary>Extra guns <see cref="GunOffset"/> either side that fire with the machine gun for a while.</summary>
public sealed record LinkedGunsFeverTuning(string Name, string Icon, float Duration, float DamageModifier, float FireRateModifier, float GunOffset)
    : FeverTuning(Name, Icon)
{
    protected override AFeverEffect Create(GameObject _AircraftTemplate, AircraftMachineGun _PrimaryWeapon) =>
        FeverContent.AddLinkedWeaponsFever(_AircraftTemplate, _PrimaryWeapon, this);
}
