/*
 * Pins down the flight model's numbers: speed change, turning, banking, height keeping, take-off
 * and external forces. Each test creates a movement from a speed profile, sets its state directly
 * or through steering calls, runs frames of one 0.02 s physics step and compares the result with
 * hand-computed values. Rates are per second, so an expected change is the rate times 0.02 times
 * the number of frames. Most tests start from a movement already flying at Height, while some
 * begin parked to show what is ignored there.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class FlightModelTests : AircraftTestBase
{
    private const float Height = 10f;

    /// <summary>
    /// The rows show the priority of the rules. With turn deceleration on, a clear turn wins over
    /// everything and slows by 2 times its size: 0.5 gives -1, and -1 gives -2 even when above the
    /// target. A turn of 0.1 is too small to count. Otherwise accelerating or being above the
    /// target gives 4, and neither gives -2.
    /// </summary>
    public static TheoryData<bool, float, bool, float, float> AccelerationCases => new()
    {
        // decelerate on turn, turn amount, accelerating, height above the target, expected speed change
        { false, 0f, true, 0f, 4f },
        { false, 0f, false, 0f, -2f },
        { false, 0f, false, 5f, 4f },
        { true, 0.5f, true, 0f, -1f },
        { true, -1f, false, 5f, -2f },
        { true, 0.1f, true, 0f, 4f },
    };

    [Theory]
    [MemberData(nameof(AccelerationCases))]
    public void The_speed_change_follows_turning_acceleration_and_height(bool decelerateOnTurn, float turn, bool accelerating, float above, float expected)
    {
        var movement = FlightRig.CreateFlying(FlightRig.Profile(20f, 40f), Height, m => m.m_DecelerateOnTurn = decelerateOnTurn);
        movement.Transform.Position += new Vector3(0f, above, 0f);
        movement.Turn(turn);
        if (accelerating)
        {
            movement.StartAccelerating();
        }
        // Set to the middle of the 20 to 40 range, so that clamping cannot hide the change: a rate
        // of 4 gives 30.08 after one step.
        movement.CurrentSpeed = 30f;

        RunFrames();

        // ForwardVelocity holds the rate of speed change here, not the speed itself.
        Assert.Equal(expected, movement.ForwardVelocity, 4);
        Assert.Equal(30f + (expected * FrameTime), movement.CurrentSpeed, 4);
    }

    /// <summary>
    /// The three profiles differ only in their minimum of 27, 20 or 25, so the starting speed
    /// reveals which one was picked. With both flags set the turn scheme wins, giving 25.
    /// </summary>
    [Theory]
    [InlineData(false, false, 27f, false)]
    [InlineData(false, true, 20f, false)]
    [InlineData(true, false, 25f, true)]
    [InlineData(true, true, 25f, true)]
    public void The_control_scheme_picks_the_speed_profile_and_turn_deceleration(bool onTurns, bool onInput, float minSpeed, bool decelerateOnTurn)
    {
        var movement = FlightRig.CreateMovement(FlightRig.Profile(27f, 45f), Vector3.Zero, m =>
        {
            m.m_DecelerateOnInputAircraftSpeedSettings = FlightRig.Profile(20f, 45f);
            m.m_DecelerateOnTurnAircraftSpeedSettings = FlightRig.Profile(25f, 45f);
        });

        movement.SetupMovement(new PlaneInputConfig { DecelerateOnTurns = onTurns, DecelerateOnInput = onInput });
        // Starts at the minimum of the selected profile, so SetupMovement has to come first.
        movement.FlyImmediately(Height);

        Assert.Equal(minSpeed, movement.CurrentSpeed);
        Assert.Equal(decelerateOnTurn, movement.m_DecelerateOnTurn);
    }

    [Fact]
    public void The_speed_stays_inside_the_profile()
    {
        // Acceleration of 50 adds 1 per step, so the range of 2 is used up within a few of the 20
        // frames and the rest push against the limit.
        var movement = FlightRig.CreateFlying(FlightRig.Profile(20f, 22f, acceleration: 50f), Height);
        movement.StartAccelerating();

        RunFrames(20);

        Assert.Equal(22f, movement.CurrentSpeed);
        Assert.Equal(1f, movement.CurrentSpeedRatio);
    }

    [Fact]
    public void A_profile_whose_min_equals_its_max_has_ratio_zero_and_turns_at_the_low_end_rate()
    {
        var movement = FlightRig.CreateFlying(FlightRig.Profile(30f, 30f), Height);
        movement.StartAccelerating();
        movement.Turn(1f);

        RunFrames(10);

        // Minimum and maximum coincide, so a plain division by their difference would give NaN.
        // The ratio must be 0 instead, and the finite position check below shows that nothing
        // invalid reached the transform.
        Assert.Equal(0f, movement.CurrentSpeedRatio);
        Assert.Equal(30f, movement.CurrentSpeed);
        // 10 steps at 200 degrees per second, the x end of the yaw rates.
        Assert.Equal(40f, movement.Transform.EulerAngles.Y, 2);
        Assert.True(float.IsFinite(movement.Transform.Position.Z));
    }

    [Fact]
    public void A_steady_turn_banks_toward_the_full_roll_angle_and_flies_along_the_nose()
    {
        var movement = FlightRig.CreateFlying(FlightRig.Profile(20f, 20f), Height);
        movement.Turn(-0.5f);

        RunFrames(100);

        // A left turn banks to positive Z; two seconds of frames give the bank time to settle.
        Assert.Equal(20f, Mathf.DeltaAngle(0f, movement.Transform.LocalEulerAngles.Z), 1);
        // The bank must change neither the travel speed nor the height, which the next two checks
        // confirm.
        var travelled = movement.GetCurrentVelocity();
        Assert.Equal(20f, travelled.Length(), 3);
        Assert.Equal(Height, movement.Transform.Position.Y, 4);
    }

    [Fact]
    public void Steering_is_ignored_while_parked_and_while_taking_off()
    {
        var movement = FlightRig.CreateMovement(FlightRig.Profile(20f, 40f), new Vector3(0f, Height, 0f));

        // Sent while parked and repeated below while taking off. Neither call may be remembered,
        // or the aircraft would turn or accelerate once frames run.
        movement.Turn(1f);
        movement.StartAccelerating();
        movement.IsTakingOff = true;
        movement.IsMoving = true;
        movement.Turn(1f);
        movement.StartAccelerating();
        RunFrames(5);

        Assert.False(movement.IsAccelerating);
        Assert.Equal(0f, movement.Transform.EulerAngles.Y, 3);
    }

    [Fact]
    public void A_nose_pitched_down_never_takes_the_aircraft_below_its_target_height()
    {
        var movement = FlightRig.CreateFlying(FlightRig.Profile(40f, 40f), Height);
        // At 40 units per second and 70 degrees down, free flight would sink about 0.75 units per
        // step, so the height rule has to act on each one.
        movement.Transform.Rotation = Quat.Euler(70f, 0f, 0f);

        for (var i = 0; i < 20; i++)
        {
            RunFrames();
            // Checked after each frame, because a dip that is corrected later would not show at
            // the end.
            Assert.True(movement.Transform.Position.Y >= Height, $"step {i}: {movement.Transform.Position.Y}");
        }
    }

    [Fact]
    public void Taking_off_drives_the_height_toward_the_target_at_the_height_change_speed_and_settles_on_it()
    {
        var movement = FlightRig.CreateFlying(FlightRig.Profile(20f, 20f), Height);
        movement.StartHeight = Height;
        movement.TargetHeight = Height - 1f;
        movement.IsTakingOff = true;

        // Five frames cover 0.5 units, which is 5 units per second.
        RunFrames(5);
        Assert.Equal(Height - 0.5f, movement.Transform.Position.Y, 4);

        // Six more frames would reach 1.1 units without a stop, so the exact comparison proves
        // that the height lands on the target and does not overshoot.
        RunFrames(6);
        Assert.Equal(Height - 1f, movement.Transform.Position.Y);
    }

    [Fact]
    public void Under_pitch_control_the_input_pitches_the_aircraft_and_the_height_rule_is_off()
    {
        var movement = FlightRig.CreateFlying(FlightRig.Profile(20f, 20f), Height, m => m.m_ControlPitch = true);
        movement.Pitch(1f);

        RunFrames(10);

        // 10 steps at 200 degrees per second, nose down.
        Assert.Equal(40f, movement.Transform.LocalEulerAngles.X, 2);
        // With pitch control on, nothing holds the aircraft at its target height, so a lowered
        // nose makes it sink.
        Assert.True(movement.Transform.Position.Y < Height);
    }

    [Fact]
    public void External_forces_of_different_appliers_add_up_and_the_same_applier_replaces_its_force()
    {
        // A profile of zero speed removes forward flight, so the forces alone move the aircraft.
        var movement = FlightRig.CreateFlying(FlightRig.Profile(0f, 0f), Height);
        var left = new object();
        var right = new object();

        movement.SetExternalForce(new Vector3(10f, 0f, 0f), left);
        movement.SetExternalForce(new Vector3(0f, 0f, 5f), right);
        // Same applier as the first call, so -10 replaces 10. One step then moves X by -0.2 and Z
        // by 0.1; had the forces been added, X would have stayed at 0.
        movement.SetExternalForce(new Vector3(-10f, 0f, 0f), left);
        RunFrames();

        AssertNear(new Vector3(-0.2f, Height, 0.1f), movement.Transform.Position);

        movement.RemoveExternalForce(left);
        // Removing the force of an unknown applier must do nothing; the force set by right keeps
        // pushing Z on to 0.2.
        movement.RemoveExternalForce(new object());
        RunFrames();

        AssertNear(new Vector3(-0.2f, Height, 0.2f), movement.Transform.Position);
    }

    [Fact]
    public void Clear_parks_the_aircraft_at_its_height_and_flying_immediately_starts_at_the_minimum_speed()
    {
        var movement = FlightRig.CreateFlying(FlightRig.Profile(20f, 40f), Height);
        movement.StartAccelerating();
        // Moved away from Height, so the check below can tell that Clear takes the current height
        // of 17 as the target, not the earlier one of 10.
        movement.Transform.Position = new Vector3(0f, 17f, 0f);

        movement.Clear();

        Assert.Equal((false, false, false, 20f, 17f), (movement.IsMoving, movement.IsTakingOff, movement.IsAccelerating, movement.CurrentSpeed, movement.TargetHeight));

        movement.StopMoving();
        movement.FlyImmediately(25f);

        Assert.Equal((true, 20f, 25f), (movement.IsMoving, movement.CurrentSpeed, movement.TargetHeight));
    }

    /// <summary>
    /// Compares by distance with a small tolerance, since summed float steps rarely match decimal
    /// values exactly.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} != {actual}");
}
