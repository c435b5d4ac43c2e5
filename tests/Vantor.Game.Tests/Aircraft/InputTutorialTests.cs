/*
 * Checks when the steering and release hints appear. The steering hint comes up either when the
 * tutorial is enabled during play or when OnTakeOffCompleted is called, and ShowRelease then swaps
 * it for the release hint.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class InputTutorialTests : DataFolderTestBase
{
    public InputTutorialTests()
    {
        // The constructor runs before each test body, so every scene starts with scripted ads and
        // no initialisation delay.
        Moxlen.UseAds(new ScriptedAds());
        Moxlen.Settings.m_InitDelay = 0f;
    }

    private static InputTutorial CreateTutorial() => SceneObjects.Create<InputTutorial>("Tutorial", tutorial =>
    {
        tutorial.m_TutorialObject = new GameObject("SteerHint");
        tutorial.m_ReleaseTutorialObject = new GameObject("ReleaseHint");
    });

    [Fact]
    public void Enabled_during_play_it_shows_the_steering_hint_for_its_duration()
    {
        var scene = RuleScene.Create();
        // Play is called only after the scene has run a frame, and the tutorial is created later
        // still, so that it wakes during play.
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        scene.Rule.Play();
        GameLoop.RunFrames(2);

        var tutorial = CreateTutorial();

        Assert.True(tutorial.m_TutorialObject!.ActiveSelf);
        Assert.False(tutorial.m_ReleaseTutorialObject!.ActiveSelf);
        // 1.9 and then 2.1 seconds bracket a display time of about two seconds.
        GameLoop.RunSeconds(1.9f);
        Assert.True(tutorial.m_TutorialObject.ActiveSelf);
        GameLoop.RunSeconds(0.2f);
        Assert.False(tutorial.m_TutorialObject.ActiveSelf);
    }

    [Fact]
    public void In_the_menu_both_hints_stay_hidden_until_the_take_off_completes()
    {
        RuleScene.Create();
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        var tutorial = CreateTutorial();

        Assert.False(tutorial.m_TutorialObject!.ActiveSelf || tutorial.m_ReleaseTutorialObject!.ActiveSelf);

        tutorial.OnTakeOffCompleted();

        Assert.True(tutorial.m_TutorialObject.ActiveSelf);
    }

    [Fact]
    public void The_release_hint_shows_while_the_lesson_waits_for_the_finger_to_lift()
    {
        var tutorial = CreateTutorial();
        tutorial.OnTakeOffCompleted();

        // False brings the release hint up and true takes it down.
        tutorial.ShowRelease(false);

        Assert.False(tutorial.m_TutorialObject!.ActiveSelf);
        Assert.True(tutorial.m_ReleaseTutorialObject!.ActiveSelf);

        tutorial.ShowRelease(true);

        Assert.False(tutorial.m_ReleaseTutorialObject.ActiveSelf);
    }
}
