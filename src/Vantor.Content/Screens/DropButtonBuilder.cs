using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>
/// The bomb button of the bomb-button set-up, bottom left, opposite the fever button: a dark olive disc that drops
/// bombs while it is held. Hidden with every other set-up.
/// </summary>
public static class DropButtonBuilder
{
    /// <summary>The button's name; the bot and the tap scripts find it by it.</summary>
    public const string BUTTON_NAME = "DropButton";

    private const float BUTTON_SIZE = 260f;
    private static readonly Vector2 s_CornerOffset = new(220f, 300f);
    private static readonly Vector2 s_BottomLeft = new(0f, 0f);
    private static readonly Color s_Olive = new(0.3f, 0.36f, 0.18f, 1f);

    public static DropButton Build(Transform _Hud)
    {
        var rect = UIFactory.CreateRect(BUTTON_NAME, _Hud, s_BottomLeft, s_CornerOffset, new Vector2(BUTTON_SIZE, BUTTON_SIZE));
        rect.GameObject.SetActive(false);
        UIFactory.AddImage(rect, s_Olive, SpriteNames.Circle);
        HudStyle.CreateImage("Ring", rect, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(BUTTON_SIZE, BUTTON_SIZE), ScreenLayout.Ink, SpriteNames.Ring).RaycastTarget = false;
        MetaScreenStyle.CreateBoldText("Label", rect, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(BUTTON_SIZE, 80f), "BOMB", 64, ScreenLayout.Ink).RaycastTarget = false;
        var button = rect.GameObject.AddComponent<DropButton>();
        button.m_CanvasGroup = rect.GameObject.AddComponent<CanvasGroup>();
        var trigger = rect.GameObject.AddComponent<EventTrigger>();
        trigger.EventFor(EventTriggerType.PointerDown).AddPersistentListener(button, static b => b.OnPressed());
        trigger.EventFor(EventTriggerType.PointerUp).AddPersistentListener(button, static b => b.OnReleased());
        button.m_EventTrigger = trigger;
        // Shown until the finger goes down to steer.
        button.OnStoppedMoveInput();
        return button;
    }
}
