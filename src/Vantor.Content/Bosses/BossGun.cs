using ShootingSystem;

namespace Vantor.Content.Bosses;

/// <summary>
/// The guns a fortress mounts: lighter than a flak truck's each, but quicker and several at once, so closing in on a
/// boss costs health and a fight is not won on the first try as a matter of course.
/// </summary>
public static class BossGun
{
    public const float DAMAGE_PER_SHELL = 33f;
    private const float SECONDS_BETWEEN_BURSTS = 1.6f;

    public static WeaponData Create() => FlakWeaponBuilder.CreateWeapon(DAMAGE_PER_SHELL, SECONDS_BETWEEN_BURSTS);
}
