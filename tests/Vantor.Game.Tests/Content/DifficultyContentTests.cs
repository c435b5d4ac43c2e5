/*
 * Checks how the difficulty controller turns upgrade steps and win streaks into multipliers for
 * enemy health and damage. Upgrade steps reach it through the key-value store under each stat's
 * key, and wins and losses through OnSuccess and OnFailure. Multipliers sets up both and reads the
 * pair back, and the last test follows the result into a spawned tank.
 */
using System.Numerics;
using Vantor.Content.Assets;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Game.Tests.Content;

public sealed class DifficultyContentTests : GameTestBase, IDisposable
{
    // The turrets' damage multiplier takes no more than this: a difficulty above it would be cut off unseen.
    private const float TurretMultiplierCeiling = 2f;

    private readonly EconomyAssets m_Economy = EconomyAssets.Create();
    private readonly DifficultyController m_Difficulty;

    public DifficultyContentTests()
    {
        // The memory store has to be in place before Load and before a test writes steps, so that
        // the stored values belong to this run.
        KeyValueStore.UseMemory();
        m_Difficulty = DifficultyAssets.Create(m_Economy);
        m_Difficulty.Load();
    }

    /// <summary>
    /// The runner disposes through the interface and so arrives here. The plain Dispose call below
    /// is the inherited public method, not this one, so it does not recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        m_Difficulty.Unload();
        Dispose();
    }

    [Fact]
    public void A_new_player_meets_enemies_at_their_own_health()
    {
        m_Difficulty.SetLevel(0);

        Assert.Equal(1f, m_Difficulty.GetHealthMultiplier(), 3);
        Assert.InRange(m_Difficulty.GetDamageMultiplier(), 1f, TurretMultiplierCeiling);
    }

    [Fact]
    public void Enemy_health_follows_the_damage_upgrade_and_enemy_fire_the_health_upgrade()
    {
        var (health, damage) = Multipliers(0, 0, 0);

        // Each stat is raised alone, so the multiplier that should not react can be compared with
        // the baseline.
        var (healthAfterDamage, damageAfterDamage) = Multipliers(m_Economy.Damage.GetMaxStep(), 0, 0);
        Assert.True(healthAfterDamage > health, "the damage upgrade toughens enemies");
        Assert.Equal(damage, damageAfterDamage, 3);

        var (healthAfterHealth, damageAfterHealth) = Multipliers(0, m_Economy.Health.GetMaxStep(), 0);
        Assert.True(damageAfterHealth > damage, "the health upgrade makes enemy fire hurt more");
        Assert.Equal(health, healthAfterHealth, 3);
    }

    [Fact]
    public void A_win_streak_raises_both_and_a_loss_lets_them_fall_back()
    {
        var (health, damage) = Multipliers(10, 10, 0);
        var (streakHealth, streakDamage) = Multipliers(10, 10, 5);
        Assert.True(streakHealth > health && streakDamage > damage, "five wins make enemies tougher");

        // No new level is set here: the loss and the win alone must bring both values back to
        // those read with no wins.
        m_Difficulty.OnFailure();
        m_Difficulty.OnSuccess();
        Assert.Equal(health, m_Difficulty.GetHealthMultiplier(), 3);
        Assert.Equal(damage, m_Difficulty.GetDamageMultiplier(), 3);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    public void Every_upgrade_step_and_streak_keeps_enemy_fire_within_what_turrets_take_and_health_at_least_their_own(float damageShare, float healthShare)
    {
        for (var wins = 0; wins <= 30; wins += 10)
        {
            // A share of 0 gives step 0 and a share of 1 the top step, so the four cases are the
            // corners of the two upgrades.
            var damageStep = (int)(damageShare * m_Economy.Damage.GetMaxStep());
            var healthStep = (int)(healthShare * m_Economy.Health.GetMaxStep());
            var (health, damage) = Multipliers(damageStep, healthStep, wins);
            Assert.InRange(damage, 1f, TurretMultiplierCeiling);
            Assert.True(health >= 1f, $"enemy health x{health} at damage step {damageStep} and {wins} wins");
            // Drops the streak before the next round. Multipliers adds its wins to the streak
            // already there, so without this the rounds would pile up.
            m_Difficulty.OnFailure();
            m_Difficulty.OnSuccess();
        }
    }

    [Theory]
    [InlineData(nameof(EconomyAssets.Damage))]
    [InlineData(nameof(EconomyAssets.Health))]
    public void A_step_just_bought_is_felt_before_the_enemies_follow_it(string upgrade)
    {
        var stat = upgrade == nameof(EconomyAssets.Damage) ? m_Economy.Damage : m_Economy.Health;
        Func<float> follower = upgrade == nameof(EconomyAssets.Damage) ? m_Difficulty.GetHealthMultiplier : m_Difficulty.GetDamageMultiplier;
        // Step 10 is stored before SetLevel, so the purchase below starts from a level that
        // already knows it.
        KeyValueStore.SetInt(stat.m_Key, 10);
        m_Difficulty.SetLevel(3);
        var before = follower();

        stat.IncrementStep();
        Assert.True(follower() < before, "reads the stat a few steps lower right after buying");

        // Ending the level lets the follower catch up, so the value must now exceed the one from
        // before the purchase.
        m_Difficulty.OnSuccess();
        Assert.True(follower() > before, "after the level it follows the new step and the win");
    }

    [Fact]
    public void A_spawned_tank_gets_its_health_scaled_to_the_current_difficulty()
    {
        for (var win = 0; win < 5; win++)
        {
            m_Difficulty.OnSuccess();
        }
        m_Difficulty.SetLevel(4);
        var expected = VehicleTemplates.TankStats.Health * m_Difficulty.GetHealthMultiplier();
        Assert.True(expected > VehicleTemplates.TankStats.Health, "the streak made the tank tougher");
        // The templates get this test's controller, which is how the streak reaches the tank. The
        // expected health is worked out before the spawn.
        var tank = EngineObject.Instantiate(VehicleTemplates.Create(m_Difficulty).Tank, Vector3.Zero, Quaternion.Identity);
        GameLoop.RunFrame(0.02f);

        Assert.Equal(expected, tank.m_Health!.MaxHealth, 3);
        // The tank must also start full: raising only the maximum would leave it damaged from the
        // start.
        Assert.Equal(tank.m_Health.MaxHealth, tank.m_Health.CurrentAmount, 3);
    }

    /// <summary>
    /// Wins are added to the current streak and not set, so a caller that wants an exact count has
    /// to begin without one. SetLevel comes after the steps and wins, and the multipliers are read
    /// last.
    /// </summary>
    private (float Health, float Damage) Multipliers(int damageStep, int healthStep, int wins)
    {
        KeyValueStore.SetInt(m_Economy.Damage.m_Key, damageStep);
        KeyValueStore.SetInt(m_Economy.Health.m_Key, healthStep);
        for (var win = 0; win < wins; win++)
        {
            m_Difficulty.OnSuccess();
        }
        m_Difficulty.SetLevel(5);
        return (m_Difficulty.GetHealthMultiplier(), m_Difficulty.GetDamageMultiplier());
    }
}
