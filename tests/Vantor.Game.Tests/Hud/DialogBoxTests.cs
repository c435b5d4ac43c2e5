/*
 * Checks which line the speech box shows at each moment of a level, and the release lesson that
 * slows time. Play starts a level, then builds the input tutorial and the box with short, distinct
 * texts, so a test can tell from Line alone which rule fired. Timed lessons are driven by running
 * the loop, wave and power-up hints by raising the static events the box listens to. Tests that
 * expect silence first write "-" and check that it is still there.
 */
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.Meta;
using Vantor.Game.Tests.PowerUps;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Hud;

public sealed class DialogBoxTests : DataFolderTestBase
{
    private const string RELEASE = "Lift!";
    private const string ENEMIES = "Enemies!";

    private DialogBoxController m_Dialog = null!;
    private InputTutorial m_Tutorial = null!;

    private Text Line => m_Dialog.m_TextObj!;

    private bool IsShown => m_Dialog.m_AnimatedContainer!.ActiveSelf;

    /// <summary>A level being played with the speech box and the input tutorial, enabled as the HUD shows them.</summary>
    private LevelRun Play(int level, bool decelerateOnInput = false, Level? template = null, Action<DialogBoxController>? configure = null)
    {
        if (decelerateOnInput)
        {
            // Must be on disk before the level starts, because the services deliver their
            // configuration during that start.
            File.WriteAllText(Data.File(RemoteConfiguration.FILE_NAME), "{\"PlaneInputConfig\":{\"DecelerateOnInput\":true}}");
        }
        var run = LevelRun.Start(level, levelTemplate: template);
        var box = new GameObject("Box");
        box.AddComponent<Animator>().Controller = FadeController();
        var line = box.AddComponent<Text>();
        m_Tutorial = SceneObjects.Create<InputTutorial>("Tutorial", t =>
        {
            t.m_TutorialObject = new GameObject("Steer", t.Transform);
            t.m_ReleaseTutorialObject = new GameObject("Release", t.Transform);
        });
        // The level is already running when the box is created, so its opening line comes from
        // being enabled and not from hearing the level start. The texts must therefore be set
        // inside this callback.
        m_Dialog = SceneObjects.Create<DialogBoxController>("Dialog", d =>
        {
            d.m_AnimatedContainer = box;
            d.m_TextObj = line;
            d.m_MovementTutorialText = "Steer!";
            d.m_FirstEnemiesText = ENEMIES;
            d.m_ReleaseInputTutorialText = RELEASE;
            d.m_WaveLevelsText = "Waves!";
            d.m_FirstPowerUpText = "Power-up!";
            d.m_BigShipTutorialText = "Big ship!";
            d.m_LastWaveText = "Last wave!";
            d.m_ObjectivesLevelsText = "Objectives!";
            d.m_ObjectiveDestroyText = "One down!";
            d.m_LastObjectiveDestroyText = "Last one!";
            // Each step waits one second, so the lines are due at about 1, 2 and 3 seconds. The
            // default set below has no release step and reaches the enemies line at 2.
            d.m_DecelerateOnInputTutorialDelays = new TutorialDelays { m_MovementTutorialDelay = 1f, m_ReleaseInputTutorialDelay = 1f, m_FirstEnemyMessageDelay = 1f };
            d.m_DefaultTutorialDelays = new TutorialDelays { m_MovementTutorialDelay = 1f, m_FirstEnemyMessageDelay = 1f };
            // Runs last, so a test can override the values set above before the box is enabled.
            configure?.Invoke(d);
        });
        return run;
    }

    private static AnimatorController FadeController()
    {
        var controller = new AnimatorController("Fade");
        // Starts true, so a false value during the lesson shows that the dialog changed it.
        controller.AddBool("FadeOut", defaultValue: true);
        controller.AddState("Shown");
        return controller;
    }

    [Fact]
    public void An_empty_text_or_list_never_shows_the_box_and_a_list_shows_one_of_its_lines()
    {
        // Blanks the opening line, so that the box is still hidden when the calls below are made.
        using var run = Play(1, configure: d => d.m_WaveLevelsText = "");
        Assert.False(IsShown);

        m_Dialog.DisplayDialog((string?)null);
        m_Dialog.DisplayDialog(Array.Empty<string>());
        m_Dialog.DisplayDialog((string?[]?)null);
        Assert.False(IsShown);

        m_Dialog.DisplayDialog(["a", "b"]);
        Assert.True(IsShown);
        // Either line is accepted, since the choice between them is not fixed.
        Assert.Contains(Line.Value, new[] { "a", "b" });
    }

    /// <summary>
    /// The rows cover a finger that is already up, one lifted during the lesson, and a level left
    /// while the finger is still down. The last two must both bring the time scale back to 1.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_release_lesson_slows_time_while_the_finger_stays_down_and_always_restores_it(bool fingerDown, bool leaveDuringLesson)
    {
        var finger = new HeldFinger { IsDown = fingerDown };
        Input.Source = finger;
        var waits = new List<bool>();
        Action<bool> onWait = waits.Add;
        DialogBoxController.EventOnWaitForRelease += onWait;
        try
        {
            using var run = Play(0, decelerateOnInput: true);
            var animator = m_Dialog.m_AnimatedContainer!.GetComponent<Animator>()!;
            // One second for the movement lesson, one for the release lesson and a small margin
            // past the second.
            GameLoop.RunSeconds(2.05f);
            Assert.Equal(RELEASE, Line.Value);

            // With no finger down there is nothing to wait for: the line still shows, but time
            // keeps its speed, no event is raised and the enemies line follows a second later.
            if (!fingerDown)
            {
                Assert.Equal(1f, Time.TimeScale);
                Assert.Empty(waits);
                GameLoop.RunSeconds(1.05f);
                Assert.Equal(ENEMIES, Line.Value);
                return;
            }
            Assert.Equal(DialogBoxController.RELEASE_LESSON_TIME_SCALE, Time.TimeScale);
            // The event carries false when the wait begins and true when it ends, so a finished
            // lesson gives false, then true.
            Assert.Equal([false], waits);
            Assert.False(animator.GetBool(DialogBoxController.FadeOut));
            Assert.True(m_Tutorial.m_ReleaseTutorialObject!.ActiveSelf);
            // Longer than any of the delays, to show that the lesson has no time limit and ends
            // only by release or by leaving.
            GameLoop.RunSeconds(3f);
            Assert.Equal(DialogBoxController.RELEASE_LESSON_TIME_SCALE, Time.TimeScale);

            if (leaveDuringLesson)
            {
                // Leaving the level hides the HUD that holds the box.
                m_Dialog.GameObject.SetActive(false);
            }
            else
            {
                finger.IsDown = false;
                GameLoop.RunFrames(2);
            }

            Assert.Equal(1f, Time.TimeScale);
            Assert.Equal([false, true], waits);
            Assert.True(animator.GetBool(DialogBoxController.FadeOut));
            Assert.False(m_Tutorial.m_ReleaseTutorialObject.ActiveSelf);
            GameLoop.RunSeconds(1.05f);
            // After a release the sequence goes on to the enemies line. After leaving it has
            // stopped, so the old text is still in place.
            Assert.Equal(leaveDuringLesson ? RELEASE : ENEMIES, Line.Value);
        }
        finally
        {
            // The event is static and outlives the dialog, so the handler is taken off even when
            // an assertion fails or the test returns early.
            DialogBoxController.EventOnWaitForRelease -= onWait;
        }
    }

    [Fact]
    public void Without_the_decelerate_controls_the_first_level_shows_its_two_lessons_in_turn()
    {
        using var run = Play(0);
        GameLoop.RunSeconds(1.05f);
        Assert.Equal("Steer!", Line.Value);
        GameLoop.RunSeconds(1f);
        Assert.Equal(ENEMIES, Line.Value);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_first_power_up_hint_shows_for_each_container_on_the_first_power_up_level_until_one_is_picked_up()
    {
        using var run = Play(1);
        var shown = new List<string>();
        m_Dialog.m_FirstPowerUpText = "Power-up!";

        var container = PowerUpRig.Template();
        // Heard from the spawner's and the container's own events, as in play.
        var spawned = StaticEvent.Listeners<Action<PowerUpContainer>>(typeof(PowerUpSpawner), nameof(PowerUpSpawner.onPowerUpContainerSpawned))!;
        var unlocked = StaticEvent.Listeners<Action<PowerUpContainer>>(typeof(PowerUpContainer), nameof(PowerUpContainer.onPowerUpUnlocked))!;

        for (var i = 0; i < 3; i++)
        {
            m_Dialog.DisplayDialog("-");
            // The pick-up comes before the third spawn. The first two spawns show the hint, and
            // the third leaves the "-" untouched.
            if (i == 2)
            {
                unlocked(container);
            }
            spawned(container);
            shown.Add(Line.Value);
        }

        Assert.Equal(["Power-up!", "Power-up!", "-"], shown);
    }

    /// <summary>
    /// An empty lesson text counts as no lesson, and the level falls back to the usual wave line.
    /// </summary>
    [Theory]
    [InlineData("Catch them!", "Catch them!")]
    [InlineData("", "Waves!")]
    public void A_level_with_a_lesson_opens_with_it_in_place_of_the_wave_line(string lesson, string expected)
    {
        var template = LevelRig.Template("Lesson");
        template.GameObject.AddComponent<LevelGoal>().m_LessonText = lesson;

        using var run = Play(2, template: template);

        Assert.Equal(expected, Line.Value);
    }

    /// <summary>
    /// Wave indices start at zero, so 3 is the fourth wave. The other two rows change the wave or
    /// the level alone, and either is enough to keep the line away.
    /// </summary>
    [Theory]
    [InlineData(6, 3, "Big ship!")]
    [InlineData(6, 2, "-")]
    [InlineData(5, 3, "-")]
    public void The_big_ship_line_shows_at_the_start_of_the_fourth_wave_on_its_level_only(int level, int wave, string expected)
    {
        using var run = Play(level, template: LevelRig.Template("Level"));
        m_Dialog.DisplayDialog("-");

        RaiseWave(nameof(WaveSequencePlayer.onWaveStarted), wave);

        Assert.Equal(expected, Line.Value);
    }

    [Theory]
    [InlineData(5, "Last wave!")]
    [InlineData(6, "-")]
    public void Completing_the_last_but_one_wave_announces_the_last_wave_except_on_the_big_ship_level(int level, string expected)
    {
        using var run = Play(level, template: LevelRig.Template("Level"));
        var player = SceneObjects.Create<WaveSequencePlayer>("Waves");
        // With three waves, completing index 1 leaves only index 2, which is the last.
        var sequence = new WaveSequence { m_Waves = [new Wave(), new Wave(), new Wave()] };
        player.StartWaves(sequence, null, null, null);
        m_Dialog.DisplayDialog("-");

        // Passes the player that was started with the sequence, because a fresh one would have no
        // waves from which to tell the last.
        RaiseWave(nameof(WaveSequencePlayer.onWaveCompleted), 1, player);

        Assert.Equal(expected, Line.Value);
    }

    /// <summary>
    /// The line depends on how many objectives remain: two left gives the plain line, one left the
    /// last-one line, and none left keeps the last-one line.
    /// </summary>
    [Fact]
    public void Of_three_objectives_the_first_destroyed_gets_the_plain_line_and_the_others_the_last_one()
    {
        var template = LevelRig.Template("Objectives");
        for (var i = 0; i < 3; i++)
        {
            new GameObject("Objective", template.Transform).AddComponent<Objective>();
        }
        using var run = Play(4, template: template);
        Assert.Equal("Objectives!", Line.Value);
        // Taken from the level the rule is playing and not from the template, as those are the
        // objectives the dialog must react to.
        var objectives = run.Rule.CurrentLevel!.GetComponentsInChildren<Objective>();
        var lines = new List<string>();

        foreach (var objective in objectives)
        {
            objective.Destroy();
            lines.Add(Line.Value);
        }

        Assert.Equal(["One down!", "Last one!", "Last one!"], lines);
    }

    /// <summary>
    /// Without a player it creates an empty one, which is enough where only the wave's index
    /// matters.
    /// </summary>
    private static void RaiseWave(string eventName, int index, WaveSequencePlayer? player = null) =>
        StaticEvent.RaiseWave(eventName, player ?? SceneObjects.Create<WaveSequencePlayer>("Waves"), index);
}
