/*
 * Builds the revive canvas while it is inactive: the title, the countdown, the video button and
 * the decline button. The countdown's ReviveUI is the hub, for it receives both buttons, and the
 * ReviveScreen on the canvas only receives that ReviveUI. The canvas is switched on once these
 * links are in place.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The revive offer: a countdown ring with the seconds left, the video button and a way to decline.</summary>
public static class ReviveScreenBuilder
{
    private const float REVIVE_SECONDS = 5f;
    private const string REVIVE_PLACEMENT = "RVRevive";

    public static ReviveScreen Build(Transform parent)
    {
        var canvas = UIFactory.CreateCanvas("ReviveCanvas", MetaScreenStyle.REVIVE_SORTING_ORDER, parent);
        // Wired before it wakes, also when built outside a scene load.
        canvas.GameObject.SetActive(false);
        MetaScreenStyle.CreateBackdrop(canvas.Transform);
        MetaScreenStyle.CreateBoldText("Title", canvas.Transform, MetaScreenStyle.Centre, new Vector2(0f, 560f), new Vector2(1000f, 180f), "CONTINUE?", 130, ScreenLayout.Ink);
        var timer = BuildTimer(canvas.Transform);
        var button = BuildVideoButton(canvas.Transform);
        // The two helpers know nothing of each other, so the countdown gets its video button here,
        // before the canvas wakes.
        timer.m_RVButtonController = button;
        // The background colour has zero alpha, so only the label is seen while the whole 440 by
        // 110 area remains a button.
        var skip = UIFactory.CreateButton("SkipButton", canvas.Transform, MetaScreenStyle.Centre, new Vector2(0f, -560f), new Vector2(440f, 110f), "No thanks", new Color(0f, 0f, 0f, 0f));
        // The canvas is inactive at this point, so the search has to include inactive objects or
        // it would not find the label.
        skip.GetComponentInChildren<Text>(includeInactive: true)!.Color = MetaScreenStyle.Muted;
        timer.m_SkipButton = skip;
        var screen = canvas.GameObject.AddComponent<ReviveScreen>();
        screen.m_ReviveUI = timer;
        canvas.GameObject.SetActive(true);
        return screen;
    }

    /// <summary>
    /// The ring is three stacked discs, so their order of creation matters: a faint track, the gold
    /// fill over it, then a dark disc that hides the middle. With diameters of 460 and 360, a band
    /// 50 wide stays visible.
    /// </summary>
    private static ReviveUI BuildTimer(Transform parent)
    {
        var root = UIFactory.CreateRect("Timer", parent, MetaScreenStyle.Centre, new Vector2(0f, 140f), new Vector2(460f, 460f));
        UIFactory.AddImage(UIFactory.CreateStretched("Track", root), new Color(1f, 1f, 1f, 0.18f), SpriteNames.Circle).RaycastTarget = false;
        var fill = UIFactory.AddImage(UIFactory.CreateStretched("Fill", root), MetaScreenStyle.CoinGold, SpriteNames.Circle);
        // Radial filling lets the countdown show just a slice of the disc through the image's fill
        // amount.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.RaycastTarget = false;
        var hole = UIFactory.AddImage(UIFactory.CreateRect("Hole", root, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(360f, 360f)), new Color(0.1f, 0.12f, 0.2f, 1f), SpriteNames.Circle);
        hole.RaycastTarget = false;
        // The starting text repeats REVIVE_SECONDS by hand, so change the two together.
        var seconds = MetaScreenStyle.CreateBoldText("Seconds", root, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(360f, 260f), "5", 200, ScreenLayout.Ink);
        var timer = root.GameObject.AddComponent<ReviveUI>();
        timer.m_Duration = REVIVE_SECONDS;
        // The game is frozen while the offer stands.
        timer.m_UnscaledTime = true;
        timer.m_FillImage = fill;
        timer.m_TimeDisplay = seconds;
        return timer;
    }

    private static MoxlenRVButtonController BuildVideoButton(Transform parent)
    {
        var button = MetaScreenStyle.CreateButton("ReviveButton", parent, MetaScreenStyle.Centre, new Vector2(0f, -300f), new Vector2(640f, 200f), "   REVIVE", MetaScreenStyle.VideoPurple);
        MetaScreenStyle.CreateIcon("VideoIcon", button.Transform, new Vector2(0f, 0.5f), new Vector2(110f, 0f), 90f, SpriteNames.Play, ScreenLayout.Ink);
        // Added after the label and icon so that it covers them while shown. The controller
        // receives this object as its loading display.
        var loading = UIFactory.CreateStretched("Loading", button.Transform);
        UIFactory.AddImage(loading, new Color(0.2f, 0.16f, 0.3f, 0.9f), SpriteNames.Rounded).RaycastTarget = false;
        UIFactory.AddText(UIFactory.CreateStretched("Label", loading), "Loading...", 60, MetaScreenStyle.Muted);
        var controller = button.GameObject.AddComponent<MoxlenRVButtonController>();
        controller.m_Button = button;
        controller.m_LoadingDisplay = loading.GameObject;
        controller.m_RewardedType = REVIVE_PLACEMENT;
        return controller;
    }
}
