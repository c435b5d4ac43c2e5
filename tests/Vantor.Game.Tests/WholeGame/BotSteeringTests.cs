/*
 * Checks how the bot steers with its finger: dragging toward targets and edge markers, searching
 * when a target is lost, and lifting the finger to fly straight. The constructor sets up a camera,
 * an aircraft that stays where it is put, one button and the bot as input source. Tests then place
 * enemies or markers, advance the loop frame by frame and judge direction by the sign of the
 * pointer's horizontal movement, positive being right. Waits that depend on the bot's timing use
 * Pilot's own frame counts.
 */
using System.Numerics;
using Vantor.Bot;
using Vantor.Engine;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.WholeGame;

public sealed class BotSteeringTests : GameTestBase
{
    /// <summary>
    /// An upper bound on the frames the bot gets to react, not a fixed wait: the loop that waits
    /// for a press leaves as soon as the finger is down.
    /// </summary>
    private const float FramesToSettle = 40;

    /// <summary>
    /// The bot is installed last, but looks at nothing until a test runs a frame, so tests can
    /// still add their enemies and markers first. The button near the top left corner is there for
    /// the finger to stay off.
    /// </summary>
    public BotSteeringTests()
    {
        new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        WithMesh(new GameObject("Player").AddComponent<Aircraft>(), new Vector3(0f, -3f, 12f));
        new ScreenFixture().Add("HomeButton", "MENU", new Vector2(0.1f, 0.95f));
        EngineInput.Source = new PlayerBot(new BotSettings());
    }

    /// <summary>
    /// Places the owner and gives it a box mesh on a child object, so that it has a visible body.
    /// </summary>
    private static void WithMesh(Component owner, Vector3 position)
    {
        owner.Transform.Position = position;
        var mesh = new GameObject("Mesh", owner.Transform).AddComponent<MeshRenderer>();
        mesh.Mesh = Mesh.Box;
    }

    private static DestroyableEntity Enemy(Vector3 position)
    {
        var enemy = new GameObject("Enemy").AddComponent<DestroyableEntity>();
        WithMesh(enemy, position);
        return enemy;
    }

    [Theory]
    [InlineData(12f, 1)]
    [InlineData(-12f, -1)]
    public void A_target_off_to_a_side_gets_the_finger_down_off_the_buttons_and_dragged_toward_it(float side, int direction)
    {
        Enemy(new Vector3(side, 0f, 50f));

        GameLoop.RunFrame(GameLoop.DefaultDelta);
        // Overwritten each frame until the finger is held, so it ends up as the spot where the
        // finger came down. The drag is measured from there over the next 20 frames. If no press
        // comes, the loop still ends and the held assertion fails.
        var touchedAt = EngineInput.MousePosition.X;
        for (var frame = 0; frame < FramesToSettle && !EngineInput.GetMouseButtonHeld(0); frame++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            touchedAt = EngineInput.MousePosition.X;
        }
        GameLoop.RunFrames(20);

        Assert.True(EngineInput.GetMouseButtonHeld(0));
        Assert.False(EventSystem.Current!.IsPointerOverGameObject());
        Assert.Equal(direction, Math.Sign(EngineInput.MousePosition.X - touchedAt));
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(-1f, -1)]
    public void With_the_target_gone_from_sight_it_turns_back_toward_its_side_then_flies_straight_a_while(float side, int direction)
    {
        // One unit to the side at this distance counts as lined up, so no turn starts, but it is
        // enough for the bot to remember which side the target was on.
        var enemy = Enemy(new Vector3(side, 0f, 50f));
        GameLoop.RunFrames(30);
        Assert.False(EngineInput.GetMouseButtonHeld(0), "lined up: no turn");

        enemy.GameObject.SetActive(false);
        // Follows the latest press, so the drag is measured from where the current turn began. NaN
        // marks that no press has been seen; Math.Sign would throw on it instead of passing by
        // chance.
        var pressedAt = float.NaN;
        for (var frame = 0; frame < 60; frame++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            pressedAt = EngineInput.GetMouseButtonDown(0) ? EngineInput.MousePosition.X : pressedAt;
        }
        Assert.True(EngineInput.GetMouseButtonHeld(0), "turning to search");
        Assert.Equal(direction, Math.Sign(EngineInput.MousePosition.X - pressedAt));

        // The search turn is already under way here, so waiting its full length plus the pause
        // after it goes past the turn's end and into the straight stretch.
        GameLoop.RunFrames(Pilot.SearchTurnFrames + Pilot.SearchAfterFrames);
        Assert.False(EngineInput.GetMouseButtonHeld(0), "flying straight between turns");
    }

    [Theory]
    [InlineData(0.95f, 0.6f, 1)]
    [InlineData(0.05f, 0.6f, -1)]
    public void With_nothing_in_view_it_turns_toward_the_games_edge_marker(float x, float y, int direction)
    {
        new ScreenFixture().AddMarker(new Vector2(x, y));

        var pressedAt = float.NaN;
        // Stops at the first press, or after 60 frames without one. No enemy exists in this test,
        // so the marker alone can set the direction.
        for (var frame = 0; frame < 60 && float.IsNaN(pressedAt); frame++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            pressedAt = EngineInput.GetMouseButtonDown(0) ? EngineInput.MousePosition.X : pressedAt;
        }
        GameLoop.RunFrames(20);

        Assert.True(EngineInput.GetMouseButtonHeld(0), "turning toward the marker at once, without a search's wait");
        Assert.Equal(direction, Math.Sign(EngineInput.MousePosition.X - pressedAt));
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(-1f, -1)]
    public void A_marker_behind_keeps_the_turn_going_the_way_it_was_instead_of_swapping_sides(float side, int direction)
    {
        // For side 1 the enemy is 12 to the right and the marker then appears at 0.5 - 0.05 =
        // 0.45, just left of the middle. Steering by the marker's side alone would swap the turn
        // to the left; the expected direction stays right.
        var enemy = Enemy(new Vector3(side * 12f, 0f, 50f));
        GameLoop.RunFrames(40);
        enemy.GameObject.SetActive(false);
        // Behind the aircraft the marker sits on the bottom edge, a little to the other side.
        new ScreenFixture().AddMarker(new Vector2(0.5f - (side * 0.05f), 0.02f));

        for (var frame = 0; frame < 90; frame++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            // Frames up to 30 are left out to let the bot pass from the lost target to the marker.
            // After that the finger is compared with the middle of the screen, as a new press
            // could move the starting point. Frames with the finger up are not judged, so the
            // assertion after the loop requires it to be down at the end.
            if (EngineInput.GetMouseButtonHeld(0) && frame > 30)
            {
                Assert.Equal(direction, Math.Sign(EngineInput.MousePosition.X - (Screen.Width * 0.5f)));
            }
        }
        Assert.True(EngineInput.GetMouseButtonHeld(0), "still turning round");
    }

    [Fact]
    public void A_turn_that_never_lines_up_breaks_off_to_fly_straight_out_then_comes_back()
    {
        // The fixture's aircraft stands still, so a target beside it never comes round: as one inside the turning circle.
        Enemy(new Vector3(12f, 0f, 50f));
        Assert.True(BotRunner.RunUntil(() => EngineInput.GetMouseButtonHeld(0), 1f), "turning toward the target");

        // Counted from the first held frame, with two frames to spare for the release to reach the
        // input.
        GameLoop.RunFrames(Pilot.LongestTurnFrames + 2);
        Assert.False(EngineInput.GetMouseButtonHeld(0), "flying straight out");

        // The extra 20 frames give the bot time to put its finger down again after the run out.
        GameLoop.RunFrames(Pilot.RunOutFrames + 20);
        Assert.True(EngineInput.GetMouseButtonHeld(0), "turning back at it");
    }

    [Fact]
    public void With_the_target_dead_ahead_or_shot_down_the_finger_stays_up_so_the_aircraft_speeds_up()
    {
        Enemy(new Vector3(0f, 0f, 50f));
        // At 15 to the side a live enemy would call for a turn, as one at 12 does in the other
        // tests, so the finger stays up only if the destroyed one is ignored.
        var downed = Enemy(new Vector3(15f, 0f, 50f));
        downed.Destroy();

        // Checked each frame, because a short press between the start and the end would go unseen
        // by a single check after the loop.
        for (var frame = 0; frame < FramesToSettle; frame++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            Assert.False(EngineInput.GetMouseButtonHeld(0));
        }
    }

    [Fact]
    public void A_screen_that_comes_up_between_two_looks_gets_no_press_meant_for_steering()
    {
        Enemy(new Vector3(12f, 0f, 50f));
        // The bot has looked and means to turn; then a screen covers every spot it steers from, as the end screen does.
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var screen = new ScreenFixture(sortingOrder: 20);
        var panel = UIFactory.CreateButton("ResultPanel", screen.Canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(3000f, 3000f), string.Empty, Color.White);
        // The panel comes straight from UIFactory and not through the fixture's Add, so its clicks
        // are recorded by hand; the empty list at the end depends on this.
        panel.OnClick.AddListener(() => screen.Clicks.Add(panel.Name));

        for (var frame = 0; frame < FramesToSettle * 2; frame++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            // Holding the finger down is allowed, but not while it is over the interface. The
            // frame number in the message shows when the press slipped through.
            Assert.False(EngineInput.GetMouseButtonHeld(0) && EventSystem.Current!.IsPointerOverGameObject(), $"pressed on the new screen at frame {frame}");
        }
        Assert.Empty(screen.Clicks);
    }
}
