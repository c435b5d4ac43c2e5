/*
 * Follows a barrel roll from raw input to the start event: finger or key, gesture recognition,
 * controller, aircraft, movement. CreateRollingAircraft builds that chain and records the sideways
 * sign of each roll that starts. The tests then feed flicks, a steering swing, keys or the bot's
 * dodge through the input source and compare the recorded signs, 1 for right and -1 for left.
 */
using Vantor.Bot;
using Vantor.Content;
using Vantor.Engine;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class BarrelRollInputTests : AircraftTestBase
{
    private readonly List<float> m_Rolls = new();

    /// <summary>A flying aircraft that may roll, steered by a controller whose gestures live on an input object.</summary>
    private void CreateRollingAircraft()
    {
        // With no delay and the roll enabled in the served configuration, the feature is on by the
        // time the two frames at the end of this method have run.
        Moxlen.Settings.m_InitDelay = 0f;
        Moxlen.Settings.m_ServedConfiguration = "{\"PlaneInputConfig\":{\"BarrelRoll\":true}}";
        Moxlen.Initialize();
        var movement = FlightRig.CreateFlying(FlightRig.Profile(20f, 20f), 10f, m =>
        {
            var roll = m.GameObject.AddComponent<AircraftBarrelRoll>();
            roll.m_DistanceByTime = FlightRig.Constant(5f);
            roll.m_Movement = m;
            // Movement and roll need references to each other: the movement starts the roll, and
            // the roll acts on the movement.
            m.m_BarrelRollMovement = roll;
            // Sits on the movement's own object, because the controller setup below finds the
            // aircraft with GetComponent on the movement.
            m.GameObject.AddComponent<Aircraft>().m_Movement = m;
        });
        movement.onBarrelRollStart += direction => m_Rolls.Add(direction.X);
        var controller = new GameObject("Controller").AddComponent<AircraftController>();
        controller.SetAircraft(movement.GetComponent<Aircraft>()!);
        BarrelRollGestures.AddTo(new GameObject("Input"), controller);
        RunFrames(2);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_quick_sideways_flick_rolls_that_way(float _Side)
    {
        CreateRollingAircraft();
        var start = new System.Numerics.Vector2(540f, 600f);
        // Two steps in the same direction, 300 and then 260 pixels, one frame of 0.02 s each,
        // followed by the lift.
        Drag(start, start + new System.Numerics.Vector2(_Side * 300f, 0f), start + new System.Numerics.Vector2(_Side * 560f, 0f));
        Assert.Equal([_Side], m_Rolls);
    }

    [Fact]
    public void A_steering_swing_is_no_flick()
    {
        CreateRollingAircraft();
        var start = new System.Numerics.Vector2(540f, 600f);
        // The finger goes 230 pixels right and then 430 back left. The second step is as fast as a
        // flick, yet the change of direction must keep it from rolling.
        Drag(start, start + new System.Numerics.Vector2(230f, 0f), start + new System.Numerics.Vector2(-200f, 0f));
        Assert.Empty(m_Rolls);
    }

    [Theory]
    [InlineData(Key.Q, -1f)]
    [InlineData(Key.E, 1f)]
    public void The_desktop_keys_roll_left_and_right(Key _Key, float _Side)
    {
        CreateRollingAircraft();
        Finger.KeyDown(_Key).KeyUp(_Key);
        RunFrames(3);
        Assert.Equal([_Side], m_Rolls);
    }

    [Fact]
    public void The_bots_dodge_reads_as_a_flick_and_rolls_both_ways_in_turn()
    {
        CreateRollingAircraft();
        var bot = new DodgingFinger();
        // Replaces the scripted finger from the base class, so from here on only the bot provides
        // input.
        EngineInput.Source = bot;
        RunFrames(8);
        // Past the roll and its cooldown.
        GameLoop.RunSeconds(1.5f, FrameTime);
        bot.Again();
        RunFrames(8);
        // The bot alternates sides by itself: the first dodge goes right, the second left.
        Assert.Equal([1f, -1f], m_Rolls);
        Assert.Equal(2, bot.Dodge.Count);
    }

    /// <summary>The bot's finger doing nothing but its dodge.</summary>
    private sealed class DodgingFinger : IInputSource
    {
        private readonly Finger m_Finger = new();
        private bool m_Wanted = true;

        public Dodge Dodge { get; } = new();

        public void Again() => m_Wanted = true;

        /// <summary>
        /// Makes one step per poll: a running dodge advances, otherwise a requested one begins.
        /// Clearing m_Wanted gives one dodge per request, and a request made during a dodge waits
        /// until it has finished. The finger reports on every poll, even when idle.
        /// </summary>
        public void Poll(InputSnapshot _Snapshot)
        {
            if (Dodge.InProgress)
            {
                Dodge.Advance(m_Finger);
            }
            else if (m_Wanted)
            {
                m_Wanted = false;
                Dodge.Begin(m_Finger);
            }
            m_Finger.Report(_Snapshot);
        }
    }
}
