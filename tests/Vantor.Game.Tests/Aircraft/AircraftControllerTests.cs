/*
 * Checks how joystick callbacks on the controller turn into acceleration and steering of a live
 * aircraft. The constructor builds a flying rig and hands its aircraft to a fresh controller, and
 * the tests then call the joystick handlers directly, without a screen or finger. Results are read
 * back from the rig's movement, its transform and the aircraft's acceleration events.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class AircraftControllerTests : AircraftTestBase
{
    private readonly AircraftRig m_Rig;
    private readonly AircraftController m_Controller;

    public AircraftControllerTests()
    {
        m_Rig = new AircraftRig();
        m_Rig.Movement.FlyImmediately(5f);
        m_Controller = new GameObject("Controller").AddComponent<AircraftController>();
        m_Controller.SetAircraft(m_Rig.Aircraft);
    }

    /// <summary>
    /// Touching slows when DecelerateOnInput is set or DecelerateOnTurns is not, so only the row
    /// false, true keeps accelerating under the finger.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void Touching_slows_the_aircraft_unless_only_turns_decelerate(bool decelerateOnInput, bool decelerateOnTurns, bool touchSlows)
    {
        m_Controller.SetupInput(new PlaneInputConfig { DecelerateOnInput = decelerateOnInput, DecelerateOnTurns = decelerateOnTurns });
        m_Rig.Aircraft.StartAccelerating();

        m_Controller.OnStartMovingJoystick();

        Assert.Equal(!touchSlows, m_Rig.Movement.IsAccelerating);

        m_Controller.OnStopMovingJoystick();

        Assert.True(m_Rig.Movement.IsAccelerating);
    }

    [Fact]
    public void The_joystick_steers_and_lifting_the_finger_straightens_the_aircraft()
    {
        m_Controller.OnMovedJoystick(new Vector2(1f, 0f));
        RunFrames(5);
        var turned = m_Rig.Aircraft.Transform.EulerAngles.Y;

        m_Controller.OnStopMovingJoystick();
        RunFrames(5);

        // Rules out a trivial pass: without a real turn, the equality below would hold at zero.
        Assert.True(turned > 1f);
        Assert.Equal(turned, m_Rig.Aircraft.Transform.EulerAngles.Y, 3);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0f, false)]
    [InlineData(-0.5f, false)]
    public void With_forward_joystick_acceleration_pushing_up_accelerates_and_releasing_slows(float forward, bool accelerating)
    {
        m_Controller.m_AccelerateWithJoystickMovement = true;
        var starts = 0;
        m_Rig.Aircraft.onStartAccelerating += _ => starts++;

        m_Controller.OnStartMovingJoystick();
        m_Controller.OnMovedJoystick(new Vector2(0f, forward));

        Assert.Equal(accelerating, m_Rig.Movement.IsAccelerating);
        // Counting the events also catches a repeated start, which the IsAccelerating flag alone
        // would hide.
        Assert.Equal(accelerating ? 1 : 0, starts);

        m_Controller.OnStopMovingJoystick();

        Assert.False(m_Rig.Movement.IsAccelerating);
    }

    [Fact]
    public void Acceleration_events_are_raised_even_when_the_parked_flight_model_ignores_the_call()
    {
        var events = new List<string>();
        m_Rig.Aircraft.onStartAccelerating += _ => events.Add("start");
        m_Rig.Aircraft.onStopAccelerating += _ => events.Add("stop");
        m_Rig.Movement.StopMoving();

        // Lifting comes first on purpose. In the default scheme it asks for acceleration and the
        // touch after it asks for slowing, hence start before stop, although the parked movement
        // stays unaccelerated.
        m_Controller.OnStopMovingJoystick();
        m_Controller.OnStartMovingJoystick();

        Assert.Equal(["start", "stop"], events);
        Assert.False(m_Rig.Movement.IsAccelerating);
    }
}
