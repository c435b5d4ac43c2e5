/*
 * Selects how DPSBasedShootingData splits a DPS into interval and damage.
 */
namespace ShootingSystem;

public enum ECalculationType
{
    FULL_VARIATION = 0,
    FIXED_SPEED = 1,
}
