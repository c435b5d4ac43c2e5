/*
 * Flies enemy aircraft through the simulated game loop and checks the group turn they make when
 * the player comes up behind one of them. Aircraft builds an enemy with its own target 100 units
 * ahead, a test places the shared player transform relative to it, and GameLoop frames let the
 * controllers react. The outcome is read from the static GroupTurnDirection, from flags on the
 * aircraft and from CourseAngle, which measures how far the target has swung round the aircraft.
 * The player has to be in place before the frame that should notice it, because a turn starts
 * within a single frame.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Targets;

public sealed class EnemyAircraftTests : GameTestBase
{
    private readonly Transform m_Player;

    // After the base constructor's reset, which would destroy it.
    public EnemyAircraftTests() => m_Player = new GameObject("Player").Transform;

    /// <summary>An enemy aircraft at <paramref name="_Position"/> flying +Z toward a target 100 ahead.</summary>
    private EnemyAircraftMovementController Aircraft(Vector3 _Position)
    {
        EnemyAircraftMovementController controller = null!;
        var vehicle = VehicleRig.Create(_Position, movement =>
        {
            // Captured from inside the callback, since Create hands back the vehicle and not its
            // controller.
            controller = movement.GameObject.AddComponent<EnemyAircraftMovementController>();
            movement.m_VehicleMovementController = controller;
            // An empty mask matches no layer, so obstacle checks cannot bend the course that the
            // tests measure.
            movement.m_ObstacleCheckLayers = 0;
        });
        var target = new GameObject("Target").Transform;
        target.Position = _Position + new Vector3(0f, 0f, 100f);
        vehicle.Movement!.SetTarget(target);
        controller.SetPlayerTransform(m_Player);
        return controller;
    }

    /// <summary>
    /// Flattens the line from aircraft to target onto the ground and measures it from +Z about the
    /// Y axis. It is 0 with the target dead ahead and positive toward +X: a target 64 to the right
    /// and 77 ahead gives about 40 degrees.
    /// </summary>
    private static float CourseAngle(EnemyAircraftMovementController _Aircraft)
    {
        var movement = _Aircraft.GetComponent<VehicleMovement>()!;
        var course = movement.Target!.Position - _Aircraft.Transform.Position;
        return Vec3.SignedAngle(Vector3.UnitZ, new Vector3(course.X, 0f, course.Z), Vector3.UnitY);
    }

    /// <summary>
    /// The leader is at z 20 and the player at z 8, so 12 units behind it. A player on the left
    /// (-5) sends the group right (+1), one on the right sends it left, and one exactly behind
    /// counts as +1.
    /// </summary>
    [Theory]
    [InlineData(-5f, 1)]
    [InlineData(0f, 1)]
    [InlineData(5f, -1)]
    public void A_player_coming_up_behind_starts_a_group_turn_away_from_its_side_that_every_enemy_aircraft_joins_at_once(float playerX, int direction)
    {
        var leader = Aircraft(new Vector3(0f, 8f, 20f));
        // The player is ahead of this aircraft and 80 units to its side, so it turns only because
        // the group does.
        var other = Aircraft(new Vector3(80f, 8f, -40f));
        m_Player.Position = new Vector3(playerX, 8f, 8f);

        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(direction, EnemyAircraftMovementController.GroupTurnDirection);
        Assert.True(leader.IsDirectionChangeLeader);
        Assert.True(leader.IsFlyingAway);
        Assert.False(other.IsDirectionChangeLeader);
        Assert.Equal(40f * direction, CourseAngle(leader), 1);
        Assert.Equal(40f * direction, CourseAngle(other), 1);
        // The target faces the new course, which the play-area placer turns it back along.
        var target = leader.GetComponent<VehicleMovement>()!.Target!;
        Assert.Equal(40f * direction, Vec3.SignedAngle(Vector3.UnitZ, target.Forward, Vector3.UnitY), 1);
    }

    [Fact]
    public void The_group_turn_lasts_its_cooldown_and_no_second_turn_starts_meanwhile()
    {
        var leader = Aircraft(new Vector3(0f, 8f, 20f));
        // Too far to the side to be what sets off the first turn, yet it still swings with the
        // group.
        var late = Aircraft(new Vector3(-200f, 8f, 20f));
        m_Player.Position = new Vector3(0f, 8f, 8f);
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        // The player now sits behind another aircraft too: it is already turning with the group, so no new turn.
        m_Player.Position = late.Transform.Position - new Vector3(0f, 0f, 10f);
        // With the 0.4 seconds run further down, this brackets the end of the turn between about
        // 4.8 and 5.2 seconds after it began.
        GameLoop.RunSeconds(4.8f);
        Assert.Equal(1, EnemyAircraftMovementController.GroupTurnDirection);
        Assert.True(leader.IsChangingDirection);
        // Turned once with the group, not a second time: its course has only drifted as it flew.
        Assert.InRange(CourseAngle(late), 38f, 42f);

        GameLoop.RunSeconds(0.4f);
        Assert.False(leader.IsChangingDirection);
        Assert.False(leader.IsDirectionChangeLeader);
    }

    [Fact]
    public void A_player_met_head_on_causes_no_break_away()
    {
        var aircraft = Aircraft(new Vector3(0f, 8f, 20f));
        // Ten units ahead of the aircraft and turned to face it, so the player is near but not
        // behind.
        m_Player.Position = new Vector3(0f, 8f, 30f);
        m_Player.Rotation = Quat.Euler(0f, 180f, 0f);

        GameLoop.RunFrames(10);

        Assert.Equal(0, EnemyAircraftMovementController.GroupTurnDirection);
        Assert.False(aircraft.IsFlyingAway);
        Assert.Equal(0f, CourseAngle(aircraft), 1);
    }

    [Fact]
    public void Breaking_away_speeds_up_to_the_fly_away_speed_and_far_from_the_player_slows_back_to_cruise()
    {
        var aircraft = Aircraft(new Vector3(0f, 8f, 20f));
        var movement = aircraft.GetComponent<VehicleMovement>()!;
        // Larger than any distance reached here, so the aircraft keeps flying away while its
        // acceleration is measured.
        aircraft.m_StopFlyAwayDistance = 1000f;
        movement.SetSpeed(aircraft.m_DefaultSpeed);
        m_Player.Position = new Vector3(0f, 8f, 8f);

        GameLoop.RunSeconds(0.5f);
        Assert.Equal(aircraft.m_DefaultSpeed + (aircraft.m_FlyAwayAccel * 0.5f), movement.Speed, 0);
        GameLoop.RunSeconds(3f);
        Assert.Equal(aircraft.m_FlyAwaySpeed, movement.Speed);

        aircraft.m_StopFlyAwayDistance = 1f;
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.False(aircraft.IsFlyingAway);
        // The seconds still to run outlast the group turn, so a player left close behind could set
        // off another one and spoil the slow-down.
        m_Player.Position = new Vector3(0f, 8f, -500f);
        GameLoop.RunSeconds(0.5f);
        Assert.Equal(aircraft.m_FlyAwaySpeed - (aircraft.m_StopFlyAwayDecel * 0.5f), movement.Speed, 0);
        GameLoop.RunSeconds(5f);
        Assert.Equal(aircraft.m_DefaultSpeed, movement.Speed);
    }

    [Fact]
    public void The_group_turn_ends_with_its_leader_and_with_the_game()
    {
        var leader = Aircraft(new Vector3(0f, 8f, 20f));
        m_Player.Position = new Vector3(0f, 8f, 8f);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.NotEqual(0, EnemyAircraftMovementController.GroupTurnDirection);

        // No frame is run before the asserts: deactivating the leader must clear the shared
        // direction at once.
        leader.GameObject.SetActive(false);
        Assert.Equal(0, EnemyAircraftMovementController.GroupTurnDirection);
        Assert.False(leader.IsFlyingAway);

        leader.GameObject.SetActive(true);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.NotEqual(0, EnemyAircraftMovementController.GroupTurnDirection);
        // GroupTurnDirection is static and would otherwise carry over into the next test or game.
        GameLoop.Reset();
        Assert.Equal(0, EnemyAircraftMovementController.GroupTurnDirection);
    }
}
