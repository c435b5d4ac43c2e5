using ShootingSystem;

namespace Vantor.Content;

/// <summary>
/// The guns' bullets and the bombs the roster aircraft fire. Shared, so the aircraft a player switches between fill
/// one pool of each kind rather than a pool per aircraft.
/// </summary>
public sealed record PlayerAmmo(RaycastBullet GunBullet, WeaponData Bombs, RaycastBullet LaserBolt, WeaponData HeavyBombs)
{
    public static PlayerAmmo Create() => new(
        MachineGunBuilder.CreateBulletTemplate(),
        BombDropperBuilder.CreateWeapon(),
        LaserBoltBuilder.CreateBulletTemplate(),
        TumblingBombBuilder.CreateWeapon());

    public RaycastBullet BulletFor(AircraftGun _Gun) => _Gun == AircraftGun.Laser ? LaserBolt : GunBullet;

    public WeaponData BombsFor(AircraftBombs _Bombs) => _Bombs == AircraftBombs.Tumbling ? HeavyBombs : Bombs;
}
