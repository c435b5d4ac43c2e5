using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>
/// The first level's "HOLD AND DRAG" hint for a player who does nothing: a finger swinging between two arrows, under
/// the aircraft where a thumb would rest, and over the fever button's reach.
/// </summary>
public static class IdleSteerHintBuilder
{
    private const float GAP = 15f;
    private const float HEIGHT = 170f;
    private const float ARROW_X = 250f;
    private const float FINGER_SIZE = 64f;
    private static readonly Vector2 s_Size = new(640f, HEIGHT);
    private static readonly Vector2 s_UnderAircraft = new(0f, FeverButtonBuilder.TOP_EDGE + GAP + (HEIGHT / 2f));
    private static readonly Vector2 s_ArrowSize = new(76f, 76f);

    // Arrows point up as drawn; a quarter turn each way points them at the screen's sides.
    private static readonly Quaternion s_PointLeft = Quat.Euler(0f, 0f, 90f);
    private static readonly Quaternion s_PointRight = Quat.Euler(0f, 0f, -90f);

    /// <summary>The hint under <paramref name="_Parent"/>, which is awake only while it may be needed.</summary>
    public static IdleSteerHint Build(Transform _Parent, GameObject[] _GiveWayTo)
    {
        var root = UIFactory.CreateStretched("IdleSteerHintRoot", _Parent);
        var hint = UIFactory.CreateRect("IdleSteerHint", root, ScreenLayout.Bottom, s_UnderAircraft, s_Size);
        HudStyle.CreateImage("Back", hint, MetaScreenStyle.Centre, Vector2.Zero, s_Size, HudStyle.Track, SpriteNames.Rounded);
        HudStyle.CreateImage("LeftArrow", hint, MetaScreenStyle.Centre, new Vector2(-ARROW_X, 35f), s_ArrowSize, ScreenLayout.Ink, SpriteNames.Arrow).Transform.LocalRotation = s_PointLeft;
        HudStyle.CreateImage("RightArrow", hint, MetaScreenStyle.Centre, new Vector2(ARROW_X, 35f), s_ArrowSize, ScreenLayout.Ink, SpriteNames.Arrow).Transform.LocalRotation = s_PointRight;
        var finger = HudStyle.CreateImage("Finger", hint, MetaScreenStyle.Centre, new Vector2(0f, 35f), new Vector2(FINGER_SIZE, FINGER_SIZE), MetaScreenStyle.CoinGold, SpriteNames.Circle);
        HudStyle.CreateImage("Ring", finger.Transform, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(FINGER_SIZE, FINGER_SIZE) * 1.5f, ScreenLayout.Ink, SpriteNames.Ring);
        MetaScreenStyle.CreateBoldText("Label", hint, MetaScreenStyle.Centre, new Vector2(0f, -42f), new Vector2(620f, 70f), "HOLD AND DRAG TO STEER", 44, ScreenLayout.Ink).RaycastTarget = false;
        hint.GameObject.SetActive(false);

        var idle = root.GameObject.AddComponent<IdleSteerHint>();
        idle.m_Hint = hint.GameObject;
        idle.m_Finger = finger.RectTransform;
        idle.m_GiveWayTo = _GiveWayTo;
        return idle;
    }
}
