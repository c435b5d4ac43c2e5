using System.Numerics;
using Vantor.Content.Assets;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Game.Tests.Content;

public sealed class DifficultyContentTests : GameTestBase, IDisposable
{
    private readonly EconomyAssets m_Economy = EconomyAssets.Create();
    private readonly DifficultyController m_Difficulty;

    public DifficultyContentTests()
    {
        KeyValueStore.UseMemory();
        m_Difficulty = DifficultyAssets.Create(m_Economy);
        m_Difficulty.Load();
    }

    void IDisposable.Dispose()
    {
        m_Difficulty.Unload();
        Dispose();
    }

    [Theory]
    [InlineData(0, 0, 0, 1f)]
    [InlineData(1, 0, 0, 1f)]
    [InlineData(5, 0, 5, 1.1f)]
    [InlineData(5, 0, 20, 1.2f)]
    [InlineData(5, EconomyAssets.UPGRADE_STEPS, 0, 1.3f)]
    public void Enemies_start_at_their_own_health_and_toughen_with_the_damage_upgrade_and_the_win_streak(int level, int damageStep, int wins, float expected)
    {
        KeyValueStore.SetInt(m_Economy.Damage.m_Key, damageStep);
        for (var win = 0; win < wins; win++)
        {
            m_Difficulty.OnSuccess();
        }
        m_Difficulty.SetLevel(level);

        Assert.Equal(expected, m_Difficulty.GetHealthMultiplier(), 3);
        Assert.Equal(1f, m_Difficulty.GetDamageMultiplier(), 3);
    }

    [Fact]
    public void A_damage_step_just_bought_is_felt_before_the_enemies_follow_it()
    {
        KeyValueStore.SetInt(m_Economy.Damage.m_Key, 10);
        m_Difficulty.SetLevel(3);
        var before = m_Difficulty.GetHealthMultiplier();

        m_Economy.Damage.IncrementStep();
        Assert.True(m_Difficulty.GetHealthMultiplier() < before, "reads the stat a few steps lower right after buying");

        m_Difficulty.OnSuccess();
        Assert.True(m_Difficulty.GetHealthMultiplier() > before, "after the level it follows the new step and the win");
    }

    [Fact]
    public void A_spawned_tank_gets_its_health_scaled_to_the_current_difficulty()
    {
        for (var win = 0; win < 5; win++)
        {
            m_Difficulty.OnSuccess();
        }
        m_Difficulty.SetLevel(4);
        var tank = EngineObject.Instantiate(VehicleTemplates.Create(m_Difficulty).Tank, Vector3.Zero, Quaternion.Identity);
        GameLoop.RunFrame(0.02f);

        Assert.Equal(VehicleTemplates.TankSpec.Health * 1.1f, tank.m_Health!.MaxHealth, 3);
        Assert.Equal(tank.m_Health.MaxHealth, tank.m_Health.CurrentAmount, 3);
    }
}
