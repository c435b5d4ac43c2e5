using Vantor;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The three ways bombs can be dropped, one of which the remote configuration picks: by themselves (the game's own),
/// while the finger is lifted, or with a bomb button that hides while the player steers. Each set-up is a joystick
/// reading the same finger as the steering one; they live under the steering joystick, so they are on only when it is.
/// </summary>
public static class InputSetupsBuilder
{
    public static InputSelector Build(GameObject _SteeringObject)
    {
        var selectorObject = new GameObject("InputSetups", _SteeringObject.Transform);
        selectorObject.SetActive(false);
        var selector = selectorObject.AddComponent<InputSelector>();
        selector.m_DefaultInputType = InputSelector.InputType.AutoDrop;
        selector.m_DropButtonInput = AddSetup(selectorObject, "DropButtonInput");
        selector.m_DropOnReleaseInput = AddSetup(selectorObject, "DropOnReleaseInput");
        selector.m_AutoDropInput = AddSetup(selectorObject, "AutoDropInput");
        selectorObject.AddComponent<RemoteInputType>().m_Selector = selector;
        return selector;
    }

    /// <summary>Shows the bomb button only while the finger is off the screen, as its set-up asks.</summary>
    public static void Attach(InputSelector _Selector, DropButton _Button)
    {
        _Selector.m_DropButton = _Button;
        var input = _Selector.m_DropButtonInput!;
        input.m_OnStartMove.AddPersistentListener(_Button, static b => b.OnStartedMoveInput());
        input.m_OnStopMove.AddPersistentListener(_Button, static b => b.OnStoppedMoveInput());
    }

    /// <summary>Wakes the selector once the bomb button is attached, so it shows the button only with its set-up.</summary>
    public static void Activate(InputSelector _Selector) => _Selector.GameObject.SetActive(true);

    private static Joystick AddSetup(GameObject _Parent, string _Name) => new GameObject(_Name, _Parent.Transform).AddComponent<Joystick>();
}
