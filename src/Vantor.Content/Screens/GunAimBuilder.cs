/*
 * Builds the two parts of the gun's aim display around one shared rest point above the screen's
 * middle. Build makes the brackets first and the crosshair second, so the crosshair is drawn over
 * them. Each part gets its own component: the brackets' one receives the aircraft selector and
 * both bracket transforms, the crosshair's one a canvas of its own.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The machine gun's crosshair and the two brackets that show how wide the gun looks for targets.</summary>
public static class GunAimBuilder
{
    private const float BRACKET_HALF_TURN = 180f;

    /// <summary>Where the crosshair rests: a little above the middle, ahead of the aircraft.</summary>
    private static readonly Vector2 s_RestOffset = new(0f, 80f);
    private static readonly Vector2 s_CrosshairSize = new(110f, 110f);
    private static readonly Vector2 s_DotSize = new(18f, 18f);
    private static readonly Vector2 s_BracketSize = new(46f, 96f);

    public static void Build(Transform _Parent, PlayerAircraftSelector _Selector)
    {
        BuildBrackets(_Parent, _Selector);
        BuildCrosshair(_Parent);
    }

    private static void BuildCrosshair(Transform _Parent)
    {
        var crosshair = HudStyle.CreateImage("Crosshair", _Parent, MetaScreenStyle.Centre, s_RestOffset, s_CrosshairSize, HudStyle.Aim, SpriteNames.Ring);
        HudStyle.CreateImage("Dot", crosshair.Transform, MetaScreenStyle.Centre, Vector2.Zero, s_DotSize, HudStyle.Aim, SpriteNames.Circle);
        var gunCrosshair = crosshair.GameObject.AddComponent<ACMachineGunCrosshair>();
        gunCrosshair.m_Canvas = crosshair.GameObject.AddComponent<Canvas>();
    }

    private static void BuildBrackets(Transform _Parent, PlayerAircraftSelector _Selector)
    {
        // A holder without size: both brackets start on its centre, one over the other, and the
        // display component gets their transforms.
        var aim = UIFactory.CreateRect("AimBrackets", _Parent, MetaScreenStyle.Centre, s_RestOffset, Vector2.Zero);
        var display = aim.GameObject.AddComponent<AircraftMachineGunAimDisplay>();
        display.m_AircraftSelector = _Selector;
        display.m_LeftSide = HudStyle.CreateImage("LeftBracket", aim, MetaScreenStyle.Centre, Vector2.Zero, s_BracketSize, HudStyle.Aim, SpriteNames.Bracket).Transform;
        var right = HudStyle.CreateImage("RightBracket", aim, MetaScreenStyle.Centre, Vector2.Zero, s_BracketSize, HudStyle.Aim, SpriteNames.Bracket).Transform;
        // Both sides use the same sprite; half a turn around z makes the right one face the other
        // way.
        right.LocalRotation = Quat.Euler(0f, 0f, BRACKET_HALF_TURN);
        display.m_RightSide = right;
    }
}
