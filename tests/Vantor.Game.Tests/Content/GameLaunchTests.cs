/*
 * Launches the game through its boot scene with a scripted pointer and checks the home screen, the
 * moves between menu and play, and what is made of stored data. A test that needs a save writes it
 * to the key-value store before calling Launch, so that the launch finds it there. After that,
 * Press taps buttons by name, while Screen and LevelLabel look up the live objects afresh at each
 * check.
 */
using GameArchitecture;
using IncrementalFramework;
using SimpleSave;
using Vantor.Content;
using Vantor.Content.Assets;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.Content;

public sealed class GameLaunchTests : DataFolderTestBase
{
    private readonly ScriptedInputSource m_Pointer = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own pointer. Scenes must be
    /// registered before Launch, which loads the boot scene by its index.
    /// </summary>
    public GameLaunchTests()
    {
        EngineInput.Source = m_Pointer;
        VantorContent.RegisterScenes();
    }

    /// <summary>
    /// Searches hidden canvases too, since the tests also ask about screens that are switched off.
    /// Single throws if no canvas, or more than one, has the name.
    /// </summary>
    private static GameObject Screen(string name) =>
        EngineObject.FindObjectsOfType<Canvas>(includeInactive: true).Single(canvas => canvas.Name == name).GameObject;

    private static string LevelLabel => EngineObject.FindObjectOfType<LevelUI>()!.m_TextObj!.Value;

    /// <summary>
    /// Taps the centre of the button's screen rectangle rather than raising its click event, so the
    /// press goes through the input path. The three frames give the tap time to be handled before
    /// the caller checks the result.
    /// </summary>
    private void Press(string buttonName)
    {
        var button = EngineObject.FindObjectsOfType<Button>().Single(b => b.Name == buttonName);
        m_Pointer.TapAt(button.GetComponent<RectTransform>()!.ScreenRect.Center);
        GameLoop.RunFrames(3);
    }

    /// <summary>
    /// The simulated second gives the boot scene time to hand over to the game scene.
    /// </summary>
    private static void Launch()
    {
        SceneManager.LoadScene(VantorContent.BOOT_SCENE);
        GameLoop.RunSeconds(1f);
    }

    [Fact]
    public void Launching_boots_into_the_home_screen_showing_level_1()
    {
        Launch();

        Assert.Equal(VantorContent.GAME_SCENE, SceneManager.ActiveScene.BuildIndex);
        Assert.Equal(GamePhase.MAIN_MENU, GameRule.Current!.GetCurrentPhase());
        Assert.True(Screen("HomeCanvas").ActiveSelf);
        Assert.False(Screen("InGameCanvas").ActiveSelf);
        Assert.Equal("Level 1", LevelLabel);
        Assert.Equal(100, IncrementalCurrency.GetCurrency());
    }

    [Fact]
    public void The_play_button_enters_the_game_and_the_pause_screen_home_button_returns_to_the_menu()
    {
        Launch();

        Press("PlayButton");
        Assert.Equal(GamePhase.GAME, GameRule.Current!.GetCurrentPhase());
        Assert.False(Screen("HomeCanvas").ActiveSelf);
        Assert.True(Screen("InGameCanvas").ActiveSelf);

        Press("PauseButton");
        Assert.True(Screen("PauseCanvas").ActiveSelf);
        Press("HomeButton");
        Assert.Equal(GamePhase.MAIN_MENU, GameRule.Current.GetCurrentPhase());
        Assert.False(Screen("PauseCanvas").ActiveSelf);
        // Leaving by way of the pause screen must bring time back to normal speed.
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(Screen("HomeCanvas").ActiveSelf);
        Assert.False(Screen("InGameCanvas").ActiveSelf);
    }

    [Fact]
    public void A_saved_level_is_shown_counted_from_one()
    {
        // The stored level counts from zero, so 6 is shown as "Level 7".
        KeyValueStore.SetString(PlayerSave.PLAYER_SAVE_KEY, """{"Level":6}""");

        Launch();

        Assert.Equal("Level 7", LevelLabel);
    }

    [Fact]
    public void A_damaged_store_still_launches_with_defaults_for_what_cannot_be_read_and_keeps_the_rest()
    {
        // The JSON breaks off after the comma, so the 4 in it is lost and the label falls back to
        // "Level 1" instead of "Level 5".
        KeyValueStore.SetString(PlayerSave.PLAYER_SAVE_KEY, "{\"Level\":4,");
        KeyValueStore.SetInt(IncrementalCurrency.CURRENCY_KEY, -300);
        // This step lies beyond the last one and comes back as DAMAGE_STEPS, while the valid 3
        // stored for Health must survive untouched.
        KeyValueStore.SetInt("Damage", 1_000_000);
        KeyValueStore.SetInt("Health", 3);
        KeyValueStore.SetString("SomeOtherSetting", "kept");
        using var log = new LogCapture();

        Launch();
        var damageStep = ((VantorGameRule)GameRule.Current!).m_IncrementalSaveWriter.m_DamageIncremental!.GetCurrentStep();

        Assert.Equal("Level 1", LevelLabel);
        Assert.Equal(0, IncrementalCurrency.GetCurrency());
        Assert.Equal(EconomyAssets.DAMAGE_STEPS, damageStep);
        Assert.Equal(3, KeyValueStore.GetInt("Health"));
        Assert.Equal("kept", KeyValueStore.GetString("SomeOtherSetting"));
        Assert.True(log.Contains(LogLevel.Warning, "The stored player save is damaged"));
        Assert.True(log.Contains(LogLevel.Warning, "The stored coin balance -300 is negative; 0 is used."));
        Assert.True(log.Contains(LogLevel.Warning, $"The stored step 1000000 of Damage is out of range; step {EconomyAssets.DAMAGE_STEPS} is used."));
        // Damage that can be recovered from is reported by warnings alone.
        Assert.Equal(0, log.Count(LogLevel.Error));
    }
}
