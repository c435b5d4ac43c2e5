/*
 * Checks that fevers, missile vehicles and power-ups are wired into the shipped content. The first
 * two tests inspect templates and catalogue data directly; the third boots the game and looks at
 * the live scene and the served configuration.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Content;
using Vantor.Content.Assets;
using Vantor.Content.Levels;
using Vantor.Content.Vehicles;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.Content;

public sealed class MissileAndPowerUpContentTests : DataFolderTestBase
{
    [Fact]
    public void The_roster_flies_all_three_fevers_each_with_its_own_icon_shown_in_the_hangar()
    {
        var economy = EconomyAssets.Create();
        var roster = AircraftRosterAssets.Create(economy.Health, economy.Damage);
        // Maps each kind of fever to the icon of the first aircraft that has it, as TryAdd ignores
        // later ones of the same type.
        var kinds = new Dictionary<Type, string?>();
        for (var i = 0; i < roster.Length; i++)
        {
            var fever = roster[i].FeverEffect!;
            // The roster and its entries share one order, so the same index must give the same
            // aircraft in both.
            Assert.Equal(AircraftRoster.Entries[i].Stats.m_FeverSprite, fever.Icon);
            kinds.TryAdd(fever.GetType(), fever.Icon);
            Assert.NotNull(roster[i].GetComponent<AircraftLockedTargetHandler>()!.m_FlaresFX);
            Assert.NotNull(roster[i].GetComponent<PowerUpReceiver>());
            Assert.NotNull(roster[i].GetComponentInChildren<StartingBoostController>(true)!.m_AdditionalTurrets);
        }
        // Dictionary order is not relied on: the types are sorted by name to match the
        // alphabetical list. A fourth kind of fever would fail here as well as a missing one.
        Assert.Equal([typeof(AircraftMissileLauncher), typeof(AreaFromPlayerFever), typeof(LinkedWeaponsFever)], kinds.Keys.OrderBy(t => t.Name));
        Assert.Equal(3, kinds.Values.Distinct().Count());
    }

    [Fact]
    public void The_missile_truck_locks_with_timed_missiles_and_the_rocket_truck_conducts_two_launchers()
    {
        var vehicles = VehicleTemplates.Create();
        var locking = vehicles.MissileTruck.GetComponentInChildren<LockingMissileLauncher>(true)!;
        // IsType wants this exact class, so a derived ammunition type would not pass.
        Assert.IsType<LockingEnemyRaycastBullet>(locking.m_Shooter!.m_WeaponData!.m_AmmoTemplate);
        var conductor = vehicles.RocketTruck.GetComponentInChildren<MissileLaunchersConductor>(true)!;
        Assert.Equal(2, conductor.m_MissileLaunchers.Length);
        Assert.All(conductor.m_MissileLaunchers, l => Assert.IsType<GuidedRaycastBullet>(l.m_Shooter!.m_WeaponData!.m_AmmoTemplate));

        var settings = LevelCatalogueAssets.Create();
        // Collects the names of what can spawn in the cycled levels, through pool, weighted level,
        // spawner, sequence, wave and entry. The onboarding levels are not walked, so both trucks
        // have to turn up in the cycle itself.
        var names = new HashSet<string>();
        foreach (var pool in settings.m_LevelPoolsCycle)
        {
            foreach (var weight in pool.m_LevelWeights)
            {
                foreach (var spawner in weight.level!.GetComponentsInChildren<WaveSpawnSystem.WaveSequencePlayer>(true))
                {
                    foreach (var sequence in spawner.m_PossibleSpawnings)
                    {
                        foreach (var wave in sequence.m_Waves)
                        {
                            foreach (var entry in wave.m_SpawnList)
                            {
                                names.Add(entry.m_SpawnObject!.Name);
                            }
                        }
                    }
                }
            }
        }
        Assert.Contains(VehicleTemplates.MissileTruckStats.Name, names);
        Assert.Contains(VehicleTemplates.RocketTruckStats.Name, names);
    }

    [Fact]
    public void The_game_scene_spawns_fire_rate_crates_and_serves_the_dodge_and_the_boost_level()
    {
        // The input source and the scenes have to be in place before the boot scene loads.
        EngineInput.Source = new ScriptedInputSource();
        VantorContent.RegisterScenes();
        SceneManager.LoadScene(VantorContent.BOOT_SCENE);
        GameLoop.RunSeconds(1f);

        var loader = EngineObject.FindObjectOfType<VantorGRLoader>()!;
        // Assert.Single both checks that there is just one crate template and returns it.
        var crate = Assert.Single(loader.m_PowerUpSpawner!.m_ContainerTemplates);
        Assert.Equal(PowerUp.Type.FireRate, crate.PowerUp.m_Type);
        Assert.False(string.IsNullOrEmpty(crate.PowerUp.m_DisplayName));
        Assert.True(Moxlen.GetItemOrDefault<PlaneInputConfig>().BarrelRoll);
        Assert.Equal(ServicesAssets.MIN_START_BOOST_LEVEL, Moxlen.GetItemOrDefault<AdsConfig>().MinStartBoostRVLevel);
        // These searches include inactive objects, so a display passes even if it is hidden at
        // this point.
        Assert.NotNull(EngineObject.FindObjectOfType<MissileAlertDisplay>(includeInactive: true));
        Assert.NotNull(EngineObject.FindObjectOfType<AircraftMissileTargetDisplay>(includeInactive: true));
        Assert.NotNull(EngineObject.FindObjectOfType<SwipeInputHandler>(includeInactive: true));
    }
}
