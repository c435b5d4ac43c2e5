/*
 * Checks the flak vehicles in play and as content. The first tests spawn one to see whom its
 * shells hit, that its turret stops when it is destroyed and that difficulty scales its damage.
 * The last reads the level catalogue and uses ShootsBack to tell which levels return fire.
 */
using System.Numerics;
using Vantor.Content;
using Vantor.Content.Levels;
using Vantor.Content.Vehicles;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Content;

public sealed class FlakContentTests : GameTestBase
{
    [Fact]
    public void A_flak_trucks_shells_hit_the_players_aircraft_and_fly_through_enemies()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 40f, -50f);
        camera.Transform.LookAt(new Vector3(0f, 10f, 20f));
        var truck = EngineObject.Instantiate(VehicleTemplates.Create().FlakTruck, Vector3.Zero, Quaternion.Identity);
        // Truck and tank are both frozen, so the line of fire stays as placed: aircraft and tank
        // lie on the same 45 degree line from the truck.
        truck.m_Movement!.Freeze(true);
        var aircraft = AircraftHitbox.At(new Vector3(0f, 25f, 25f));
        // An enemy right in the line of fire.
        var blocker = EngineObject.Instantiate(VehicleTemplates.Create().Tank, new Vector3(0f, 11f, 11f), Quaternion.Identity);
        blocker.m_Movement!.Freeze(true);
        var turret = Assert.Single(truck.m_Turrets)!;

        GameLoop.RunSeconds(6f);

        Assert.True(aircraft.CurrentAmount < aircraft.m_MaxHealth, "the aircraft was hit");
        Assert.Equal(blocker.m_Health!.m_MaxHealth, blocker.m_Health.CurrentAmount);
        Assert.Equal(0, turret.GetLevel());
    }

    [Fact]
    public void A_destroyed_flak_vehicle_switches_its_turret_off()
    {
        var truck = EngineObject.Instantiate(VehicleTemplates.Create().FlakBoat, Vector3.Zero, Quaternion.Identity);
        var turret = Assert.Single(truck.m_Turrets)!;
        // Shows that the turret was on to begin with, so the checks after Destroy prove a change.
        Assert.True(turret.IsActiveAndEnabled);
        truck.Destroy();
        Assert.False(turret.IsActiveAndEnabled);
        Assert.False(turret.m_LaserCylinder!.Enabled);
    }

    [Fact]
    public void The_difficulty_reaches_the_flak_turrets_damage()
    {
        // The lowest multiplier is set to 1.4 and no level is loaded, so the shooter's damage must
        // be the shell's base value times 1.4.
        var difficulty = new DifficultyController { m_DamageScaler = new DifficultyScaler { m_MinLevelMultiplier = 1.4f } };
        var templates = VehicleTemplates.Create(difficulty);
        foreach (var template in new[] { templates.FlakTruck, templates.FlakBoat })
        {
            var vehicle = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
            var shooter = vehicle.m_Turrets[0]!.m_Shooter!;
            Assert.Equal(FlakWeaponBuilder.DAMAGE_PER_SHELL * 1.4f, shooter.Damage, 3);
        }
    }

    [Fact]
    public void Among_the_designed_levels_only_the_missile_lock_and_the_first_boss_shoot_back_and_every_pool_has_a_level_that_does()
    {
        var catalogue = LevelCatalogueAssets.Create();
        var shooting = catalogue.m_OnBoardingLevels.Where(ShootsBack).Select(level => level.Name);
        // The comparison includes order, so moving either level within the onboarding list past
        // the other fails as well.
        Assert.Equal(["MissileLock", "FirstBoss"], shooting);
        Assert.All(catalogue.m_LevelPoolsCycle, pool => Assert.Contains(pool.m_LevelWeights, weight => ShootsBack(weight.level!)));
    }

    private static bool ShootsBack(Level _Level)
    {
        // Turrets standing in the level itself are looked for first, inactive ones included.
        if (_Level.GetComponentsInChildren<TurretCanon>(true).Length > 0)
        {
            return true;
        }
        // Otherwise one spawned vehicle with a turret or either kind of missile launcher is
        // enough.
        return LevelVehicles.Spawned(_Level).Any(vehicle => vehicle.m_Turrets.Length > 0 || vehicle.GetComponentsInChildren<LockingMissileLauncher>(true).Length > 0 || vehicle.GetComponentsInChildren<EnemyMissileLauncher>(true).Length > 0);
    }
}
