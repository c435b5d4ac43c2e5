/*
 * Builds the pause canvas while it is inactive, hangs a backdrop, a titled frame and two buttons
 * on it, then hands the resume button and the frame to the PauseUI it returns. The home button is
 * not passed on: it carries its own HomeButton component instead.
 */
using System.Numerics;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>The pause screen: a frame with resume and the way home, over the frozen level.</summary>
public static class PauseScreenBuilder
{
    public static PauseUI Build(Transform parent)
    {
        var canvas = UIFactory.CreateCanvas("PauseCanvas", MetaScreenStyle.PAUSE_SORTING_ORDER, parent);
        // Wired before it wakes, also when built outside a scene load.
        canvas.GameObject.SetActive(false);
        // Created first, so that the frame and its buttons are drawn over the dimming layer
        // instead of under it.
        MetaScreenStyle.CreateBackdrop(canvas.Transform);
        var frame = MetaScreenStyle.CreatePanel("Frame", canvas.Transform, MetaScreenStyle.Centre, Vector2.Zero, new Vector2(820f, 760f));
        MetaScreenStyle.CreateBoldText("Title", frame, ScreenLayout.Top, new Vector2(0f, -130f), new Vector2(760f, 160f), "PAUSED", 120, ScreenLayout.Ink);
        var resume = MetaScreenStyle.CreateButton("ResumeButton", frame, MetaScreenStyle.Centre, new Vector2(0f, -10f), new Vector2(560f, 170f), "RESUME", ScreenLayout.Accent);
        var home = MetaScreenStyle.CreateButton("HomeButton", frame, MetaScreenStyle.Centre, new Vector2(0f, -220f), new Vector2(560f, 140f), "HOME", ScreenLayout.Neutral);
        home.GameObject.AddComponent<HomeButton>();
        var pause = canvas.GameObject.AddComponent<PauseUI>();
        pause.m_ResumeButton = resume;
        pause.m_Frame = frame;
        canvas.GameObject.SetActive(true);
        return pause;
    }
}
