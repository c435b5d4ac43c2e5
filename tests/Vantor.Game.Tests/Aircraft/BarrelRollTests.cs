/*
 * Checks the barrel roll below the input layer by calling ExecuteBarrelRoll directly.
 * StartServices turns the feature on or off through a configuration file in a temporary folder,
 * and CreateRollingAircraft supplies a flying movement that logs the start and end of each roll.
 * The tests run counted frames of 0.02 s and look at the log, the position, the availability flag
 * or the model's angle. Services must be started before a roll is requested, since the
 * configuration decides whether it may begin.
 */
using System.Numerics;
using Vantor.Content;
using Vantor.Content.Assets;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class BarrelRollTests : AircraftTestBase, IDisposable
{
    private const float Height = 10f;
    private const float SidewaysSpeed = 10f;

    private readonly TempDataFolder m_Data = new();
    private readonly List<string> m_Events = new();

    /// <summary>
    /// Hides the base method, so the base cleanup is called by hand; it runs first, while the data
    /// folder still exists.
    /// </summary>
    public new void Dispose()
    {
        base.Dispose();
        m_Data.Dispose();
    }

    private void StartServices(bool barrelRoll)
    {
        var flag = barrelRoll ? "true" : "false";
        // Written before Initialize, so the setting is already on disk when the services start.
        File.WriteAllText(m_Data.File(RemoteConfiguration.FILE_NAME), "{\"PlaneInputConfig\":{\"BarrelRoll\":" + flag + "}}");
        Moxlen.Settings.m_InitDelay = 0f;
        Moxlen.Initialize();
        RunFrames();
    }

    private AircraftMovement CreateRollingAircraft()
    {
        var movement = FlightRig.CreateFlying(FlightRig.Profile(20f, 20f), Height, m =>
        {
            var roll = m.GameObject.AddComponent<AircraftBarrelRoll>();
            // A constant curve makes the distance easy to predict: sideways speed times the
            // duration of the roll.
            roll.m_DistanceByTime = FlightRig.Constant(SidewaysSpeed);
            roll.m_Movement = m;
            m.m_BarrelRollMovement = roll;
        });
        movement.onBarrelRollStart += direction => m_Events.Add($"start {direction.X}");
        movement.onBarrelRollEnd += direction => m_Events.Add($"end {direction.X}");
        return movement;
    }

    [Fact]
    public void A_roll_pushes_sideways_for_its_time_and_leaves_no_force_behind()
    {
        var movement = CreateRollingAircraft();
        StartServices(barrelRoll: true);

        movement.ExecuteBarrelRoll(Vec3.Right);
        RunFrames(30);
        var afterRoll = movement.Transform.Position.X;
        RunFrames(20);

        Assert.Equal(["start 1", "end 1"], m_Events);
        // About 0.6 s at 10 units per second.
        Assert.InRange(afterRoll, 5.5f, 6.5f);
        // Compared exactly, with no tolerance: a leftover force, however small, would shift the
        // aircraft during the 20 extra frames.
        Assert.Equal(afterRoll, movement.Transform.Position.X);
        Assert.False(movement.m_BarrelRollMovement!.IsPerforming);
    }

    [Fact]
    public void The_push_follows_the_aircraft_heading_and_stays_level()
    {
        var movement = CreateRollingAircraft();
        StartServices(barrelRoll: true);
        // Turned after creation and before the roll, so a push along the fixed world X axis would
        // be noticed.
        movement.Transform.Rotation = Quat.Euler(0f, 90f, 0f);

        movement.ExecuteBarrelRoll(Vec3.Right);
        RunFrames(10);

        // Heading +X, the aircraft's right is world -Z.
        Assert.True(movement.Transform.Position.Z < -1f);
        Assert.Equal(Height, movement.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_roll_within_the_cooldown_after_the_last_one_does_not_start()
    {
        var movement = CreateRollingAircraft();
        StartServices(barrelRoll: true);
        movement.ExecuteBarrelRoll(Vec3.Left);
        // 31 frames are 0.62 s, just past the end of the roll, so the next request is refused by
        // the cooldown and not because a roll is still running.
        RunFrames(31);

        movement.ExecuteBarrelRoll(Vec3.Left);
        RunFrames(20);
        Assert.Equal(["start -1", "end -1"], m_Events);
        Assert.False(movement.m_BarrelRollMovement!.IsAvailable);

        // At 1.02 s after the first start the roll is still unavailable; these ten frames bring it
        // to 1.22 s, and the cooldown is over.
        RunFrames(10);
        Assert.True(movement.m_BarrelRollMovement.IsAvailable);
        movement.ExecuteBarrelRoll(Vec3.Left);
        // Start, end and the second start; the refused request left no entry.
        Assert.Equal(3, m_Events.Count);
    }

    /// <summary>
    /// Uses a real roster aircraft because the visible spin is on its Model child. A dodge to the
    /// right turns Z negative and one to the left turns it positive.
    /// </summary>
    [Theory]
    [InlineData(1f, -1f)]
    [InlineData(-1f, 1f)]
    public void A_roster_aircraft_turns_its_model_a_full_roll_toward_the_dodge(float direction, float rollSign)
    {
        var economy = EconomyAssets.Create();
        var template = AircraftRosterAssets.Create(economy.Health, economy.Damage)[0];
        var aircraft = EngineObject.Instantiate(template, new Vector3(0f, Height, 0f), Quaternion.Identity);
        var model = aircraft.m_Visual!.Transform.Find("Model")!;
        StartServices(barrelRoll: true);
        aircraft.Movement!.FlyImmediately(Height);

        aircraft.ExecuteBarrelRoll(new Vector3(direction, 0f, 0f));
        RunFrames(8);
        // DeltaAngle turns the 0 to 360 reading into a signed one, for example 300 into -60, so
        // the direction of the spin can be checked.
        var halfway = Mathf.DeltaAngle(0f, model.LocalEulerAngles.Z);
        // 38 frames in total are 0.76 s, longer than the roll, so the model must be level again.
        RunFrames(30);

        Assert.True(halfway * rollSign > 45f, $"halfway roll {halfway}");
        Assert.Equal(0f, Mathf.DeltaAngle(0f, model.LocalEulerAngles.Z), 1);
    }

    /// <summary>
    /// Each row blocks the roll for one reason only: the first is enabled but parked, the second
    /// moves but is disabled by configuration.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void No_roll_starts_while_parked_or_when_the_remote_configuration_disables_it(bool enabled, bool moving)
    {
        var movement = CreateRollingAircraft();
        StartServices(enabled);
        // Overrides the moving state left by CreateFlying, so it must come after the aircraft is
        // created.
        movement.IsMoving = moving;

        movement.ExecuteBarrelRoll(Vec3.Right);
        RunFrames(5);

        Assert.Empty(m_Events);
        Assert.False(movement.m_BarrelRollMovement!.IsPerforming);
    }
}
