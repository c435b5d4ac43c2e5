/*
 * Tests how difficulty becomes health and damage multipliers. A DifficultyController uses scalers
 * that sum weighted multipliers, such as a constant or the win streak, and the tests feed it a
 * level and results before reading the totals. Multipliers based on an upgradable stat are read
 * directly. The last two tests follow the health total into an enemy, where EnemyDifficultyScaler
 * applies it on enabling.
 */
using System.Numerics;
using IncrementalFramework;
using ShootingSystem;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.Targets;

namespace Vantor.Game.Tests.Levels;

public sealed class DifficultyTests : GameTestBase
{
    /// <summary>
    /// Maps a requirement onto a value along a straight line: with values 1 to 2 over requirements
    /// 0 to 5, a requirement of 2 gives 1.4.
    /// </summary>
    private static MinMaxValueBasedOnRequirement Linear(float _MinValue, float _MaxValue, float _MinRequirement, float _MaxRequirement) => new()
    {
        m_MinMaxValue = new Vector2(_MinValue, _MaxValue),
        m_MinMaxRequirement = new Vector2(_MinRequirement, _MaxRequirement),
        m_Curve = AnimationCurve.Linear(0f, 0f, 1f, 1f),
    };

    /// <summary>
    /// The same streak object sits in the weighted sum and in the controller's own field. The
    /// controller updates it on each result and the sum reads it, so two separate instances would
    /// leave the total unmoved. Health and damage also share one scaler until a test replaces it.
    /// </summary>
    private static DifficultyController WinStreakController(out WinStreakDifficultyMultiplier _WinStreak)
    {
        _WinStreak = new WinStreakDifficultyMultiplier { m_DifficultyByWinStreak = Linear(1f, 2f, 0f, 5f) };
        var scaler = new DifficultyScaler
        {
            m_Multipliers =
            [
                new WeightedMultiplier { m_DifficultyMultiplier = new ScalarDifficultyMultiplier { m_ScalarValue = 1f }, m_Weight = 0.5f },
                new WeightedMultiplier { m_DifficultyMultiplier = _WinStreak, m_Weight = 0.5f },
            ],
        };
        return new DifficultyController { m_HealthScaler = scaler, m_DamageScaler = scaler, m_WinStreakDifficultyMultiplier = _WinStreak };
    }

    [Fact]
    public void Below_the_first_level_both_totals_are_the_fixed_multiplier()
    {
        var controller = WinStreakController(out var winStreak);
        // The streak is put at its top so that level 0 would read 1.5 if the weighted sum were
        // used.
        winStreak.m_WinCounter = 5;
        controller.m_DamageScaler = new DifficultyScaler { m_MinLevelMultiplier = 0.8f, m_Multipliers = controller.m_HealthScaler.m_Multipliers };
        controller.SetLevel(0);

        // The health scaler sets no m_MinLevelMultiplier and so shows the default of 1, while the
        // damage scaler has its own 0.8.
        Assert.Equal(1f, controller.GetHealthMultiplier());
        Assert.Equal(0.8f, controller.GetDamageMultiplier());

        controller.SetLevel(1);
        // From level 1 the sum applies: 0.5 × 1 from the constant and 0.5 × 2 from the streak.
        Assert.Equal(1.5f, controller.GetHealthMultiplier(), 5);
    }

    [Theory]
    [InlineData("", 1f)]
    [InlineData("WWWWW", 1.5f)]
    [InlineData("WWWWWWW", 1.5f)]
    [InlineData("WWWL", 1f)]
    [InlineData("WWWLW", 1f)]
    [InlineData("LWW", 1.1f)]
    public void The_win_streak_raises_the_total_and_a_loss_resets_it(string results, float expected)
    {
        var controller = WinStreakController(out _);
        controller.SetLevel(4);

        foreach (var result in results)
        {
            if (result == 'W')
            {
                controller.OnSuccess();
            }
            else
            {
                controller.OnFailure();
            }
        }

        // Five wins give 0.5 + 0.5 × 2 = 1.5, and two more add nothing. The first win after a loss
        // does not raise the total yet, so WWWLW stays at 1, while LWW reaches a streak value of
        // 1.2 and a total of 0.5 + 0.6 = 1.1.
        Assert.Equal(expected, controller.GetHealthMultiplier(), 5);
        // The bounds come from the configured range and not from the current streak, so they are
        // the same for each row.
        Assert.Equal(1f, controller.HealthScaler.GetMinTotal(), 5);
        Assert.Equal(1.5f, controller.HealthScaler.GetMaxTotal(), 5);
    }

    [Theory]
    [InlineData(6, 4f)]
    [InlineData(1, 0f)]
    public void Right_after_an_upgrade_the_stat_is_read_three_steps_lower_until_the_level_ends(int stepBefore, float justUpgraded)
    {
        var stat = new IncrementalData { m_Key = "Damage", m_BaseValue = 0f, m_ValueIncrementationPerStep = 1f, m_MaxStep = 10 };
        stat.SetStep(stepBefore);
        // Values and requirements both run from 0 to 10, so the multiplier equals the step that
        // was read.
        var upgrade = new IncrementalDifficultyMultiplier { m_ScalingIncremental = stat, m_DifficultyByIncremental = Linear(0f, 10f, 0f, 10f) };
        var controller = new DifficultyController { m_IncrementalDifficultyMultipliers = [upgrade] };
        // The controller must be loaded before the stat is raised, or it would not notice the
        // upgrade.
        controller.Load();
        Assert.Equal(stepBefore, upgrade.GetMultiplier(), 5);

        stat.IncrementStep();
        // From 6 the stat rises to 7 and is read as 4; from 1 it rises to 2, and three lower would
        // be negative, so it is held at 0.
        Assert.Equal(justUpgraded, upgrade.GetMultiplier(), 5);

        controller.OnSuccess();
        Assert.Equal(stepBefore + 1, upgrade.GetMultiplier(), 5);

        // Once unloaded, the controller no longer reacts to upgrades, so the next step counts in
        // full at once.
        controller.Unload();
        stat.IncrementStep();
        Assert.Equal(stepBefore + 2, upgrade.GetMultiplier(), 5);
    }

    [Fact]
    public void An_enemy_s_health_is_its_base_health_times_the_health_multiplier_whenever_it_is_enabled()
    {
        var controller = new DifficultyController
        {
            m_HealthScaler = new DifficultyScaler { m_Multipliers = [new WeightedMultiplier { m_DifficultyMultiplier = new ScalarDifficultyMultiplier { m_ScalarValue = 1.2f }, m_Weight = 1f }] },
        };
        controller.SetLevel(3);
        var health = TargetRig.CreateHealth(10f);
        // The object is off while the scaler is added and filled in, because enabling is what
        // applies the multiplier and the fields must be set by then.
        health.GameObject.SetActive(false);
        var scaler = health.GameObject.AddComponent<EnemyDifficultyScaler>();
        scaler.m_BaseHealth = 50f;
        scaler.m_DifficultyController = controller;
        scaler.m_Health = health;

        health.GameObject.SetActive(true);
        // The scaler's base of 50 replaces the 10 the health was created with: 50 × 1.2 = 60.
        Assert.Equal((60f, 60f), (health.MaxHealth, health.CurrentAmount), new ToleranceComparer());

        // The damage leaves 30 of 60, so the later check also shows that enabling refills the
        // health.
        health.ModifyHealth(-30f);
        controller.m_HealthScaler.m_Multipliers[0].m_Weight = 2f;
        health.GameObject.SetActive(false);
        health.GameObject.SetActive(true);
        // Weights are not normalised: 1.2 × 2 = 2.4, and 50 × 2.4 = 120. The scaling starts from
        // the base again and not from the earlier 60.
        Assert.Equal((120f, 120f), (health.MaxHealth, health.CurrentAmount), new ToleranceComparer());
    }

    [Fact]
    public void An_enemy_with_several_parts_scales_each_part_from_its_own_base_health()
    {
        // No level is set on this controller, so the fixed multiplier of 1.2 applies and no
        // weighted list is needed.
        var controller = new DifficultyController { m_HealthScaler = new DifficultyScaler { m_MinLevelMultiplier = 1.2f } };
        var parts = new[] { TargetRig.CreateHealth(10f), TargetRig.CreateHealth(30f) };
        var enemy = new GameObject("Boss");
        enemy.SetActive(false);
        var aggregate = enemy.AddComponent<AggregateHealth>();
        aggregate.m_HealthComponentParameters = [new HealthComponentParameters { m_HealthComponent = parts[0], m_Health = 10f }, new HealthComponentParameters { m_HealthComponent = parts[1], m_Health = 30f }];
        var scaler = enemy.AddComponent<EnemyDifficultyScaler>();
        // This base must be ignored for an enemy with parts; using it would give 600 in place of
        // the 48 expected below.
        scaler.m_BaseHealth = 500f;
        scaler.m_DifficultyController = controller;
        scaler.m_Health = aggregate;

        enemy.SetActive(true);

        Assert.Equal((12f, 36f), (parts[0].MaxHealth, parts[1].MaxHealth), new ToleranceComparer());
        // The aggregate is the sum of its scaled parts, 12 + 36, and starts full.
        Assert.Equal((48f, 48f), (aggregate.MaxHealth, aggregate.CurrentAmount), new ToleranceComparer());
    }
}
