/*
 * Tests a steering hint that appears after m_IdleSeconds without a finger down, swings a finger
 * image sideways and gives way to other lessons. The constructor routes engine input to a scripted
 * source and builds the hint beside one rival lesson under a canvas. The tests then drive presses
 * and time through that source and the GameLoop and read IsShown.
 */
using System.Numerics;
using Vantor.Content.Screens;
using Vantor.Engine;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.Hud;

public sealed class IdleSteerHintTests : GameTestBase
{
    private const float STEP = 0.02f;

    private readonly ScriptedInputSource m_Finger = new();
    private readonly CanvasGroup m_Lesson;
    private readonly IdleSteerHint m_Hint;

    public IdleSteerHintTests()
    {
        EngineInput.Source = m_Finger;
        var canvas = GameObject.Create<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();
        // The canvas stays off while the lesson and the hint are built, so the hint comes alive
        // only once the whole tree is in place.
        canvas.SetActive(false);
        m_Lesson = GameObject.Create<RectTransform>("Lesson", canvas.Transform).AddComponent<CanvasGroup>();
        m_Lesson.GameObject.SetActive(false);
        m_Hint = IdleSteerHintBuilder.Build(canvas.Transform, [m_Lesson.GameObject]);
        canvas.SetActive(true);
    }

    [Fact]
    public void The_hint_shows_after_a_few_idle_seconds_swings_its_finger_and_hides_while_the_finger_is_down()
    {
        // This run ends 0.2 s short of the idle time and the next one 0.2 s past it, a margin of
        // ten steps on either side.
        GameLoop.RunSeconds(m_Hint.m_IdleSeconds - 0.2f, STEP);
        Assert.False(m_Hint.IsShown);
        GameLoop.RunSeconds(0.4f, STEP);
        Assert.True(m_Hint.IsShown);
        var finger = m_Hint.m_Finger!;
        var before = finger.AnchoredPosition.X;
        GameLoop.RunSeconds(m_Hint.m_SwingSeconds * 0.25f, STEP);
        // The last argument is a tolerance: the finger has to move by more than one unit.
        Assert.NotEqual(before, finger.AnchoredPosition.X, 1f);

        m_Finger.PressAt(new Vector2(100f, 100f));
        // Holding longer than the idle time shows that a finger resting in one place still counts
        // as activity.
        GameLoop.RunSeconds(m_Hint.m_IdleSeconds + 1f, STEP);
        Assert.False(m_Hint.IsShown);

        m_Finger.Release();
        // The idle count starts over at the release, so one second is too short and a further
        // m_IdleSeconds is enough.
        GameLoop.RunSeconds(1f, STEP);
        Assert.False(m_Hint.IsShown);
        GameLoop.RunSeconds(m_Hint.m_IdleSeconds, STEP);
        Assert.True(m_Hint.IsShown);
    }

    /// <summary>Another lesson on screen holds the hint back; one faded out to nothing does not.</summary>
    [Theory]
    [InlineData(true, 1f, false)]
    [InlineData(true, 0f, true)]
    [InlineData(false, 1f, true)]
    public void The_hint_gives_way_to_another_lesson_on_screen(bool lessonActive, float lessonAlpha, bool shown)
    {
        m_Lesson.GameObject.SetActive(lessonActive);
        m_Lesson.Alpha = lessonAlpha;

        GameLoop.RunSeconds(m_Hint.m_IdleSeconds + 0.5f, STEP);

        Assert.Equal(shown, m_Hint.IsShown);
    }
}
