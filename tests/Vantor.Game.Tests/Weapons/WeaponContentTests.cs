/*
 * Checks weapon content made by the game's builders once it is live: which tracer materials a
 * fired bullet shows, and what the linked wing guns carry when their fever is used. Both tests
 * wire up a template first and then look at the instance that comes from it, through a ShooterRig
 * or by instantiating the aircraft.
 */
using ShootingSystem;
using Vantor.Content;
using Vantor.Engine;
using Vantor.Game.Tests.ShootingSystem;

namespace Vantor.Game.Tests.Weapons;

public class WeaponContentTests : GameTestBase
{
    /// <summary>
    /// The table ends at entry 2, so index 7 must stop there and not run past the end.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(7, 2)]
    public void Tracer_takes_the_materials_of_its_guns_level_and_the_last_past_the_table(int _ShotIndex, int _Entry)
    {
        var materials = TracerMaterials.Create();
        var template = GameObject.CreateTemplate("TracerBullet");
        var bullet = template.AddComponent<Bullet>();
        bullet.m_Visual = TracerVisualBuilder.AddTo(template, materials);
        var rig = new ShooterRig(1, r => r.Weapon.m_AmmoTemplate = bullet);
        // Has to be set before the shot, because the bullet gets its materials from it when fired.
        rig.Shooter.ShotIndex = _ShotIndex;
        rig.Shooter.TryShoot();

        var visual = (PrimaryBulletVisual)rig.Bullets[0].m_Visual!;
        var expected = materials.m_FirerateRendererSettings[_Entry];
        Assert.Same(expected.bulletMaterial, visual.m_ParticleSystem!.SharedMaterial);
        Assert.Same(expected.trailMaterial, visual.m_TrailRenderer!.SharedMaterial);
    }

    [Fact]
    public void Linked_weapons_fever_content_arms_wing_guns_on_use()
    {
        var aircraft = GameObject.CreateTemplate("Aircraft");
        var gunShooter = aircraft.AddComponent<Shooter>();
        gunShooter.m_ShootOrigins = [aircraft.Transform];
        var gun = aircraft.AddComponent<AircraftMachineGun>();
        gun.m_Shooter = gunShooter;
        FeverContent.AddLinkedWeaponsFever(aircraft, gun, FeverTunings.WingGuns);
        var template = GameObject.CreateTemplate("B");
        gunShooter.m_WeaponData = new WeaponData { m_ShootingData = new StaticShootingData(), m_AmmoTemplate = template.AddComponent<Bullet>() };

        // The copy is made only after the weapon data is set, so the live aircraft starts fully
        // wired.
        var live = EngineObject.Instantiate(aircraft);
        var fever = live.GetComponent<LinkedWeaponsFever>()!;
        fever.Use();
        var linked = live.GetComponentInChildren<LinkedPrimaryWeapon>()!;
        Assert.True(linked.IsActive);
        // Their own tracers, at the machine gun's damage and rate.
        var own = linked.Shooter.CurrentWeapon!;
        // A freshly built machine gun with both factors at 1 gives the damage and rate to compare
        // with.
        var machineGun = MachineGunBuilder.CreateWeapon(1f, 1f, MachineGunBuilder.CreateBulletTemplate()).m_ShootingData!;
        Assert.NotSame(gunShooter.m_WeaponData, own);
        Assert.Equal(machineGun.GetDamage(), own.m_ShootingData!.GetDamage());
        Assert.Equal(machineGun.GetShootingSpeed(), own.m_ShootingData.GetShootingSpeed());
        // The fever's boost sits on the shooter's multiplier, which is why the weapon's own damage
        // above still equals the plain machine gun's.
        Assert.Equal(1.5f, linked.Shooter.DamageMultiplier.Value);
    }
}
