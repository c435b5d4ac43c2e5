/*
 * Covers the shared fever base (target list, lock progress, cooldown), the linked-weapons fever
 * and the effect that disables turrets. TrackingFever opens the base class's protected target list
 * to the tests, and FakeTarget is a target whose destroyed and refusing flags can be set freely.
 * The linked-weapons tests assemble their objects under an inactive root and activate it once the
 * fields are set. Durations are checked by running game time to just before or past the expected
 * end.
 */
using ShootingSystem;
using Vantor.Engine;
using Vantor.Game.Tests.ShootingSystem;
using Vantor.Game.Tests.Weapons;

namespace Vantor.Game.Tests.Fever;

public class FeverTests : GameTestBase
{
    /// <summary>
    /// 0.75 s giving 0.5 means a lock time of 1.5 s. By that measure 3 s would give 2, so the
    /// second case shows the progress stopping at 1.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0.5f)]
    [InlineData(3f, 1f)]
    public void Lock_progress_is_the_tracked_time_over_the_lock_time(float _Tracked, float _Progress)
    {
        var fever = new GameObject("Fever").AddComponent<TrackingFever>();
        var target = new FakeTarget();
        var targetObject = new GameObject("Tank");
        fever.AddTarget(target, targetObject);
        fever.Track(0, _Tracked);
        var progression = fever.GetTargetLockProgression(0);
        Assert.Same(target, progression.m_Target);
        Assert.Equal(_Progress, progression.m_LockProgression, 4);
        Assert.True(fever.HasTarget(targetObject));
    }

    [Fact]
    public void Destroyed_or_refusing_targets_are_never_added_and_removal_is_announced()
    {
        var fever = new GameObject("Fever").AddComponent<TrackingFever>();
        var added = new List<IFeverTargetable>();
        var removed = new List<IFeverTargetable>();
        fever.onTargetAdded += added.Add;
        fever.onTargetRemoved += removed.Add;
        // A null target, a destroyed one and a refusing one must each be dropped without an
        // announcement, so only the good target reaches the added list.
        fever.AddTarget(null, new GameObject("Nothing"));
        fever.AddTarget(new FakeTarget { IsDestroyed = true }, new GameObject("Wreck"));
        fever.AddTarget(new FakeTarget { IsMissileTargetingDisabled = true }, new GameObject("Hidden"));
        var good = new FakeTarget();
        var goodObject = new GameObject("Good");
        fever.AddTarget(good, goodObject);
        Assert.Equal([good], added);
        fever.Remove(0);
        Assert.Equal([good], removed);
        // Removing by index must also forget the game object the target was added with, since
        // HasTarget looks it up by that object.
        Assert.False(fever.HasTarget(goodObject));
        Assert.Equal(0, fever.GetCurrentTargetCount());
    }

    [Fact]
    public void Cooldown_starts_on_use_and_ends_after_its_time_announcing_each_change_once()
    {
        var fever = new GameObject("Fever").AddComponent<TrackingFever>();
        var changes = new List<bool>();
        fever.onCooldownStateChanged += changes.Add;
        Assert.False(fever.IsCoolingDown);
        fever.Use();
        // Sixty frames of 0.1 s make 6 s, long enough for the cooldown to end. The state is read
        // before each frame, and repeated reads within one state must not announce it again.
        for (var i = 0; i < 60; i++)
        {
            _ = fever.IsCoolingDown;
            GameLoop.RunFrame(0.1f);
        }
        Assert.Equal([true, false], changes);

        fever.Use();
        _ = fever.IsCoolingDown;
        fever.AddTarget(new FakeTarget(), new GameObject("T"));
        var cleared = 0;
        fever.onCleared += () => cleared++;
        fever.Clear();
        Assert.Equal((1, 0), (cleared, fever.GetCurrentTargetCount()));
        // Clear ends the cooldown early. The change list below still ends with true, so this early
        // end is not announced.
        Assert.False(fever.IsCoolingDown);
        Assert.Equal([true, false, true], changes);
    }

    [Fact]
    public void Linked_weapons_fever_fires_extra_guns_with_the_machine_gun_for_its_duration()
    {
        var primary = new MachineGunRig([0f]);
        var extra = new ShooterRig();
        var root = new GameObject("Fever");
        // Kept inactive until the weapon, shooter and fever are connected, so activation finds
        // every field set.
        root.SetActive(false);
        var linked = new GameObject("ExtraGuns", root.Transform).AddComponent<LinkedPrimaryWeapon>();
        linked.m_Shooter = extra.Shooter;
        var fever = root.AddComponent<LinkedWeaponsFever>();
        fever.m_LinkedWeapon = linked;
        fever.m_DamageModifier = 3f;
        fever.m_FireRateModifier = 2f;
        fever.m_FinishEffectSound = AudioClip.Create("Finish", new float[10], 1, 10);
        fever.SetPrimaryWeapon(primary.Gun);
        root.SetActive(true);

        fever.Use();
        Assert.True(linked.IsActive);
        Assert.Equal(3f, extra.Shooter.DamageMultiplier.Value);
        Assert.Equal(2f, extra.Shooter.FireRateMultiplier.Value);
        // The fever sets the multiplier when used but does not hold it there: a later write to 50
        // stays.
        extra.Shooter.DamageMultiplier.Value = 50f;
        Assert.Equal(50f, extra.Shooter.DamageMultiplier.Value);
        // Raising the machine gun's fired event by hand stands for one shot, and the extra guns
        // must answer with exactly one bullet.
        primary.Gun.m_OnFired.Invoke();
        Assert.Single(extra.Bullets);

        // Runs past the fever's default duration, which is left unchanged here.
        GameLoop.RunSeconds(6.1f);
        Assert.False(linked.IsActive);
        Assert.NotNull(fever.GetComponentInChildren<AudioSource>());
        primary.Gun.m_OnFired.Invoke();
        // Still the one bullet from before: a shot after the end no longer reaches the extra guns.
        Assert.Single(extra.Bullets);
    }

    [Fact]
    public void Linked_weapons_fever_restarts_on_reuse_and_clear_stops_it()
    {
        var primary = new MachineGunRig([0f]);
        var root = new GameObject("Fever");
        root.SetActive(false);
        var linked = new GameObject("ExtraGuns", root.Transform).AddComponent<LinkedPrimaryWeapon>();
        linked.m_Shooter = new ShooterRig().Shooter;
        var fever = root.AddComponent<LinkedWeaponsFever>();
        fever.m_LinkedWeapon = linked;
        fever.m_PrimaryWeapon = primary.Gun;
        root.SetActive(true);

        fever.Use();
        GameLoop.RunSeconds(4f);
        fever.Use();
        // Now 8 s after the first use but only 4 s after the second. The guns are still active
        // only because reuse restarted the time; the test above shows one use is over by 6.1 s.
        GameLoop.RunSeconds(4f);
        Assert.True(linked.IsActive);
        fever.Clear();
        Assert.False(linked.IsActive);
        // Takes the time to 7 s after the second use, past its normal end, to check that nothing
        // switches the guns back on.
        GameLoop.RunSeconds(3f);
        Assert.False(linked.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Disabling_effect_switches_the_targets_turrets_off_for_its_duration(bool hiddenWhenItEnds)
    {
        var root = new GameObject("Base");
        root.SetActive(false);
        var health = root.AddComponent<Health>();
        health.m_MaxHealth = 10f;
        root.AddComponent<TargetCollider>().m_Health = health;
        var active = new GameObject("Active", root.Transform);
        var turret = new GameObject("Turret", active.Transform).AddComponent<TurretCanon>();
        var sparks = GameObject.CreateTemplate("Sparks").AddComponent<FXPooling.PooledFX>();
        root.SetActive(true);

        var effect = new DisablingWeaponsEffect { m_Duration = 4f };
        effect.m_DisableFX.m_FXTemplate = sparks;
        health.AddEffect(effect);
        Assert.False(turret.Enabled);
        // The disabling look must be spawned under the turret itself, where this search finds it.
        var fx = turret.GetComponentInChildren<FXPooling.PooledFX>();
        Assert.NotNull(fx);
        // 3.9 s is just inside the 4 s duration, and the 0.2 s run later takes it to 4.1 s, just
        // past the end.
        GameLoop.RunSeconds(3.9f);
        Assert.False(turret.Enabled);
        // The target's working look may be switched off right when the effect ends; its turrets still come back.
        active.SetActive(!hiddenWhenItEnds);
        GameLoop.RunSeconds(0.2f);
        active.SetActive(true);
        Assert.True(turret.Enabled);
    }

    private sealed class TrackingFever : AFeverEffect
    {
        public void Track(int _Index, float _Seconds)
        {
            // The entry is taken out, changed and written back, so the list holds the new time
            // even when entries are value types.
            var target = m_Targets[_Index];
            target.m_LockTime = _Seconds;
            m_Targets[_Index] = target;
        }

        public void Remove(int _Index) => RemoveTarget(_Index);
    }

    private sealed class FakeTarget : IFeverTargetable
    {
        /// <summary>
        /// Each fake has its own object for position and bounds, separate from the one passed to
        /// AddTarget.
        /// </summary>
        private readonly Transform m_Transform = new GameObject("FakeTarget").Transform;

        public bool IsDestroyed { get; set; }

        public bool IsMissileTargetingDisabled { get; set; }

        public Bounds GetBounds() => new(m_Transform.Position, Vec3.One);

        public Transform GetTransform() => m_Transform;
    }
}
