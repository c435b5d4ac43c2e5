using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The mortar: slow, heavy shells lobbed in pairs that arc down under gravity onto the aircraft. Its turret aims above
/// the aircraft by the drop, so a player who holds a steady line is hit, and one who turns sees them fall past.
/// </summary>
public static class MortarWeaponBuilder
{
    public const float SHELL_SPEED = 38f;
    public const float SHELL_GRAVITY = 0.6f;
    public const float DAMAGE_PER_SHELL = 18f;

    private const int SHOTS_PER_SALVO = 2;
    private const float SALVO_DELAY = 0.35f;
    private const float SECONDS_BETWEEN_SALVOS = 3.2f;
    private const float SPREAD_DEGREES = 2f;
    private const float SHELL_LIFE = 4f;
    private const float SHELL_RADIUS = 0.9f;
    private const float SHELL_GLOW = 1.4f;
    private const float SHELL_TRAIL_WIDTH = 0.5f;

    private static readonly Color[] s_ShellColors = [new(1f, 0.85f, 0.3f)];

    public static WeaponData CreateWeapon() =>
        BurstWeapon.Create("Mortar", "Mortar", DAMAGE_PER_SHELL, SECONDS_BETWEEN_SALVOS, SHOTS_PER_SALVO, SALVO_DELAY, SPREAD_DEGREES, CreateShellTemplate());

    private static GravityRaycastBullet CreateShellTemplate()
    {
        var shell = RaycastBulletTemplate.Create<GravityRaycastBullet>("MortarShell", SHELL_SPEED, SHELL_LIFE, SHELL_RADIUS, FlakWeaponBuilder.TARGET_MASK);
        shell.m_GravityMultiplier = SHELL_GRAVITY;
        var materials = TracerMaterials.Create("MortarShellMaterials", "MortarShell", s_ShellColors);
        shell.m_Visual = TracerVisualBuilder.AddTo(shell.GameObject, materials, SHELL_GLOW, SHELL_TRAIL_WIDTH);
        return shell;
    }
}
