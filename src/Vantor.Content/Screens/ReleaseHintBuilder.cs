using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The release lesson's hint: two arrows pointing up and "LIFT TO SPEED UP", between the aircraft and the gun sight.</summary>
public static class ReleaseHintBuilder
{
    private static readonly Vector2 s_Size = new(640f, 220f);
    private static readonly Vector2 s_AboveAircraft = new(0f, 860f);
    private static readonly Vector2 s_ArrowSize = new(100f, 100f);

    /// <summary>The hint, hidden, for an input tutorial to show while the lesson waits.</summary>
    public static GameObject Build(Transform _Parent)
    {
        var hint = UIFactory.CreateRect("ReleaseHint", _Parent, ScreenLayout.Bottom, s_AboveAircraft, s_Size);
        HudStyle.CreateImage("Back", hint, MetaScreenStyle.Centre, Vector2.Zero, s_Size, HudStyle.Track, SpriteNames.Rounded);
        HudStyle.CreateImage("LeftArrow", hint, MetaScreenStyle.Centre, new Vector2(-90f, 40f), s_ArrowSize, ScreenLayout.Ink, SpriteNames.Arrow);
        HudStyle.CreateImage("RightArrow", hint, MetaScreenStyle.Centre, new Vector2(90f, 40f), s_ArrowSize, ScreenLayout.Ink, SpriteNames.Arrow);
        MetaScreenStyle.CreateBoldText("Label", hint, MetaScreenStyle.Centre, new Vector2(0f, -55f), new Vector2(620f, 90f), "LIFT TO SPEED UP", 60, ScreenLayout.Ink).RaycastTarget = false;
        hint.GameObject.SetActive(false);
        return hint.GameObject;
    }
}
