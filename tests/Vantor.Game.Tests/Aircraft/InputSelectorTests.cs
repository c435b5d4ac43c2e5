/*
 * Covers switching between input schemes and the drop button's visibility during steering. The
 * selector test wires three joysticks into a template, instantiates it so that the default type
 * takes effect, then switches types and looks at which joystick objects are active. The drop
 * button test calls the move handlers directly, with no joystick involved.
 */
using Vantor.Engine;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class InputSelectorTests : GameTestBase
{
    private static Joystick CreateJoystick(string name) => new GameObject(name).AddComponent<Joystick>();

    [Fact]
    public void Selecting_a_type_leaves_only_its_joystick_active_and_an_unknown_type_has_no_input()
    {
        var dropButton = CreateJoystick("DropButton");
        var dropOnRelease = CreateJoystick("DropOnRelease");
        var autoDrop = CreateJoystick("AutoDrop");
        // A template does not wake, so the default type and joysticks are in place before the live
        // selector first reads them.
        var selectorObject = GameObject.CreateTemplate("Selector");
        var selector = selectorObject.AddComponent<InputSelector>();
        selector.m_DefaultInputType = InputSelector.InputType.AutoDrop;
        selector.m_DropButtonInput = dropButton;
        selector.m_DropOnReleaseInput = dropOnRelease;
        selector.m_AutoDropInput = autoDrop;
        var live = EngineObject.Instantiate(selector);

        Assert.Same(live, InputSelector.Instance);
        // The live copy still refers to the joysticks outside the template, so the originals can
        // be compared directly.
        Assert.Same(autoDrop, live.GetCurrentInput());
        Assert.False(dropButton.GameObject.ActiveSelf);

        live.SelectInputType(InputSelector.InputType.DropOnRelease);

        Assert.Equal(InputSelector.InputType.DropOnRelease, live.CurrentInputType);
        Assert.Equal([false, true, false], [dropButton.GameObject.ActiveSelf, dropOnRelease.GameObject.ActiveSelf, autoDrop.GameObject.ActiveSelf]);

        // 7 matches none of the wired types and must give null, not the previous joystick.
        live.SelectInputType((InputSelector.InputType)7);

        Assert.Null(live.GetCurrentInput());
    }

    [Fact]
    public void The_drop_button_hides_while_steering_and_shows_again_after()
    {
        var button = new GameObject("Drop");
        var dropButton = button.AddComponent<DropButton>();
        dropButton.m_CanvasGroup = button.AddComponent<CanvasGroup>();
        dropButton.m_EventTrigger = button.AddComponent<EventTrigger>();

        dropButton.OnStartedMoveInput();

        Assert.Equal(0f, dropButton.m_CanvasGroup.Alpha);
        // Alpha alone would leave an invisible button that still reacts to presses.
        Assert.False(dropButton.m_EventTrigger.Enabled);
        Assert.False(dropButton.IsDisplayed);

        dropButton.OnStoppedMoveInput();

        Assert.Equal(1f, dropButton.m_CanvasGroup.Alpha);
        Assert.True(dropButton.m_EventTrigger.Enabled);
        Assert.True(dropButton.IsDisplayed);
    }
}
