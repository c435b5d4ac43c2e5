/*
 * Builds the input selector, the bomb button and the remote input type together, then checks when
 * each configured set-up lets bombs go. Build brings the services up with their default
 * configuration; a test then applies its own through the remote, moves a held finger or presses
 * the button, and asks the selector whether bombs may drop. The last test follows the same rule
 * through to a real dropper above a target.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Content;
using Vantor.Content.Screens;
using Vantor.Content.Targets;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using InputType = Vantor.InputSelector.InputType;

namespace Vantor.Game.Tests.Content;

public sealed class InputSetupsContentTests : GameTestBase
{
    /// <summary>
    /// The button is attached to the selector before the selector is activated. The remote
    /// component is taken from the selector's own object and is the way for tests to change the
    /// configuration.
    /// </summary>
    private static (InputSelector Selector, DropButton Button, RemoteInputType Remote) Build()
    {
        var steering = new GameObject("Joystick");
        steering.AddComponent<Joystick>();
        var selector = InputSetupsBuilder.Build(steering);
        var button = DropButtonBuilder.Build(new GameObject("HUD").AddComponent<RectTransform>());
        InputSetupsBuilder.Attach(selector, button);
        InputSetupsBuilder.Activate(selector);
        // The services come up with the default configuration first; each test then picks its own.
        for (var frame = 0; frame < 600 && !Moxlen.IsInitialized; frame++)
        {
            GameLoop.RunFrame(0.02f);
        }
        // The loop ends on initialisation or after 600 frames of 0.02 s, which is 12 simulated
        // seconds. This check tells the two apart, so no test applies its set-up before the
        // services are ready.
        Assert.True(Moxlen.IsInitialized);
        return (selector, button, selector.GetComponent<RemoteInputType>()!);
    }

    [Fact]
    public void By_default_bombs_go_by_themselves_and_no_bomb_button_is_shown()
    {
        var (selector, button, _) = Build();
        // With the finger down, DropOnRelease would hold the bombs back, so being able to drop
        // here sets AutoDrop apart from it.
        var finger = new HeldFinger { IsDown = true };
        Input.Source = finger;
        GameLoop.RunFrames(2, 0.02f);

        Assert.Equal(InputType.AutoDrop, selector.CurrentInputType);
        Assert.False(button.GameObject.ActiveSelf);
        Assert.True(selector.CanDropBombs());
    }

    [Theory]
    // Finger down steering, then lifted; the bomb button held, then let go.
    [InlineData(InputType.DropOnRelease, false, true, true, true)]
    [InlineData(InputType.DropButton, false, false, true, false)]
    [InlineData(InputType.AutoDrop, true, true, true, true)]
    public void The_configured_set_up_decides_when_bombs_go(InputType type, bool steering, bool lifted, bool buttonHeld, bool buttonLetGo)
    {
        var (selector, button, remote) = Build();
        var finger = new HeldFinger();
        Input.Source = finger;
        // Replaces the default that Build left in place; the frame after it lets the change take
        // effect before the button is checked.
        remote.Apply(new PlaneInputConfig { InputType = type });
        GameLoop.RunFrame(0.02f);
        Assert.Equal(type == InputType.DropButton, button.GameObject.ActiveSelf);

        finger.IsDown = true;
        GameLoop.RunFrames(2, 0.02f);
        var whileSteering = selector.CanDropBombs();
        // The bomb button steps aside while the finger steers.
        Assert.Equal(type != InputType.DropButton, button.IsDisplayed);
        finger.IsDown = false;
        GameLoop.RunFrames(2, 0.02f);
        var afterLifting = selector.CanDropBombs();
        // The button is called directly and not through the pointer, so the finger stays up and
        // the button is the one thing that changes.
        button.OnPressed();
        var whileHeld = selector.CanDropBombs();
        button.OnReleased();

        // The fourth value is read here, after the release. For DropButton the four come out
        // false, false, true, false, since bombs follow the button and not the finger.
        Assert.Equal((steering, lifted, buttonHeld, buttonLetGo), (whileSteering, afterLifting, whileHeld, selector.CanDropBombs()));
    }

    [Fact]
    public void An_unknown_configured_set_up_keeps_bombs_going_by_themselves_and_says_so()
    {
        var (selector, _, remote) = Build();
        using var log = new LogCapture();

        // The cast makes a value the selector does not know, so it stays on AutoDrop and logs a
        // warning.
        remote.Apply(new PlaneInputConfig { InputType = (InputType)9 });

        Assert.Equal(InputType.AutoDrop, selector.CurrentInputType);
        Assert.True(log.Contains(LogLevel.Warning, "unknown input type 9"));
    }

    [Fact]
    public void With_the_bomb_button_the_dropper_bombs_the_target_below_only_while_the_button_is_held()
    {
        var (_, button, remote) = Build();
        Input.Source = new HeldFinger();
        remote.Apply(new PlaneInputConfig { InputType = InputType.DropButton });
        var template = GameObject.CreateTemplate("Aircraft");
        BombDropperBuilder.AddTo(template);
        // The dropper hangs 12 units straight above the spot where the barracks is placed, so it
        // has a target below it throughout.
        var dropper = EngineObject.Instantiate(template, new Vector3(0f, 12f, 0f), Quaternion.Identity).GetComponentInChildren<Shooter>()!;
        var bombs = 0;
        dropper.onBulletSpawned += (_, _) => bombs++;
        EngineObject.Instantiate(BuildingTemplates.CreateBarracks(), Vector3.Zero, Quaternion.Identity);

        GameLoop.RunSeconds(1f);
        // A full second over the target without a bomb shows that the ones counted later are due
        // to the button.
        Assert.Equal(0, bombs);

        button.OnPressed();
        GameLoop.RunSeconds(1f);
        Assert.True(bombs > 0, "held, the button lets the bombs go");
        button.OnReleased();
        // The count is taken after the release, and two more seconds must not add to it.
        var dropped = bombs;
        GameLoop.RunSeconds(2f);
        Assert.Equal(dropped, bombs);
    }
}
