using System.Numerics;
using Vantor.Content.Screens;
using Vantor.Engine;

namespace Vantor.Content.Levels;

/// <summary>The overlay shown while the aircraft is turned back at the edge of the play area.</summary>
public static class PlayAreaWarningBuilder
{
    private const int WARNING_SORTING_ORDER = ScreenLayout.HUD_SORTING_ORDER + 1;
    private static readonly Color s_Warning = new(1f, 0.32f, 0.2f, 1f);

    // Below the tutorial dialog, the missile warning, the power-up banner and the level goal, and above the gun's reticle, so it
    // covers none of them.
    private static readonly Vector2 s_Offset = new(0f, -728f);
    private static readonly Vector2 s_Size = new(880f, 150f);

    public static PlayAreaLimitUI Build(Transform _Parent)
    {
        var canvas = UIFactory.CreateCanvas("PlayAreaWarningCanvas", WARNING_SORTING_ORDER, _Parent);
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        group.BlocksRaycasts = false;
        var panel = MetaScreenStyle.CreatePanel("Panel", canvas.Transform, ScreenLayout.Top, s_Offset, s_Size);
        MetaScreenStyle.CreateIcon("Warning", panel, new Vector2(0f, 0.5f), new Vector2(100f, 0f), 110f, SpriteNames.Triangle, s_Warning);
        MetaScreenStyle.CreateBoldText("Label", panel, new Vector2(0.5f, 0.5f), new Vector2(70f, 0f), new Vector2(720f, 130f), "TURN BACK!", 80, s_Warning).RaycastTarget = false;
        var warning = canvas.GameObject.AddComponent<PlayAreaLimitUI>();
        warning.m_CanvasGroup = group;
        return warning;
    }
}
