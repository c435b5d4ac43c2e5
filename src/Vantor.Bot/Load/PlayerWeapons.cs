using ShootingSystem;

namespace Vantor.Bot;

/// <summary>The weapons the player's aircraft carries: its machine gun and its bomb dropper.</summary>
internal sealed class PlayerWeapons(Aircraft aircraft)
{
    public WeaponData Gun { get; } = aircraft.GetComponentInChildren<AircraftMachineGun>(includeInactive: true)?.m_Shooter?.m_WeaponData
        ?? throw new InvalidOperationException("The player's aircraft has no machine gun.");

    public WeaponData Bomb { get; } = aircraft.m_DroppingWeaponShooter?.m_WeaponData
        ?? throw new InvalidOperationException("The player's aircraft has no bomb dropper.");
}
