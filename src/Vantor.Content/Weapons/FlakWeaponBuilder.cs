using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The anti-aircraft gun's weapon: short bursts of glowing orange shells that hit the player's aircraft and nothing
/// else. One weapon is shared by every turret, so their shells share a pool.
/// </summary>
public static class FlakWeaponBuilder
{
    public const int TARGET_MASK = 1 << GameLayers.PLAYER;

    public const int SHOTS_PER_BURST = 4;
    public const float DAMAGE_PER_SHELL = 20f;
    private const float BURST_DELAY = 0.12f;
    private const float SECONDS_BETWEEN_BURSTS = 1.5f;
    private const float SPREAD_DEGREES = 1.5f;

    public const float SHELL_SPEED = 70f;
    private const float SHELL_LIFE = 3f;
    private const float SHELL_RADIUS = 0.6f;
    private const float SHELL_GLOW = 0.9f;
    private const float SHELL_TRAIL_WIDTH = 0.3f;

    private static readonly Color[] s_ShellColors = [new(1f, 0.5f, 0.08f)];

    public const float LIGHT_DAMAGE_PER_SHELL = 4f;
    private const float LIGHT_SECONDS_BETWEEN_BURSTS = 3f;

    /// <summary>The lighter gun of enemies that carry several, or fly beside the player.</summary>
    public static WeaponData CreateLightWeapon() => CreateWeapon(LIGHT_DAMAGE_PER_SHELL, LIGHT_SECONDS_BETWEEN_BURSTS);

    /// <summary>The gun with its usual punch; bosses and bombers carry lighter guns, as they carry several.</summary>
    public static WeaponData CreateWeapon(float _DamagePerShell = DAMAGE_PER_SHELL, float _SecondsBetweenBursts = SECONDS_BETWEEN_BURSTS) =>
        BurstWeapon.Create("FlakGun", "Flak gun", _DamagePerShell, _SecondsBetweenBursts, SHOTS_PER_BURST, BURST_DELAY, SPREAD_DEGREES, CreateShellTemplate());

    private static RaycastBullet CreateShellTemplate()
    {
        var shell = RaycastBulletTemplate.Create("FlakShell", SHELL_SPEED, SHELL_LIFE, SHELL_RADIUS, TARGET_MASK);
        var materials = TracerMaterials.Create("FlakShellMaterials", "FlakShell", s_ShellColors);
        shell.m_Visual = TracerVisualBuilder.AddTo(shell.GameObject, materials, SHELL_GLOW, SHELL_TRAIL_WIDTH);
        return shell;
    }
}
