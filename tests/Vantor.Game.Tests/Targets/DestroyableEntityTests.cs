/*
 * Covers the life of a destroyable entity: damage, destruction, activation, effects and return
 * from a pool. Most tests configure an entity through TargetRig, then change its health or call it
 * directly, and run the game loop only where a delay matters. The last test builds its own object,
 * to check how a target collider forwards hits and effects to a health.
 */
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.Targets;

public class DestroyableEntityTests : GameTestBase
{
    [Fact]
    public void Destruction_without_delay_disables_before_announcing_and_happens_once()
    {
        var entity = TargetRig.CreateEntity(10f, e => e.m_DisableDelay = 0f);
        var seen = new List<string>();
        entity.OnDestroyed.AddListener(() => seen.Add($"designer {entity.GameObject.ActiveSelf}"));
        Action<DestroyableEntity> onStatic = e => seen.Add($"static {e.GameObject.ActiveSelf}");
        DestroyableEntity.onEntityDestroyed += onStatic;
        // The event is static, so the handler must come off even when an assertion or call throws,
        // or it would hear entities of other tests.
        try
        {
            // Removes more than the 10 available, which already destroys the entity; the explicit
            // Destroy after it must not announce a second time.
            entity.Health!.ModifyHealth(-15f);
            entity.Destroy();
        }
        finally
        {
            DestroyableEntity.onEntityDestroyed -= onStatic;
        }
        // Both listeners see the object already inactive, so with no delay the disabling comes
        // before either announcement.
        Assert.Equal(["designer False", "static False"], seen);
        Assert.True(entity.IsDestroyed);
    }

    [Fact]
    public void Destruction_swaps_looks_and_disables_after_the_delay()
    {
        var destruction = GameObject.CreateTemplate("Wreck");
        var entity = TargetRig.CreateEntity(10f, e => e.m_DestructionObject = destruction);
        // The entity holds its own copy of the wreck under itself, hidden until destruction, and
        // not the template.
        Assert.NotSame(destruction, entity.DestructionObject);
        Assert.Same(entity.Transform, entity.DestructionObject!.Transform.Parent);
        Assert.False(entity.DestructionObject.ActiveSelf);
        Assert.True(entity.m_ActiveObject!.ActiveSelf);
        Assert.False(entity.m_InactiveObject!.ActiveSelf);

        entity.Health!.ModifyHealth(-10f);
        Assert.True(entity.DestructionObject.ActiveSelf);
        Assert.False(entity.m_ActiveObject.ActiveSelf);
        // The entity is still active after 0.9 seconds and gone after 1.1, so the default delay
        // falls in between.
        GameLoop.RunSeconds(0.9f);
        Assert.True(entity.GameObject.ActiveSelf);
        GameLoop.RunSeconds(0.2f);
        Assert.False(entity.GameObject.ActiveSelf);
    }

    [Fact]
    public void Regeneration_on_enable_lets_a_pooled_entity_come_back()
    {
        var entity = TargetRig.CreateEntity(10f, e =>
        {
            e.m_RegenerateWhenEnabled = true;
            e.m_DisableDelay = 0f;
        });
        entity.Health!.ModifyHealth(-10f);
        Assert.False(entity.GameObject.ActiveSelf);
        // Re-enabling stands for reuse from a pool: health is back at 10, the destroyed state is
        // cleared and the active look returns.
        entity.GameObject.SetActive(true);
        Assert.False(entity.IsDestroyed);
        Assert.Equal(10f, entity.Health.CurrentAmount);
        Assert.True(entity.m_ActiveObject!.ActiveSelf);
    }

    [Fact]
    public void Activation_switches_looks_only_on_a_change()
    {
        var entity = TargetRig.CreateEntity(10f, e => e.m_ActivatedByDefault = false);
        var states = new List<bool>();
        entity.OnActivationStateChanged.AddListener(states.Add);
        Assert.False(entity.IsActive);
        Assert.True(entity.m_InactiveObject!.ActiveSelf);
        // The entity is already inactive, so this call must not notify; the list therefore holds
        // only the later change to true.
        entity.Activate(false);
        entity.Activate(true);
        Assert.Equal([true], states);
        Assert.True(entity.m_ActiveObject!.ActiveSelf);
        Assert.False(entity.m_InactiveObject.ActiveSelf);
    }

    [Fact]
    public void Effects_damage_and_are_announced_but_not_once_destroyed()
    {
        var entity = TargetRig.CreateEntity(50f);
        var applied = new List<BaseEffect>();
        entity.onEffectApplied += applied.Add;
        var blast = new ExplosionEffect { m_Damage = 20f };
        entity.ApplyEffect(blast);
        // Announced like the blast but costs no health here, hence two effects applied and 50 - 20
        // = 30 left.
        entity.ApplyEffect(new FireEffect());
        Assert.Equal(30f, entity.Health!.CurrentAmount);
        entity.Destroy();
        entity.ApplyEffect(blast);
        Assert.Equal(2, applied.Count);
        // Destroy leaves the health amount as it was, and the blast that follows is neither
        // counted nor allowed to lower it.
        Assert.Equal(30f, entity.Health.CurrentAmount);
        Assert.True(entity.CanBeDetected());
    }

    [Fact]
    public void Target_collider_passes_hits_effects_and_effect_damage_to_its_health()
    {
        var root = new GameObject("Tank");
        // Kept inactive while the components are added and filled in, so they first become active
        // with their final values.
        root.SetActive(false);
        var health = root.AddComponent<Health>();
        health.m_MaxHealth = 100f;
        var collider = root.AddComponent<TargetCollider>();
        collider.m_Health = health;
        collider.m_DamageMultiplier = 2f;
        root.SetActive(true);

        var dot = new DOTEffect { m_Duration = 10f, m_FixedDamagePerTick = 1f };
        var weapon = new WeaponData { m_Effects = [dot] };
        var bullet = new GameObject("Bullet").AddComponent<Bullet>();
        bullet.Shoot(null!, null!, weapon, Vec3.Forward);
        // Set after Shoot so that the hit carries exactly 10, which the collider doubles: 100 - 20
        // = 80.
        bullet.SetDamage(10f);
        collider.ReceiveHit(bullet, new ShotData());
        Assert.Equal(80f, health.CurrentAmount);
        Assert.Same(root, collider.GetSceneObject());

        GameLoop.RunSeconds(1.05f, 0.05f);
        // One tick of 1, doubled by the collider that hosts the effect.
        Assert.Equal(78f, health.CurrentAmount, 3);
    }
}
