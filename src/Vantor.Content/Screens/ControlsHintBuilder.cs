using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>
/// The first level's reminder of both ways to steer (the mouse as a finger, or the keys), shown for a few seconds as
/// play starts. Speeding up and the fever key come with the levels that bring them. It never takes a touch: steering
/// through it must work.
/// </summary>
public static class ControlsHintBuilder
{
    private const float SHOW_SECONDS = 5f;
    private const float LINE_SPACING = 90f;
    private static readonly Vector2 s_Offset = new(0f, 330f);

    private static readonly string[] s_Lines =
    [
        "DRAG WITH THE MOUSE TO STEER",
        "OR HOLD LEFT / RIGHT  (A / D)",
    ];

    private static readonly Vector2 s_Size = new(960f, (s_Lines.Length * LINE_SPACING) + 40f);

    /// <summary>The hint, and the idle hint that gives way to it, to its release lesson and to <paramref name="dialogBox"/>.</summary>
    public static void Build(Transform parent, GameObject dialogBox)
    {
        var root = UIFactory.CreateStretched("ControlsHintRoot", parent);
        var host = UIFactory.CreateStretched("ControlsTutorial", root);
        host.GameObject.SetActive(false);
        var panel = MetaScreenStyle.CreatePanel("ControlsHint", host, MetaScreenStyle.Centre, s_Offset, s_Size);
        for (var i = 0; i < s_Lines.Length; i++)
        {
            var line = MetaScreenStyle.CreateBoldText($"Line{i + 1}", panel, MetaScreenStyle.Centre, new Vector2(0f, ((s_Lines.Length - 1) * LINE_SPACING * 0.5f) - (i * LINE_SPACING)), new Vector2(920f, 80f), s_Lines[i], 48, Color.White);
            line.RaycastTarget = false;
        }
        var tutorial = host.GameObject.AddComponent<InputTutorial>();
        tutorial.m_TutorialObject = panel.GameObject;
        // The first level's release lesson shows its hint through the same tutorial.
        tutorial.m_ReleaseTutorialObject = ReleaseHintBuilder.Build(host);
        tutorial.m_TutorialShowDuration = SHOW_SECONDS;
        IdleSteerHintBuilder.Build(host, [panel.GameObject, tutorial.m_ReleaseTutorialObject, dialogBox]);
        root.GameObject.AddComponent<ControlsHint>().m_Tutorial = tutorial;
    }
}
