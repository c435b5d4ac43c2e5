/*
 * Exercises FlyToHeight on an aircraft already flying at height 10. A transition suspends normal
 * flight, so IsMoving turns false while IsHeightTransitioning is true, and completion swaps them
 * back. The tests cover the duration, the nose's pitch, and what happens when a transition is
 * replaced, steered against or cut short. xUnit builds a new instance for each test, so the
 * constructor gives each one its own aircraft.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class HeightTransitionTests : AircraftTestBase
{
    private const float Height = 10f;

    private readonly AircraftMovement m_Movement;

    /// <summary>
    /// Minimum and maximum speed are both 20, which keeps the speed constant and lets distances be
    /// worked out by hand.
    /// </summary>
    public HeightTransitionTests() => m_Movement = FlightRig.CreateFlying(FlightRig.Profile(20f, 20f), Height);

    /// <summary>
    /// Rounds because a quotient such as 53.999 would lose a frame if truncated.
    /// </summary>
    private static void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameTime));

    [Fact]
    public void Flying_to_the_current_target_height_does_nothing()
    {
        // The tween count reveals a needless transition even if the height would not change.
        var tweens = Tweens.TotalActive;

        m_Movement.FlyToHeight(Height, 1f);

        Assert.Equal(tweens, Tweens.TotalActive);
        Assert.True(m_Movement.IsMoving);
        Assert.False(m_Movement.IsHeightTransitioning);
    }

    [Fact]
    public void A_zero_duration_flies_the_height_difference_at_the_current_speed()
    {
        // 20 units of height at 20 units per second take one second, so the climb is still running
        // at 0.9 and over at 1.0.
        m_Movement.FlyToHeight(Height + 20f, 0f);

        Assert.False(m_Movement.IsMoving);
        Assert.True(m_Movement.IsHeightTransitioning);

        RunSeconds(0.9f);
        Assert.True(m_Movement.IsHeightTransitioning);

        RunSeconds(0.1f);
        Assert.False(m_Movement.IsHeightTransitioning);
        Assert.True(m_Movement.IsMoving);
        var position = m_Movement.Transform.Position;
        Assert.Equal(Height + 20f, position.Y);
        // One second along the heading at 20 units per second, nose level again.
        Assert.Equal(20f, position.Z, 3);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, m_Movement.Transform.EulerAngles.X), 2);
    }

    [Theory]
    [InlineData(20f, -50f)]
    [InlineData(0f, 50f)]
    public void Halfway_the_nose_points_toward_the_new_height(float target, float pitch)
    {
        m_Movement.FlyToHeight(target, 1f);

        RunSeconds(0.5f);

        // Negative pitch is nose up; DeltaAngle turns a reading of 310 into -50.
        Assert.Equal(pitch, Mathf.DeltaAngle(0f, m_Movement.Transform.EulerAngles.X), 1);
    }

    [Fact]
    public void A_second_transition_kills_the_first_and_only_its_own_completion_restarts_flight()
    {
        m_Movement.FlyToHeight(30f, 1f);
        RunSeconds(0.5f);

        m_Movement.FlyToHeight(50f, 2f);
        RunSeconds(0.7f);

        // At 1.2 seconds the first transition would have completed, so still being in transition
        // shows that its completion was dropped.
        Assert.False(m_Movement.IsMoving);
        Assert.True(m_Movement.IsHeightTransitioning);

        // 0.7 + 1.4 = 2.1 seconds, just past the second transition's two.
        RunSeconds(1.4f);

        Assert.True(m_Movement.IsMoving);
        Assert.Equal(50f, m_Movement.Transform.Position.Y);
    }

    [Fact]
    public void Steering_during_a_transition_is_ignored_and_the_turn_is_gone_afterwards()
    {
        m_Movement.Turn(1f);
        RunFrames();
        m_Movement.FlyToHeight(20f, 0.2f);
        m_Movement.Turn(1f);
        m_Movement.StartAccelerating();
        // Outlasts the 0.2 second transition, so the yaw is sampled once normal flight is back.
        RunSeconds(0.3f);
        var yaw = m_Movement.Transform.EulerAngles.Y;

        RunSeconds(0.2f);

        Assert.Equal(yaw, m_Movement.Transform.EulerAngles.Y, 3);
        Assert.False(m_Movement.IsAccelerating);
    }

    [Fact]
    public void A_standing_aircraft_changes_height_at_once_instead_of_never()
    {
        m_Movement.StopMoving();

        // Zero duration means height difference over speed, which has no finite result at a
        // standstill.
        m_Movement.FlyToHeight(25f, 0f);
        RunFrames();

        Assert.False(m_Movement.IsHeightTransitioning);
        Assert.Equal(new Vector3(0f, 25f, 0f), m_Movement.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_transition_cut_short_by_a_stop_or_a_clear_never_sets_the_aircraft_flying_again(bool stop)
    {
        m_Movement.FlyToHeight(30f, 1f);
        RunSeconds(0.5f);

        if (stop)
        {
            m_Movement.StopMoving();
        }
        else
        {
            m_Movement.Clear();
        }
        // Runs to 1.5 seconds, past the planned end at 1, so a completion that survived would
        // show.
        RunSeconds(1f);

        Assert.False(m_Movement.IsMoving);
        Assert.False(m_Movement.IsHeightTransitioning);
    }
}
