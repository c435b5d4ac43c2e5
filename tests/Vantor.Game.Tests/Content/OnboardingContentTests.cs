/*
 * Inspects the designed levels as data, without playing them: their order, what each spawns, the
 * goal and lesson texts, and the first boss. The level templates come from the catalogue and are
 * set against the rule, which holds the level numbers at which bombs, fever and power-ups begin.
 * Spawns and Boss do the digging into a level's waves.
 */
using Vantor.Content;
using Vantor.Content.Assets;
using Vantor.Content.Levels;
using Vantor.Content.Levels.Onboarding;
using Vantor.Content.Vehicles;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Content;

/// <summary>The designed levels as shipped: one new thing each, in order, with the rule turning each on where it is taught.</summary>
public sealed class OnboardingContentTests : GameTestBase
{
    /// <summary>
    /// True as soon as one spawned vehicle matches, so its negation means that none does.
    /// </summary>
    private static bool Spawns(Level _Level, Func<Vehicle, bool> _Kind) => LevelVehicles.Spawned(_Level).Any(_Kind);

    [Fact]
    public void The_designed_levels_bring_one_thing_each_in_order_and_the_rule_turns_each_on_on_its_own_level()
    {
        var economy = EconomyAssets.Create();
        // The rule's level numbers count from zero like the list of levels: a bomb level of 2
        // means levels[2], BombRun, and leaves Columns at index 1 still without bombs.
        var rule = GameRuleAssets.Create(economy, DifficultyAssets.Create(economy));
        var levels = LevelCatalogueAssets.Create().m_OnBoardingLevels;

        (string Name, string Brings, bool Holds)[] expected =
        [
            ("FirstFlight", "steering, on ground targets only", !Spawns(levels[0], vehicle => vehicle.m_Turrets.Length > 0)),
            ("Columns", "letting go, before bombs are on", 1 < rule.m_MinBombLevel),
            ("BombRun", "bombs, from this level on, on targets bombs find", rule.m_MinBombLevel == 2 && Spawns(levels[2], vehicle => vehicle.m_BombDetection)),
            ("FeverRush", "the fever, from this level on", rule.MinFeverLevel == 3),
            ("FuelDepots", "objectives", levels[4].GetComponentsInChildren<Objective>(true).Length > 0),
            ("OpenSea", "boats, spawned only on the sea", Spawns(levels[5], vehicle => vehicle.Name == VehicleTemplates.BoatStats.Name) && levels[5].GetComponentsInChildren<WaveEnemySpawner>(true).All(spawner => spawner.m_Surface == TerrainSurface.Water)),
            ("FirstSquadrons", "enemy aircraft, none of them armed", Spawns(levels[6], vehicle => !vehicle.m_BombDetection) && !Spawns(levels[6], vehicle => vehicle.m_Turrets.Length > 0)),
            ("MissileLock", "a launcher that locks the aircraft, with the slow motion of the first lock", PlayerCombatExtras.FIRST_LOCK_LEVEL == 7 && Spawns(levels[7], vehicle => vehicle.GetComponentsInChildren<LockingMissileLauncher>(true).Length > 0)),
            ("SupplyRun", "power-up carriers, the first level with power-ups", rule.MinPowerUpLevel == 8 && Spawns(levels[8], vehicle => vehicle.GetComponent<PowerUpCarrier>() is not null)),
            ("FirstBoss", "a boss", levels[9].IsBossLevel),
        ];

        // Compares names, order and number of levels together. The Holds values were already
        // worked out while the array was being built, so a catalogue with fewer than ten levels
        // fails there, on the index.
        Assert.Equal(expected.Select(level => level.Name), levels.Select(level => level.Name));
        Assert.All(expected, level => Assert.True(level.Holds, $"{level.Name} should bring {level.Brings}"));
    }

    [Fact]
    public void Every_designed_level_after_the_first_states_its_goal_and_those_the_speech_box_opens_plainly_have_a_lesson()
    {
        var levels = LevelCatalogueAssets.Create().m_OnBoardingLevels;

        // The first level has no goal component, which is why the loop below starts from the
        // second.
        Assert.Null(levels[0].GetComponent<LevelGoal>());
        foreach (var level in levels.Skip(1))
        {
            var goal = level.GetComponent<LevelGoal>();
            // A missing component gives null here, which fails just as an empty text does.
            Assert.False(string.IsNullOrEmpty(goal?.m_Text), $"{level.Name} has no goal on its banner");
            // Objectives and boss levels open with their own lines.
            var opensPlainly = !level.IsBossLevel && level.GetComponentsInChildren<Objective>(true).Length == 0;
            // Reads as an implication: a lesson is demanded from levels that open plainly, and the
            // others pass whatever their lesson text.
            Assert.True(!opensPlainly || goal!.m_LessonText.Length > 0, $"{level.Name} has no lesson in the speech box");
        }
    }

    [Fact]
    public void The_first_boss_is_the_sky_fortress_with_less_health_in_every_weak_point()
    {
        var catalogue = LevelCatalogueAssets.Create();
        // The first boss is in the last of the designed levels; the one it is measured against is
        // found by level name in the cycle, where Single insists on exactly one match.
        var first = Boss(catalogue.m_OnBoardingLevels[^1]);
        var later = Boss(catalogue.m_LevelPoolsCycle.SelectMany(pool => pool.m_LevelWeights).Single(weight => weight.level!.Name == "SkyFortressLevel").level!);

        Assert.Equal(later.DisplayName, first.DisplayName);
        var parts = first.m_BossHealth!.m_HealthComponentParameters.Zip(later.m_BossHealth!.m_HealthComponentParameters);
        Assert.All(parts, pair =>
        {
            // Health is held both in the boss's parameters and in the health component of each
            // part, and both must be scaled by the same factor. They are compared to three
            // decimals.
            Assert.Equal(pair.Second.m_Health * OnboardingLevels.FIRST_BOSS_HEALTH, pair.First.m_Health, 3);
            Assert.Equal(pair.Second.m_HealthComponent!.m_MaxHealth * OnboardingLevels.FIRST_BOSS_HEALTH, pair.First.m_HealthComponent!.m_MaxHealth, 3);
        });
    }

    /// <summary>
    /// Takes the first entry of the first wave in the first possible sequence. The cast throws if
    /// that entry is not a boss, so a level laid out differently fails here.
    /// </summary>
    private static Boss Boss(Level _Level) =>
        (Boss)_Level.SpawnerController!.WaveSpawner!.m_PossibleSpawnings[0].m_Waves[0].m_SpawnList[0].m_SpawnObject!;
}
