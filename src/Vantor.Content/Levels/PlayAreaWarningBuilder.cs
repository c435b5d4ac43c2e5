using System.Numerics;
using Vantor.Content.Screens;
using Vantor.Engine;

namespace Vantor.Content.Levels;

/// <summary>The overlay shown while the aircraft is turned back at the edge of the play area.</summary>
public static class PlayAreaWarningBuilder
{
    private const int WARNING_SORTING_ORDER = ScreenLayout.HUD_SORTING_ORDER + 1;
    private static readonly Color s_Panel = new(0.08f, 0.08f, 0.1f, 0.6f);
    private static readonly Color s_Warning = new(1f, 0.32f, 0.2f, 1f);

    public static PlayAreaLimitUI Build(Transform _Parent)
    {
        var canvas = UIFactory.CreateCanvas("PlayAreaWarningCanvas", WARNING_SORTING_ORDER, _Parent);
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        group.BlocksRaycasts = false;
        var panel = UIFactory.CreateRect("Panel", canvas.Transform, ScreenLayout.Top, new Vector2(0f, -420f), new Vector2(900f, 200f));
        UIFactory.AddImage(panel, s_Panel).RaycastTarget = false;
        var label = UIFactory.CreateRect("Label", panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 180f));
        UIFactory.AddText(label, "TURN BACK!", 96, s_Warning).RaycastTarget = false;
        var warning = canvas.GameObject.AddComponent<PlayAreaLimitUI>();
        warning.m_CanvasGroup = group;
        return warning;
    }
}
