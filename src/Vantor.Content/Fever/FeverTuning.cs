using Vantor.Engine;

namespace Vantor.Content;

/// <summary>One aircraft's fever: the name and icon the hangar and the fever button show, and its own values.</summary>
public abstract record FeverTuning(string Name, string Icon)
{
    /// <summary>Adds the fever (and whatever weapons it fires) to an aircraft template.</summary>
    public abstract AFeverEffect AddTo(GameObject _AircraftTemplate, AircraftMachineGun _PrimaryWeapon);
}
