using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>Gestures that press a button for the player: a flick through the hangar, a double tap for the fever.</summary>
public static class GestureShortcuts
{
    /// <summary>
    /// In the hangar, a flick to the left brings the next aircraft in, as the right arrow does, and a flick to the right
    /// the one before.
    /// </summary>
    public static void AddHangarSwipes(GameObject _Hangar, Button _Previous, Button _Next)
    {
        AddSwipe(_Hangar, new Vector3(1f, 0f, 0f), _Previous);
        AddSwipe(_Hangar, new Vector3(-1f, 0f, 0f), _Next);
    }

    /// <summary>In play, a quick double tap anywhere fires the charged fever, as its button does.</summary>
    public static void AddFeverDoubleTap(GameObject _Input, Button _Fever)
    {
        var tap = _Input.AddComponent<DoubleTap>();
        tap.m_OnDoubleTap.AddPersistentListener(_Fever, static button =>
        {
            if (button.IsInteractable())
            {
                button.OnClick.Invoke();
            }
        });
    }

    private static void AddSwipe(GameObject _Owner, Vector3 _Direction, Button _Button)
    {
        var swipe = _Owner.AddComponent<ButtonSwipeHandler>();
        swipe.m_Direction = _Direction;
        swipe.m_Button = _Button;
    }
}
