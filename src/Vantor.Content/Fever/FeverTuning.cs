using Vantor.Engine;

namespace Vantor.Content;

/// <summary>One aircraft's fever: the name and icon the hangar and the fever button show, and its own values.</summary>
public abstract record FeverTuning(string Name, string Icon)
{
    /// <summary>Seconds after a use before the fever charges again.</summary>
    public float Cooldown { get; init; } = 5f;

    /// <summary>Adds the fever (and whatever weapons it fires) to an aircraft template.</summary>
    public AFeverEffect AddTo(GameObject _AircraftTemplate, AircraftMachineGun _PrimaryWeapon)
    {
        var fever = Create(_AircraftTemplate, _PrimaryWeapon);
        fever.m_PostFireCooldown = Cooldown;
        return fever;
    }

    protected abstract AFeverEffect Create(GameObject _AircraftTemplate, AircraftMachineGun _PrimaryWeapon);
}
