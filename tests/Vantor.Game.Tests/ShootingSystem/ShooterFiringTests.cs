/*
 * Checks when a shooter fires, what it hands to each bullet and which events it raises. Each test
 * builds a ShooterRig, whose weapon does 12 damage at an interval of 0.5 s, pulls with TryShoot
 * and reads the bullets and visual origins the rig recorded. SetShotTimer stands in for waiting: a
 * value of at least the interval lets the next pull through. Settings the shooter needs from the
 * start go into the rig's configure callback, which runs before the gun is activated.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

public class ShooterFiringTests : GameTestBase
{
    [Fact]
    public void First_pull_fires_at_once_and_the_next_waits_for_the_interval_equality_included()
    {
        var rig = new ShooterRig();
        rig.Shooter.TryShoot();
        Assert.Single(rig.Bullets);

        // 0.49 is just short of the 0.5 interval and is refused; exactly 0.5 is enough.
        rig.Shooter.SetShotTimer(0.49f);
        rig.Shooter.TryShoot();
        Assert.Single(rig.Bullets);

        rig.Shooter.SetShotTimer(0.5f);
        rig.Shooter.TryShoot();
        Assert.Equal(2, rig.Bullets.Count);
    }

    [Fact]
    public void Auto_shoot_fires_every_interval_of_scaled_time()
    {
        var rig = new ShooterRig();
        rig.Shooter.SetAutoShoot(true);
        GameLoop.RunFrames(60, 1f / 60f);
        // t=0 then every 0.5 s reached by whole frames: 0, ~0.5, ~1.0 (frame 60 ends at 1.0 s).
        Assert.InRange(rig.Bullets.Count, 2, 3);
        GameLoop.RunFrames(60, 1f / 60f);
        // Two seconds hold shots at 0, 0.5, 1, 1.5 and 2; the last may slip to a later frame
        // through rounding, hence 4 or 5.
        Assert.InRange(rig.Bullets.Count, 4, 5);
    }

    [Fact]
    public void Multipliers_scale_interval_and_damage_and_stay_in_their_ranges()
    {
        var rig = new ShooterRig();
        rig.Shooter.FireRateMultiplier.Value = 2f;
        rig.Shooter.DamageMultiplier.Value = 1.5f;
        // The fire rate is an interval, so the multiplier divides it: 0.5 / 2 = 0.25. Damage is
        // multiplied: 12 * 1.5 = 18.
        Assert.Equal(0.25f, rig.Shooter.FireRate, 5);
        Assert.Equal(18f, rig.Shooter.Damage, 5);

        rig.Shooter.FireRateMultiplier.Value = 10f;
        rig.Shooter.DamageMultiplier.Value = 0.5f;
        // 10 is cut to the upper limit of 5, and a damage multiplier of 0.5 is raised to the lower
        // limit of 1.
        Assert.Equal(5f, rig.Shooter.FireRateMultiplier.Value);
        Assert.Equal(1f, rig.Shooter.DamageMultiplier.Value);

        rig.Shooter.Init();
        Assert.Equal(1f, rig.Shooter.FireRateMultiplier.Value);
    }

    /// <summary>
    /// The result is 1 / interval rounded down: 1 / 0.3 = 3.33 gives 3, 1 / 0.18 = 5.56 gives 5,
    /// and 1 / 1.5 = 0.67 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 3)]
    [InlineData(0.18f, 5)]
    [InlineData(1.5f, 0)]
    public void Rounds_per_second_are_the_whole_pulls_that_fit_in_a_second(float _Interval, int _Expected)
    {
        var rig = new ShooterRig();
        rig.Data.m_ShootingSpeed = _Interval;
        Assert.Equal(_Expected, rig.Shooter.CalculateCurrentRoundsPerSecond());
    }

    [Fact]
    public void Instant_burst_fires_all_bullets_in_one_call_with_one_finish()
    {
        var rig = new ShooterRig();
        rig.Data.m_ShotsCount = 5;
        // Without a delay the whole burst runs inside TryShoot, so no frame is needed before
        // counting. onShoot comes once per bullet, onShotFinished once per burst.
        rig.Data.m_BurstDelay = 0f;
        var shots = 0;
        var finished = 0;
        rig.Shooter.onShoot += () => shots++;
        rig.Shooter.onShotFinished += () => finished++;
        rig.Shooter.TryShoot();
        Assert.Equal(5, rig.Bullets.Count);
        Assert.Equal(5, shots);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Delayed_burst_spaces_its_bullets_and_finishes_after_the_last()
    {
        var rig = new ShooterRig();
        rig.Data.m_ShotsCount = 3;
        rig.Data.m_BurstDelay = 0.1f;
        var finished = 0;
        rig.Shooter.onShotFinished += () => finished++;
        GameLoop.RunFrame(0f);
        rig.Shooter.TryShoot();
        Assert.Single(rig.Bullets);
        // The first bullet left with the pull. 0.11 s passes the delay of 0.1 once but not twice;
        // the next 0.11 s brings the total to 0.22 and releases the third.
        GameLoop.RunSeconds(0.11f, 0.01f);
        Assert.Equal(2, rig.Bullets.Count);
        Assert.Equal(0, finished);
        GameLoop.RunSeconds(0.11f, 0.01f);
        Assert.Equal(3, rig.Bullets.Count);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Start_and_stop_events_follow_the_requirement_and_a_refused_pull_keeps_the_timer()
    {
        var requirement = new SwitchRequirement { Allowed = true };
        // Assigned before activation, so the shooter initialises this requirement itself;
        // InitCount below checks that it does so once.
        var rig = new ShooterRig(1, r => r.Shooter.m_ShootingRequirement = requirement);
        var events = new List<string>();
        rig.Shooter.onStartShoot += () => events.Add("start");
        rig.Shooter.onStopShoot += () => events.Add("stop");

        rig.Shooter.TryShoot();
        rig.Shooter.SetShotTimer(1f);
        rig.Shooter.TryShoot();
        requirement.Allowed = false;
        rig.Shooter.SetShotTimer(1f);
        // The first refusal raises "stop" and the second adds nothing, just as the second
        // successful pull raised no further "start".
        rig.Shooter.TryShoot();
        rig.Shooter.TryShoot();
        Assert.Equal(["start", "stop"], events);
        Assert.Equal(2, rig.Bullets.Count);
        Assert.True(rig.Shooter.IsShootTimerOk());

        requirement.Allowed = true;
        // No SetShotTimer here: the refused pulls left the timer at 1, so this one fires at once.
        rig.Shooter.TryShoot();
        Assert.Equal(3, rig.Bullets.Count);
        Assert.Equal(["start", "stop", "start"], events);
        Assert.Equal(1, requirement.InitCount);
    }

    [Fact]
    public void Disabled_shooter_spawns_nothing_but_still_reports_its_burst()
    {
        var rig = new ShooterRig();
        rig.Shooter.Enabled = false;
        var shots = 0;
        var finished = 0;
        rig.Shooter.onShoot += () => shots++;
        rig.Shooter.onShotFinished += () => finished++;
        rig.Shooter.TryShoot();
        Assert.Empty(rig.Bullets);
        // Listeners still get both events, so they can't be taken as proof that a bullet exists.
        Assert.Equal((1, 1), (shots, finished));
    }

    [Fact]
    public void Simultaneous_origins_share_the_damage_and_cycling_origins_take_turns()
    {
        var simultaneous = new ShooterRig(3);
        simultaneous.Shooter.TryShoot();
        Assert.Equal(3, simultaneous.Bullets.Count);
        // One pull fires from all three origins, and each bullet carries 12 / 3 = 4.
        Assert.All(simultaneous.Bullets, b => Assert.Equal(4f, b.GetDamage(), 5));

        var cycling = new ShooterRig(3, r => r.Shooter.m_OriginShootingType = EOriginShootingType.CYCLE);
        for (var i = 0; i < 4; i++)
        {
            // Puts the timer past the interval so that no pull in the loop is refused.
            cycling.Shooter.SetShotTimer(1f);
            cycling.Shooter.TryShoot();
        }
        var xs = cycling.Bullets.ConvertAll(b => b.Transform.Position.X);
        // The rig places origin i at X = i, so X tells which origin fired; the fourth pull wraps
        // round to the first. A single bullet per pull keeps the full 12.
        Assert.Equal([0f, 1f, 2f, 0f], xs);
        Assert.All(cycling.Bullets, b => Assert.Equal(12f, b.GetDamage(), 5));
    }

    [Fact]
    public void Launch_passes_damage_budget_and_pierce_and_the_bullets_come_from_one_shared_pool()
    {
        var rig = new ShooterRig();
        rig.Data.m_MaxTargets = 3;
        rig.Data.m_DamagePerPierce = 0.5f;
        var otherWeapon = new WeaponData { m_ShootingData = rig.Data, m_AmmoTemplate = rig.BulletTemplate };
        otherWeapon.Init();
        // Both weapons use the same ammo template and get the very same pool object.
        Assert.Same(rig.Weapon.GetAmmoPool(), otherWeapon.GetAmmoPool());

        rig.Shooter.DamageMultiplier.Value = 2f;
        rig.Shooter.TryShoot();
        var bullet = Assert.Single(rig.Bullets);
        // 12 * 2 = 24, undivided because the rig has one origin.
        Assert.Equal(24f, bullet.GetDamage());
        Assert.Equal(3, bullet.m_MaxTargets);
        Assert.Equal(0.5f, bullet.m_DamagePerPierce);
        Assert.True(bullet.Active);
        Assert.Same(rig.Shooter, bullet.Shooter);
    }

    [Fact]
    public void Visual_origin_is_the_visual_array_then_the_origin_then_the_shooter()
    {
        var rig = new ShooterRig();
        var muzzle = new GameObject("Muzzle").Transform;
        rig.Shooter.SetOriginVisual([muzzle]);
        rig.Shooter.TryShoot();
        Assert.Same(muzzle, rig.VisualOrigins[0]);

        // The array keeps its entry, but the transform in it is destroyed, and the shooter's own
        // transform is used. With an empty array the shoot origin is used instead, so the two
        // cases fall back differently. Immediate destruction makes this hold for the very next
        // pull.
        EngineObject.DestroyImmediate(muzzle.GameObject);
        rig.Shooter.SetShotTimer(1f);
        rig.Shooter.TryShoot();
        Assert.Same(rig.Shooter.Transform, rig.VisualOrigins[1]);

        rig.Shooter.SetOriginVisual([]);
        rig.Shooter.SetShotTimer(1f);
        rig.Shooter.TryShoot();
        Assert.Same(rig.Shooter.GetShootOrigin(), rig.VisualOrigins[2]);
    }

    [Fact]
    public void Aim_point_turns_origins_before_each_bullet_and_a_direction_cancels_it()
    {
        var rig = new ShooterRig();
        rig.Shooter.SetOriginAim(new Vector3(10f, 0f, 10f));
        rig.Shooter.TryShoot();
        // From the origin at zero, the point (10, 0, 10) lies as far to +X as to +Z, which is a
        // yaw of 45 degrees.
        Assert.Equal(45f, ShooterRig.Yaw(rig.Bullets[0]), 3);

        rig.Shooter.SetOriginDirection(new Vector3(-1f, 0f, 0f));
        rig.Shooter.SetShotTimer(1f);
        rig.Shooter.TryShoot();
        // Pointing at -X gives -90; a remaining aim point would have turned the origin back to 45.
        Assert.Equal(-90f, ShooterRig.Yaw(rig.Bullets[1]), 3);
    }

    [Fact]
    public void Equip_initialises_the_weapon_and_announces_it()
    {
        var rig = new ShooterRig();
        var data = new StaticShootingData();
        var template = GameObject.CreateTemplate("OtherBullet").AddComponent<Bullet>();
        var weapon = new WeaponData { m_ShootingData = data, m_AmmoTemplate = template };
        WeaponData? announced = null;
        rig.Shooter.onNewWeapon += w => announced = w;
        rig.Shooter.Equip(weapon);
        Assert.Same(weapon, announced);
        Assert.True(rig.Shooter.IsWeaponEquipped(weapon));
        Assert.False(rig.Shooter.IsWeaponEquipped(rig.Weapon));
        // The test never initialises the weapon itself, so the pool shows that Equip did.
        Assert.NotNull(weapon.GetAmmoPool());
    }
}
