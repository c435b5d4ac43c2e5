/*
 * Runs the real game with a scripted key source as its input, and checks what the joystick, the
 * pointer and the aircraft do. The constructor brings the game to its main menu; a test that needs
 * play calls StartPlay, which lends the input to a bot until the level starts and then takes it
 * back. From there the test sets key properties and steps the game, and KeySource.Poll turns those
 * keys into pointer state. The input source and the game loop are shared statics, so Dispose
 * clears both for the next test.
 */
using System.Numerics;
using GameArchitecture;
using Vantor.Bot;
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

/// <summary>The keys reach the game through the input source and steer the real aircraft as a dragged finger does.</summary>
public sealed class KeyboardSteeringTests : IDisposable
{
    private readonly KeySource m_Keys = new();

    public KeyboardSteeringTests()
    {
        using (BotRunner.Launch(new BotRunOptions { Seed = 3 }))
        {
            Assert.True(BotRunner.RunUntilPhase(GamePhase.MAIN_MENU, 30f), "The game never reached its main menu.");
        }
        Input.Source = m_Keys;
    }

    /// <summary>The bot taps play, then hands the input over to the keys.</summary>
    private void StartPlay()
    {
        var bot = new PlayerBot(new BotSettings { Seed = 3 });
        Input.Source = bot;
        Assert.True(BotRunner.RunUntilPhase(GamePhase.GAME, 30f), "The bot never started the first level.");
        Input.Source = m_Keys;
    }

    private static Aircraft PlayerAircraft => GameRule.GetCurrent<VantorGameRule>()!.PlayerAircraft!;

    [Fact]
    public void Holding_right_then_left_turns_the_aircraft_each_way_and_letting_go_ends_the_drag()
    {
        StartPlay();
        var joystick = EngineObject.FindObjectOfType<Joystick>()!;
        var moves = new List<Vector2>();
        var stops = 0;
        joystick.OnMoved.AddListener(moves.Add);
        joystick.OnStopMove.AddListener(() => stops++);
        // A condition that is never true makes RunUntil last its full time, here 3 seconds of
        // flight before the start position is read.
        BotRunner.RunUntil(() => false, 3f);
        var start = PlayerAircraft.Transform.Position.X;

        m_Keys.Right = true;
        BotRunner.RunUntil(() => false, 1f);
        var afterRight = PlayerAircraft.Transform.Position.X;
        Assert.Equal(1f, moves[^1].X, 3);
        Assert.True(afterRight > start + 1f, $"Holding right moved the aircraft from x {start} to {afterRight}.");
        // Headings are compared as 0 to 360 degrees: right of straight ahead is 1 to 179, while 10
        // degrees to the left reads as 350, not -10.
        Assert.InRange(PlayerAircraft.Transform.EulerAngles.Y, 1f, 179f);

        m_Keys.Right = false;
        m_Keys.Left = true;
        BotRunner.RunUntil(() => false, 1.5f);
        Assert.Equal(-1f, moves[^1].X, 3);
        // The aircraft banks through its heading: holding left has it heading left of straight ahead now.
        Assert.InRange(PlayerAircraft.Transform.EulerAngles.Y, 181f, 359f);
        // Swapping one key for the other must carry on the same drag; the single stop comes only
        // once both keys are up.
        Assert.Equal(0, stops);

        m_Keys.Left = false;
        BotRunner.RunUntil(() => false, 0.5f);
        Assert.Equal(1, stops);
        Assert.False(Input.GetMouseButtonHeld(0));
    }

    [Fact]
    public void A_tap_steers_a_little_and_a_hold_steers_all_the_way()
    {
        StartPlay();
        var joystick = EngineObject.FindObjectOfType<Joystick>()!;
        var moves = new List<Vector2>();
        joystick.OnMoved.AddListener(moves.Add);

        m_Keys.Left = true;
        BotRunner.RunUntil(() => false, 0.1f);

        // After 0.1 seconds the stick must have left the centre without passing 0.6 of its travel;
        // a further SecondsToFullTurn is then enough to reach -1.
        Assert.InRange(moves[^1].X, -0.6f, -0.05f);
        BotRunner.RunUntil(() => false, KeyboardSteering.SecondsToFullTurn);
        Assert.Equal(-1f, moves[^1].X, 3);
    }

    [Fact]
    public void Keys_press_no_finger_in_the_menu_and_a_held_mouse_wins_over_them_in_play()
    {
        // StartPlay has not run yet, so the game is still in its main menu.
        m_Keys.Right = true;
        BotRunner.RunUntil(() => false, 0.5f);
        Assert.False(Input.GetMouseButtonHeld(0));

        m_Keys.Right = false;
        StartPlay();
        m_Keys.MouseHeld = true;
        m_Keys.Right = true;
        BotRunner.RunUntil(() => false, 0.5f);
        Assert.True(Input.GetMouseButtonHeld(0));
        // Right is down too, yet the pointer must stay at the source's own (100, 100).
        Assert.Equal(m_Keys.MousePosition, new Vector2(Input.MousePosition.X, Input.MousePosition.Y));
    }

    public void Dispose()
    {
        Input.Source = null;
        GameLoop.Reset();
    }

    /// <summary>The desktop's key-to-finger step, fed with keys a test holds instead of the window's.</summary>
    private sealed class KeySource : IInputSource
    {
        private readonly KeyboardSteering m_Steering = new();

        public bool Left { get; set; }

        public bool Right { get; set; }

        public bool MouseHeld { get; set; }

        public Vector2 MousePosition { get; } = new(100f, 100f);

        public void Poll(InputSnapshot snapshot)
        {
            snapshot.SetPointer(MousePosition, MouseHeld);
            // Applied after SetPointer so that the steering works on a snapshot already holding
            // this frame's mouse.
            m_Steering.Apply(snapshot, Left, Right, MouseHeld, BotRunner.FrameSeconds);
        }
    }
}
