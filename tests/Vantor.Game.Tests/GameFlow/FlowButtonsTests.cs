/*
 * Drives the menu buttons and the level label against a running rule. Taps go through a scripted
 * pointer, an EventSystem and a canvas, so a button is reached by screen position as in play.
 * StartRule loads a RecordingGameRule whose phase and recorded hooks show what a press did. The
 * constructor must set the input source and canvas before CreateTarget or Tap is used.
 */
using System.Numerics;
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.GameFlow;

public sealed class FlowButtonsTests : GameTestBase
{
    private readonly ScriptedInputSource m_Pointer = new();
    private readonly Canvas m_Canvas;

    public FlowButtonsTests()
    {
        EngineInput.Source = m_Pointer;
        new GameObject("EventSystem").AddComponent<EventSystem>();
        m_Canvas = UIFactory.CreateCanvas("Canvas", 0);
    }

    /// <summary>
    /// Targets are 300 units high, so one at height 0 and one at 500 leave a gap of 200 and a tap
    /// on one centre can't hit the other.
    /// </summary>
    private RectTransform CreateTarget(string name, float height = 0f)
    {
        var rect = UIFactory.CreateRect(name, m_Canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, height), new Vector2(300f, 300f));
        UIFactory.AddImage(rect, Color.White);
        return rect;
    }

    private void Tap(RectTransform target)
    {
        m_Pointer.TapAt(target.ScreenRect.Center);
        // Runs a few frames so that the tap has been played out before the caller looks at the
        // phase.
        GameLoop.RunFrames(3);
    }

    /// <summary>
    /// Returns the rule that the loader made current, which need not be the object handed to it.
    /// The frame is needed because the loader enters MAIN_MENU only on its first frame hook.
    /// </summary>
    private static RecordingGameRule StartRule()
    {
        SceneObjects.Create<GameRuleLoader>("Rule", loader => loader.m_DefaultGameRule = new RecordingGameRule());
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        return GameRule.GetCurrent<RecordingGameRule>()!;
    }

    [Fact]
    public void The_play_button_starts_the_level_and_the_home_button_goes_back_to_the_menu()
    {
        var rule = StartRule();
        var play = CreateTarget("Play");
        play.GameObject.AddComponent<Button>();
        play.GameObject.AddComponent<PlayButton>();
        var home = CreateTarget("Home", 500f);
        home.GameObject.AddComponent<Button>();
        home.GameObject.AddComponent<HomeButton>();

        Tap(play);
        Assert.Equal(GamePhase.GAME, rule.GetCurrentPhase());
        Tap(home);

        Assert.Equal(GamePhase.MAIN_MENU, rule.GetCurrentPhase());
        // Going home from a running level fails it first, so the last two hooks are FAILURE and
        // MAIN_MENU, and the one before last is checked.
        Assert.Equal(GamePhase.FAILURE, rule.Hooks[^2].Hook);
    }

    [Fact]
    public void Without_a_button_a_press_on_the_event_trigger_is_enough()
    {
        var rule = StartRule();
        var target = CreateTarget("Play");
        target.GameObject.AddComponent<EventTrigger>();
        target.GameObject.AddComponent<PlayButton>();

        // Only a press is sent, with no release, and one frame must be enough to start the level.
        m_Pointer.PressAt(target.ScreenRect.Center);
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(GamePhase.GAME, rule.GetCurrentPhase());
    }

    [Fact]
    public void Buttons_do_nothing_when_no_rule_is_loaded_or_nothing_is_wired()
    {
        var play = CreateTarget("Play");
        play.GameObject.AddComponent<Button>();
        play.GameObject.AddComponent<PlayButton>();
        var bare = CreateTarget("Bare", 500f);
        // This target has neither a Button nor an EventTrigger, so HomeButton finds nothing to
        // attach to and must stay quiet.
        bare.GameObject.AddComponent<HomeButton>();
        using var log = new LogCapture();

        Tap(play);
        Tap(bare);

        Assert.Null(GameRule.Current);
        Assert.Equal(0, log.Count(LogLevel.Error));
    }

    [Fact]
    public void The_level_label_shows_the_level_counted_from_one_on_every_main_menu()
    {
        // The label exists before the rule starts, so it hears the first MAIN_MENU change inside
        // StartRule.
        var label = SceneObjects.Create<LevelUI>("Level", ui => ui.m_TextObj = ui.GameObject.AddComponent<Text>());
        var rule = StartRule();
        Assert.Equal("Level 1", label.m_TextObj!.Value);

        // The stored level counts from zero: 9 is shown as 9 + 1 = 10, but only once GoHome enters
        // the menu. Play alone leaves the old text.
        rule.Level = 9;
        rule.Play();
        Assert.Equal("Level 1", label.m_TextObj.Value);
        rule.GoHome();
        Assert.Equal("Level 10", label.m_TextObj.Value);

        label.m_Format = "Stage {0}";
        // With the offset at 0 the number passed in is shown as it is, so 3 gives "Stage 3" and
        // not "Stage 4".
        label.m_Offset = 0;
        label.UpdateDisplay(3);
        Assert.Equal("Stage 3", label.m_TextObj.Value);
    }

    [Fact]
    public void A_label_updated_when_enabled_refreshes_on_enabling_instead_of_on_the_menu()
    {
        var rule = StartRule();
        rule.Level = 2;
        // The flag is set in the callback, before the label is enabled, so the text is right
        // straight after Create without running a frame.
        var label = SceneObjects.Create<LevelUI>("Level", ui =>
        {
            ui.m_UpdateWhenEnabled = true;
            ui.m_TextObj = ui.GameObject.AddComponent<Text>();
        });
        Assert.Equal("Level 3", label.m_TextObj!.Value);

        // The menu change is ignored in this mode, so the text stays at 2 + 1 = 3 until the label
        // is switched off and on, which gives 5 + 1 = 6.
        rule.Level = 5;
        rule.GoHome();
        Assert.Equal("Level 3", label.m_TextObj.Value);
        label.Enabled = false;
        label.Enabled = true;

        Assert.Equal("Level 6", label.m_TextObj.Value);
    }
}
