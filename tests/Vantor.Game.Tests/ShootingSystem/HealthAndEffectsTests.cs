/*
 * Covers how health takes damage, dies and revives, and how timed effects live on it. The health
 * tests call AddHealth, SetHealth, Kill or Init and read the value or the events at once. The
 * effect tests add a RecordingEffect or a damage-over-time effect and then run frames, because
 * ticking and expiry happen in the game loop. RecordingEffect's call list shows the order of
 * apply, tick, remove and death, while damage over time is read from the health itself.
 */
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

public class HealthAndEffectsTests : GameTestBase
{
    [Fact]
    public void Collider_hit_applies_its_multiplier_and_reports_change_and_fraction()
    {
        var health = HealthRig.Create(100f);
        var root = new GameObject("Hitbox");
        // The object stays inactive until the collider has its health and multiplier, so it wakes
        // fully linked.
        root.SetActive(false);
        var collider = root.AddComponent<ShootingTargetCollider>();
        collider.m_Health = health;
        collider.m_DamageMultiplier = 2f;
        root.SetActive(true);
        var changes = new List<(float, float)>();
        health.onHealthChanged += (change, fraction) => changes.Add((change, fraction));

        var bullet = new GameObject("Bullet").AddComponent<Bullet>();
        bullet.SetDamage(30f);
        collider.ReceiveHit(bullet, new ShotData());

        Assert.Equal(40f, health.Value);
        // The 30 damage is doubled to 60, so the event reports a change of -60 and the remaining
        // fraction 40 / 100 = 0.4.
        Assert.Equal([(-60f, 0.4f)], changes);
        Assert.True(collider.IsAlive());
        Assert.True(collider.CanBeHit());
    }

    [Fact]
    public void Overkill_stores_zero_dies_once_and_ignores_later_heals_until_init()
    {
        var health = HealthRig.Create(10f);
        var deaths = 0;
        health.onDeath += () => deaths++;
        // The first hit would lead to -5 but is stored as 0. The second must not raise another
        // death, and the heal must not bring the target back.
        health.AddHealth(-15f);
        health.AddHealth(-5f);
        health.AddHealth(50f);
        Assert.Equal((0f, false, 1), (health.Value, health.IsAlive, deaths));
        health.SetHealth(5f);
        Assert.Equal(5f, health.Value);
        // Init makes the health alive and full again, so the same object can be used for another
        // life.
        health.Init(10f);
        Assert.Equal((10f, true), (health.Value, health.IsAlive));
    }

    [Fact]
    public void Invincible_health_ignores_damage_but_heals_and_kill_still_works()
    {
        var health = HealthRig.Create(10f);
        health.AddHealth(-4f);
        health.m_DebugInvincible = true;
        health.AddHealth(-4f);
        health.AddHealth(2f);
        // 10 - 4 = 6, the second hit is ignored, and the heal of 2 gives 8.
        Assert.Equal(8f, health.Value);
        // Kill does not go through the invincibility check that stops ordinary damage.
        health.Kill();
        Assert.False(health.IsAlive);
    }

    [Fact]
    public void Self_initialising_health_starts_full_and_destruction_clears_it()
    {
        var root = new GameObject("Self");
        // Self-initialisation runs on activation, so the flag and the amount have to be set before
        // that.
        root.SetActive(false);
        var health = root.AddComponent<BaseHealth>();
        health.m_SelfInit = true;
        health.m_SelfInitHealth = 25f;
        var cleared = 0;
        health.onClear += () => cleared++;
        root.SetActive(true);
        Assert.Equal((25f, 1f), (health.Value, health.HPPercent));
        EngineObject.DestroyImmediate(root);
        Assert.Equal(1, cleared);
    }

    /// <summary>
    /// Three applications are tried each time. A limit of -1 means no limit, so all three are
    /// accepted; otherwise the surplus is refused.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, 3)]
    [InlineData(1, 1)]
    public void Stack_limit_caps_simultaneous_applications(int _MaxStack, int _Applied)
    {
        var health = HealthRig.Create(10f);
        var effect = new RecordingEffect { m_MaxStack = _MaxStack, m_Duration = 10f };
        for (var i = 0; i < 3; i++)
        {
            health.AddEffect(effect);
        }
        Assert.Equal(_Applied, effect.Calls.FindAll(c => c == "apply").Count);
    }

    [Fact]
    public void Immune_target_refuses_the_effect()
    {
        var health = HealthRig.Create(10f);
        var effect = new RecordingEffect { m_Duration = 10f };
        health.m_EffectsImmunity.Add(effect);
        health.AddEffect(effect);
        Assert.Empty(effect.Calls);
    }

    [Fact]
    public void Dot_ticks_at_each_boundary_after_application_and_is_removed_after_its_duration()
    {
        var health = HealthRig.Create(100f);
        var dot = new DOTEffect { m_TickTime = 1f, m_Duration = 3f, m_FixedDamagePerTick = 5f };
        var hits = new List<float>();
        health.onHealthChanged += (_, _) => hits.Add(Time.ScaledTime);
        // Moves the clock away from zero first, which shows that ticks are counted from the moment
        // of application and not from the start of time.
        GameLoop.RunSeconds(10f, 0.02f);
        var applyTime = Time.ScaledTime;
        health.AddEffect(dot);
        GameLoop.RunSeconds(5f, 0.02f);

        // Three ticks of 5 leave 85, although the run goes two seconds beyond the duration.
        Assert.Equal(85f, health.Value);
        Assert.Equal(3, hits.Count);
        for (var i = 0; i < 3; i++)
        {
            // A tick lands on the first frame at or after its boundary, so the comparison allows
            // for slight lateness.
            Assert.Equal(applyTime + i + 1f, hits[i], 1);
        }
    }

    [Fact]
    public void A_frame_that_jumps_two_boundaries_deals_two_ticks()
    {
        var health = HealthRig.Create(100f);
        var dot = new DOTEffect { m_TickTime = 1f, m_Duration = 10f, m_FixedDamagePerTick = 5f };
        GameLoop.RunFrame(0.1f);
        health.AddEffect(dot);
        GameLoop.RunFrame(0.2f);
        Assert.Equal(100f, health.Value);
        // Time scale lets one frame's scaled delta span two tick boundaries without the fixed-step cap mattering.
        Time.TimeScale = 10f;
        // The effect's age jumps from 0.2 s to 2.2 s, crossing the boundaries at 1 s and 2 s. Both
        // ticks must be paid in this one frame, taking 100 to 90.
        GameLoop.RunFrame(0.2f);
        Assert.Equal(90f, health.Value);
    }

    [Fact]
    public void Dot_damage_comes_from_damage_data_when_set()
    {
        // Once damage data is set, the fixed amount of 1 is ignored: 4 * 2.5 = 10.
        var dot = new DOTEffect { m_DamageData = new StaticShootingData { m_Damage = 4f }, m_DamageMultiplier = 2.5f, m_FixedDamagePerTick = 1f };
        Assert.Equal(10f, dot.Damage);
    }

    [Fact]
    public void Host_death_drops_effects_without_removal()
    {
        var health = HealthRig.Create(10f);
        // Unlimited stacking lets the same effect sit on the host twice, so each application must
        // get its own death call.
        var effect = new RecordingEffect { m_Duration = 10f, m_MaxStack = -1 };
        health.AddEffect(effect);
        health.AddEffect(effect);
        health.AddHealth(-10f);
        // The extra frames would reveal a tick or removal still reaching the effects after death.
        GameLoop.RunFrames(2);
        Assert.Equal(["apply", "apply", "death", "death"], effect.Calls);
    }

    [Fact]
    public void Effect_is_ticked_every_frame_then_removed_once_expired()
    {
        var health = HealthRig.Create(10f);
        var effect = new RecordingEffect { m_Duration = 0.05f };
        health.AddEffect(effect);
        GameLoop.RunFrames(6, 0.02f);
        Assert.Equal("apply", effect.Calls[0]);
        Assert.Equal("remove", effect.Calls[^1]);
        Assert.Single(effect.Calls, c => c == "remove");
        // A life of 0.05 s at 0.02 s a frame ends around the third frame; the range leaves room
        // for the frame on which it expires.
        Assert.InRange(effect.Calls.FindAll(c => c == "tick").Count, 3, 4);
        // Removed from the host, so the stack limit of one lets it in again.
        health.AddEffect(effect);
        Assert.Equal(2, effect.Calls.FindAll(c => c == "apply").Count);
    }
}
