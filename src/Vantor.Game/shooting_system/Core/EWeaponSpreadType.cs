/*
 * Selects how Shooter angles each bullet: yaw alone, or pitch too.
 */
namespace ShootingSystem;

public enum EWeaponSpreadType
{
    RANDOM = 0,
    DISTRIBUTED = 1,
    RANDOM_3D = 2,
    DISTRIBUTED_3D = 3,
}
