using ShootingSystem;

namespace Vantor.Content;

/// <summary>
/// The gun's bullet and the bombs every roster aircraft fires. Shared, so the aircraft a player switches between fill
/// one pool of each rather than a pool per aircraft.
/// </summary>
public sealed record PlayerAmmo(RaycastBullet GunBullet, WeaponData Bombs)
{
    public static PlayerAmmo Create() => new(MachineGunBuilder.CreateBulletTemplate(), BombDropperBuilder.CreateWeapon());
}
