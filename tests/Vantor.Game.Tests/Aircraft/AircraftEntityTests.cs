/*
 * Exercises the aircraft as a whole: identity, shooting state, fever charge, death and revival,
 * and trails. Each test builds a rig, drives the live aircraft through its own methods or its
 * gun's events, and runs frames where time matters. Charge events and destroyed aircraft are
 * collected in two lists, which show how often and in which order something was raised. The
 * destroyed event is static, so the subscription made in the constructor has to be undone in
 * Dispose.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class AircraftEntityTests : AircraftTestBase, IDisposable
{
    private readonly List<float> m_ChargeEvents = new();
    private readonly List<Aircraft> m_Destroyed = new();

    public AircraftEntityTests() => Aircraft.onDestroyed += m_Destroyed.Add;

    /// <summary>
    /// Hides the base method, and naming IDisposable again on the class makes the interface call
    /// land here. The base cleanup therefore runs only because it is called explicitly.
    /// </summary>
    public new void Dispose()
    {
        // This creates a new delegate, but delegates compare by target and method, so it still
        // removes the one added in the constructor.
        Aircraft.onDestroyed -= m_Destroyed.Add;
        base.Dispose();
    }

    /// <summary>
    /// Only rigs made here feed m_ChargeEvents; a test that constructs AircraftRig itself records
    /// no charges.
    /// </summary>
    private AircraftRig CreateRig(string id = "Falcon")
    {
        var rig = new AircraftRig(id);
        rig.Aircraft.onFeverChargeIncreased += m_ChargeEvents.Add;
        return rig;
    }

    [Theory]
    [InlineData("Falcon", "Falcon")]
    [InlineData("", "FalconTemplate")]
    public void The_identifier_falls_back_to_the_scene_object_name(string id, string expected)
    {
        var rig = CreateRig(id);
        // The name is set on the live copy, so the expected fallback does not depend on how
        // instantiation names copies.
        rig.Aircraft.GameObject.Name = "FalconTemplate";

        Assert.Equal(expected, rig.Aircraft.ID);
    }

    /// <summary>
    /// The gun stays silent in all three rows, so the result rests on the dropper alone: it must
    /// exist and its requirement must be met.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void Without_gun_fire_the_aircraft_counts_as_shooting_while_a_bomb_could_drop(bool hasDropper, bool dropPossible, bool shooting)
    {
        var requirement = new FixedRequirement { Met = dropPossible };
        var rig = new AircraftRig(configure: template =>
        {
            if (hasDropper)
            {
                var dropper = new GameObject("BombDropper", template.Transform).AddComponent<Shooter>();
                dropper.m_AutoShoot = false;
                dropper.m_ShootingRequirement = requirement;
                template.m_DroppingWeaponShooter = dropper;
            }
        });

        Assert.Equal(shooting, rig.Aircraft.IsShooting);
    }

    /// <summary>
    /// A full charge is 5 and takes 3 seconds of fire. 100 frames of 0.02 s are 2 s and give 5 * 2
    /// / 3, about 3.33; 60 more reach 3.2 s, past the full mark, so the cap is tested too.
    /// </summary>
    [Fact]
    public void Continuous_fire_fills_the_fever_in_the_charge_time_and_never_beyond_the_requirement()
    {
        var rig = CreateRig();

        rig.Aircraft.MachineGun!.OnStartShooting.Invoke();
        RunFrames(100);
        var chargedAfterTwoSeconds = rig.Aircraft.CurrentFeverCharge;
        RunFrames(60);

        Assert.Equal(5f * 2f / 3f, chargedAfterTwoSeconds, 3);
        Assert.Equal(5f, rig.Aircraft.CurrentFeverCharge);
        Assert.True(rig.Aircraft.IsFeverCharged);
        Assert.True(rig.Fever.CanDetectTargets);
        // The event carries the new total, not the amount added.
        Assert.Equal(5f, m_ChargeEvents[^1]);
        Assert.DoesNotContain(m_ChargeEvents, charge => charge > 5f);

        // A charge that is already full raises no further event, so listeners are not told of a
        // change that did not happen.
        var events = m_ChargeEvents.Count;
        rig.Aircraft.IncreaseFeverCharge(1f);
        Assert.Equal(events, m_ChargeEvents.Count);
    }

    [Fact]
    public void Charging_stops_when_the_gun_stops()
    {
        var rig = CreateRig();

        rig.Aircraft.MachineGun!.OnStartShooting.Invoke();
        RunFrames(30);
        rig.Aircraft.MachineGun.OnStoppedShooting.Invoke();
        // Read after the stop event and before more frames, so any later growth would show as a
        // difference.
        var charge = rig.Aircraft.CurrentFeverCharge;
        RunFrames(30);

        Assert.Equal(charge, rig.Aircraft.CurrentFeverCharge);
    }

    [Fact]
    public void A_disabled_fever_drops_its_charge_and_ignores_increases_until_enabled()
    {
        var rig = CreateRig();
        rig.Aircraft.IncreaseFeverCharge(2f);

        rig.Aircraft.DisableFever();
        rig.Aircraft.IncreaseFeverCharge(1f);

        Assert.Equal(0f, rig.Aircraft.CurrentFeverCharge);
        // Only the first increase raised an event; neither the drop to zero nor the ignored
        // increase added an entry.
        Assert.Equal([2f], m_ChargeEvents);

        rig.Aircraft.EnableFever();
        rig.Aircraft.IncreaseFeverCharge(1f);
        Assert.Equal(1f, rig.Aircraft.CurrentFeverCharge);
    }

    [Fact]
    public void Using_a_full_fever_runs_the_effect_empties_the_charge_and_no_charge_comes_during_its_cooldown()
    {
        var rig = CreateRig();
        rig.Aircraft.IncreaseFeverCharge(5f);

        Assert.True(rig.Aircraft.UseFever());

        Assert.Equal((1, 0f, false, false), (rig.Fever.Uses, rig.Aircraft.CurrentFeverCharge, rig.Aircraft.IsFeverCharged, rig.Fever.CanDetectTargets));
        // The effect is cooling down, so this increase is discarded rather than stored for later.
        rig.Aircraft.IncreaseFeverCharge(1f);
        Assert.Equal(0f, rig.Aircraft.CurrentFeverCharge);

        // 260 frames are 5.2 s, enough to outlast the cooldown, after which charge counts again.
        RunFrames(260);
        rig.Aircraft.IncreaseFeverCharge(1f);
        Assert.Equal(1f, rig.Aircraft.CurrentFeverCharge);
    }

    /// <summary>
    /// Each row fails one condition: 4.9 is just short of the required 5, while 5 is enough but the
    /// effect refuses. The charge must survive a refused use.
    /// </summary>
    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(5f, false)]
    public void A_fever_short_of_its_charge_or_refused_by_the_effect_is_not_used(float charge, bool usable)
    {
        var rig = CreateRig();
        rig.Fever.Usable = usable;
        rig.Aircraft.IncreaseFeverCharge(charge);

        Assert.False(rig.Aircraft.UseFever());

        Assert.Equal((0, charge), (rig.Fever.Uses, rig.Aircraft.CurrentFeverCharge));
    }

    [Fact]
    public void Healing_or_damage_that_leaves_health_never_destroys_the_aircraft()
    {
        var rig = CreateRig();

        // 100 - 99 leaves 1, healing by 20 makes 21, and the fire effect leaves that amount
        // unchanged.
        rig.Aircraft.ApplyEffect(new DamageEffect { m_Damage = 99f });
        rig.Health.ModifyHealth(20f);
        rig.Aircraft.ApplyEffect(new FireEffect());

        Assert.Empty(m_Destroyed);
        Assert.Equal(21f, rig.Health.CurrentAmount);
    }

    [Fact]
    public void The_killing_hit_stops_the_flight_model_and_raises_the_destroyed_events_once()
    {
        var rig = CreateRig();
        var instanceEvents = 0;
        rig.Aircraft.onInstanceDestroyed += () => instanceEvents++;
        rig.Movement.FlyImmediately(5f);

        rig.Aircraft.ApplyEffect(new DamageEffect { m_Damage = 150f });
        // A hit on an aircraft that is already dead must not raise the events again; both counts
        // below stay at one.
        rig.Aircraft.ApplyEffect(new DamageEffect { m_Damage = 10f });

        Assert.Equal([rig.Aircraft], m_Destroyed);
        Assert.Equal(1, instanceEvents);
        Assert.Equal((false, 0f), (rig.Movement.IsMoving, rig.Movement.CurrentSpeed));
    }

    [Fact]
    public void Clear_after_destruction_removes_the_wreck_and_shows_the_aircraft_with_full_health()
    {
        var rig = CreateRig();
        rig.Aircraft.ApplyEffect(new DamageEffect { m_Damage = 150f });
        // Kept in a local because Clear removes the wreck, and the test must still be able to ask
        // the old object whether it was destroyed.
        var wreck = rig.Visual.InstantiatedDestructionVisuals;

        Assert.NotNull(wreck);
        Assert.True(wreck.ActiveSelf);
        Assert.False(rig.Visual.GameObject.ActiveSelf);

        rig.Aircraft.Clear();
        RunFrames();

        Assert.True(wreck.IsDestroyed);
        Assert.True(rig.Visual.GameObject.ActiveSelf);
        Assert.Equal(AircraftRig.MaxHealth, rig.Health.CurrentAmount);

        // A second death must be reported again, which shows that Clear also resets the once-only
        // guard on the destroyed event.
        rig.Aircraft.ApplyEffect(new DamageEffect { m_Damage = 150f });
        Assert.Equal(2, m_Destroyed.Count);
    }

    [Theory]
    [InlineData(false, false, 0.5f)]
    [InlineData(true, false, 0.8f)]
    [InlineData(false, true, 0.8f)]
    public void Trails_lengthen_with_speed_only_in_the_schemes_where_the_speed_varies(bool onInput, bool onTurns, float trailTime)
    {
        var rig = CreateRig();
        rig.Trail.Time = 0.5f;
        rig.Aircraft.SetupAircraftInput(new PlaneInputConfig { DecelerateOnInput = onInput, DecelerateOnTurns = onTurns });
        rig.Movement.FlyImmediately(5f);
        rig.Movement.StartAccelerating();
        // The top of the rig's 20 to 40 profile; accelerating holds it there for the frame. At
        // that speed a 0.5 s trail grows to 0.8 s, and in the plain scheme it keeps 0.5 s.
        rig.Movement.CurrentSpeed = 40f;

        RunFrames();

        Assert.Equal(trailTime, rig.Trail.Time, 3);
    }

    /// <summary>
    /// The first teleport happens while parked, so the trail is emptied but stays at home. The
    /// second follows FlyImmediately, which sets the minimum speed of 20, and that speed gives the
    /// pull-back distance.
    /// </summary>
    [Fact]
    public void A_teleport_clears_the_trails_and_only_a_moving_aircraft_pulls_them_out_at_once()
    {
        var rig = CreateRig();
        var trail = rig.Trail;
        var trailHome = trail.Transform.LocalPosition;
        RunFrames(3);

        rig.Aircraft.Teleport(new Vector3(100f, 5f, 0f), Quaternion.Identity);

        Assert.Equal(0, trail.PositionCount);
        Assert.Equal(trailHome, trail.Transform.LocalPosition);

        rig.Movement.FlyImmediately(5f);
        rig.Aircraft.Teleport(new Vector3(200f, 5f, 0f), Quaternion.Identity);

        // Pulled back by the distance flown in the trail's lifetime for one frame, then home again.
        Assert.Equal(trailHome.Z - (20f * trail.Time), trail.Transform.LocalPosition.Z, 3);
        RunFrames(2);
        Assert.Equal(trailHome, trail.Transform.LocalPosition);
    }
}
