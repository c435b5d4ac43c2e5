/*
 * Checks how Health applies damage, invincibility, regeneration and death, and how AggregateHealth
 * joins several Health parts into one total. Objects come from TargetRig.CreateHealth or
 * CreateAggregate, which set the fields before the object wakes. ModifyHealth then changes the
 * amount, GameLoop.RunSeconds lets timers pass, and onHealthChanged reports the change that was
 * really applied.
 */
using Vantor.Engine;

namespace Vantor.Game.Tests.Targets;

public class HealthTests : GameTestBase
{
    [Fact]
    public void Invincibility_window_after_damage_ignores_damage_until_it_runs_out()
    {
        var health = TargetRig.CreateHealth(10f, h => h.m_InvincibilityDuration = 0.5f);
        var changes = new List<float>();
        health.onHealthChanged += changes.Add;
        health.ModifyHealth(-3f);
        // Still inside the 0.5 second window, so the second hit is ignored. Another 0.3 seconds
        // makes 0.6, and the third hit lands: 10 - 3 - 3 = 4.
        GameLoop.RunSeconds(0.3f);
        health.ModifyHealth(-3f);
        Assert.Equal((7f, 1), (health.CurrentAmount, changes.Count));
        GameLoop.RunSeconds(0.3f);
        health.ModifyHealth(-3f);
        Assert.Equal([-3f, -3f], changes);
        Assert.Equal(4f, health.CurrentAmount);
    }

    [Fact]
    public void Overkill_reports_the_change_applied_and_dies_once()
    {
        var health = TargetRig.CreateHealth(10f);
        var changes = new List<float>();
        var deaths = 0;
        health.onHealthChanged += changes.Add;
        health.onDeath += _ => deaths++;
        // Only 10 of the 15 can be taken, so -10 is reported. The later hit on a dead object
        // raises neither event.
        health.ModifyHealth(-15f);
        health.ModifyHealth(-5f);
        Assert.Equal([-10f], changes);
        Assert.Equal((0f, false, 1), (health.CurrentAmount, health.IsAlive, deaths));
    }

    [Fact]
    public void Regeneration_waits_for_its_cooldown_then_refills_up_to_the_maximum()
    {
        var health = TargetRig.CreateHealth(10f, h =>
        {
            h.m_RegenRate = 2f;
            h.m_RegenCooldown = 3f;
        });
        health.ModifyHealth(-6f);
        GameLoop.RunSeconds(2.9f, 0.1f);
        Assert.Equal(4f, health.CurrentAmount, 3);
        // Four seconds after the hit, about one second of regeneration at 2 per second has turned
        // 4 into roughly 6. The range allows two 0.1 second frames, 0.2 each, either way.
        GameLoop.RunSeconds(1.1f, 0.1f);
        Assert.InRange(health.CurrentAmount, 5.6f, 6.4f);
        var changes = new List<float>();
        health.onHealthChanged += changes.Add;
        GameLoop.RunSeconds(5f, 0.1f);
        Assert.Equal(10f, health.CurrentAmount);
        // A change of zero shows that the event is still raised when a refill finds nothing left
        // to add.
        Assert.Equal(0f, changes[^1]);
    }

    [Fact]
    public void Permanent_invincibility_ignores_damage()
    {
        var health = TargetRig.CreateHealth(10f);
        health.Invincible = true;
        health.ReceiveDamage(5f, null);
        Assert.Equal(10f, health.CurrentAmount);
    }

    [Fact]
    public void Aggregate_sums_its_parts_and_dies_only_with_the_last_one()
    {
        var (aggregate, parts) = CreateAggregate();
        Assert.Equal((200f, 200f), (aggregate.MaxHealth, aggregate.CurrentAmount));

        parts[0].ModifyHealth(-30f);
        Assert.Equal(170f, aggregate.CurrentAmount, 3);
        var destroyed = new List<Health>();
        aggregate.onHealthComponentDestroyed += destroyed.Add;
        // Damage taken by the aggregate itself can run it dry before its parts: it holds on while they live.
        aggregate.ModifyHealth(-100f);
        parts[0].ModifyHealth(-70f);
        parts[1].ModifyHealth(-50f);
        Assert.True(aggregate.IsAlive);
        // Plain sums would give 170 - 100 - 70 - 50 = -50. The amount is held a hair above zero
        // instead, which keeps the aggregate alive while the third part lives.
        Assert.Equal(2f * float.Epsilon, aggregate.CurrentAmount);
        Assert.Equal(2, destroyed.Count);
        parts[2].ModifyHealth(-50f);
        Assert.Equal(parts, destroyed);
        Assert.False(aggregate.IsAlive);
    }

    [Fact]
    public void Aggregate_multiplier_scales_and_refills_every_part()
    {
        var (aggregate, parts) = CreateAggregate();
        // Leaves this part at 40 of 50, so that 75 after the multiplier proves a refill and not
        // just scaling, which would give 60.
        parts[1].ModifyHealth(-10f);
        aggregate.ApplyMaxHealthMultiplier(1.5f);
        Assert.Equal([150f, 75f, 75f], parts.ConvertAll(p => p.CurrentAmount));
        Assert.Equal([150f, 75f, 75f], parts.ConvertAll(p => p.MaxHealth));
        Assert.Equal((300f, 300f), (aggregate.MaxHealth, aggregate.CurrentAmount));
        // Setting the maximum on the aggregate itself has no effect: the total stays the sum of
        // its parts.
        aggregate.SetMaxHealth(5f, true);
        Assert.Equal(300f, aggregate.MaxHealth);
    }

    private static (AggregateHealth Aggregate, List<Health> Parts) CreateAggregate()
    {
        var parts = new List<Health> { TargetRig.CreateHealth(100f), TargetRig.CreateHealth(50f), TargetRig.CreateHealth(50f) };
        var root = new GameObject("Boss");
        // Kept inactive until the parts are assigned, so that AggregateHealth wakes with its list
        // filled.
        root.SetActive(false);
        var aggregate = root.AddComponent<AggregateHealth>();
        aggregate.m_HealthComponentParameters = parts.ConvertAll(p => new HealthComponentParameters { m_HealthComponent = p, m_Health = p.MaxHealth }).ToArray();
        root.SetActive(true);
        return (aggregate, parts);
    }
}
