/*
 * Tests health bars placed in the world, one tied to a single Health and one to an objective made
 * of several entities. The tests hang the bar's holder under the object it describes, change
 * health and read whether the bar object is active. The bar appears with the first damage and goes
 * when the health runs out or the objective is destroyed.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Hud;

public sealed class WorldHealthBarTests : GameTestBase
{
    [Fact]
    public void A_world_bar_stays_hidden_until_the_first_damage_and_goes_when_health_runs_out()
    {
        var health = SceneObjects.Create<Health>("Tank", h => h.m_MaxHealth = 10f);
        var controller = SceneObjects.Create<WorldHealthBarController>("Holder", c =>
        {
            c.m_Health = health;
            c.m_HealthBar = TestHealthBar.Create(c.Transform);
        }, health.Transform);
        var bar = controller.m_HealthBar!;
        Assert.False(bar.GameObject.ActiveSelf);

        // Healing a full tank changes nothing that needs showing, so only a loss may bring the bar
        // up.
        health.ModifyHealth(2f);
        Assert.False(bar.GameObject.ActiveSelf);

        health.ModifyHealth(-4f);
        Assert.True(bar.GameObject.ActiveSelf);
        // 10 less 4 leaves 6 of 10. Had the earlier 2 been added above the maximum, the fill would
        // be 0.8.
        Assert.Equal(0.6f, bar.m_Fill!.FillAmount, 5);

        health.ModifyHealth(-6f);
        Assert.False(bar.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_objective_bar_sums_its_entities_and_follows_their_damage_until_the_objective_falls()
    {
        var objective = new GameObject("Depot").AddComponent<Objective>();
        var first = SceneObjects.Create<Health>("TankA", h => h.m_MaxHealth = 20f, objective.Transform);
        var second = SceneObjects.Create<Health>("TankB", h => h.m_MaxHealth = 30f, objective.Transform);
        objective.m_AttachedEntities = [Entity(first), Entity(second)];
        // The test gives this Health no maximum; the objective side has to fill it in from the
        // attached entities.
        var own = objective.GameObject.AddComponent<Health>();
        var controller = SceneObjects.Create<ObjectiveHealthBarController>("Holder", c =>
        {
            c.m_Objective = objective;
            c.m_Health = own;
            c.m_HealthBar = TestHealthBar.Create(c.Transform);
        }, objective.Transform);

        second.ModifyHealth(-10f);

        // 20 and 30 add up to 50, and the 10 taken from the second tank alone lowers the sum to
        // 40.
        Assert.Equal(50f, own.MaxHealth);
        Assert.Equal(40f, own.CurrentAmount);
        Assert.True(controller.m_HealthBar!.GameObject.ActiveSelf);

        objective.Destroy();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.False(controller.m_HealthBar.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Places the entity under the tank whose Health it refers to, so both belong to the
    /// objective's tree.
    /// </summary>
    private static DestroyableEntity Entity(Health _Health) =>
        SceneObjects.Create<DestroyableEntity>("Entity", e => e.m_Health = _Health, _Health.Transform);
}
