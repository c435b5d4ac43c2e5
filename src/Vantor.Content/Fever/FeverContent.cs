using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>The fever attacks' designer data.</summary>
public static class FeverContent
{
    private const float WING_GUN_OFFSET = 1.6f;
    private const float LINKED_FEVER_DURATION = 6f;
    private const float LINKED_FEVER_DAMAGE = 1.5f;
    private const float DISABLE_DURATION = 4f;

    /// <summary>Switches an entity's turrets off for a few seconds.</summary>
    public static DisablingWeaponsEffect CreateDisablingWeaponsEffect() => new()
    {
        Name = "DisableTurrets",
        m_Duration = DISABLE_DURATION,
    };

    /// <summary>
    /// Adds two wing guns to an aircraft template and the fever that lets them fire with the machine gun for a few seconds.
    /// </summary>
    public static LinkedWeaponsFever AddLinkedWeaponsFever(GameObject _AircraftTemplate, AircraftMachineGun _PrimaryWeapon)
    {
        var guns = new GameObject("WingGuns", _AircraftTemplate.Transform);
        var left = new GameObject("LeftGun", guns.Transform).Transform;
        left.LocalPosition = new Vector3(-WING_GUN_OFFSET, 0f, 0.5f);
        var right = new GameObject("RightGun", guns.Transform).Transform;
        right.LocalPosition = new Vector3(WING_GUN_OFFSET, 0f, 0.5f);

        var shooter = guns.AddComponent<Shooter>();
        shooter.m_ShootOrigins = [left, right];
        // The wing guns fire only when the machine gun does.
        shooter.m_AutoShoot = false;

        var linked = guns.AddComponent<LinkedPrimaryWeapon>();
        linked.m_Shooter = shooter;

        var fever = _AircraftTemplate.AddComponent<LinkedWeaponsFever>();
        fever.m_Icon = "fever_guns";
        fever.m_Duration = LINKED_FEVER_DURATION;
        fever.m_DamageModifier = LINKED_FEVER_DAMAGE;
        fever.m_LinkedWeapon = linked;
        fever.m_PrimaryWeapon = _PrimaryWeapon;
        return fever;
    }
}
