using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// Locks up to <see cref="Targets"/> targets, each in <see cref="LockTime"/> seconds, and sends a homing missile at
/// each from the rails <see cref="PodOffset"/> either side.
/// </summary>
public sealed record MissileFeverTuning(string Name, string Icon, int Targets, float Damage, float LockTime, float PodOffset)
    : FeverTuning(Name, Icon)
{
    protected override AFeverEffect Create(GameObject _AircraftTemplate, AircraftMachineGun _PrimaryWeapon) =>
        MissileFeverBuilder.AddTo(_AircraftTemplate, this);
}
