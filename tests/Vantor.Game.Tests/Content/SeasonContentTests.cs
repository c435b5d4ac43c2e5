/*
 * Boots the whole game from a saved level, taps the play button through a scripted pointer and
 * compares the ground materials of the started level with those of the expected theme. The
 * constructor plugs in the pointer and registers the scenes, which has to happen before the boot
 * scene is loaded.
 */
using GameArchitecture;
using SimpleSave;
using Vantor.Content;
using Vantor.Content.Levels;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Game.Tests.Content;

public sealed class SeasonContentTests : DataFolderTestBase
{
    private readonly ScriptedInputSource m_Pointer = new();

    public SeasonContentTests()
    {
        EngineInput.Source = m_Pointer;
        VantorContent.RegisterScenes();
    }

    public static TheoryData<int, string> Seasons => new()
    {
        { 0, "Meadow" },
        { 3, "Autumn" },
        { 6, "Autumn" },
        { 7, "Winter" },
        { 11, "Meadow" },
        { 15, "Autumn" },
    };

    [Theory]
    [MemberData(nameof(Seasons))]
    public void Pressing_play_dresses_the_ground_of_the_level_in_its_season(int savedLevel, string season)
    {
        // Written before the boot scene loads, so that the game starts from this level.
        KeyValueStore.SetString(PlayerSave.PLAYER_SAVE_KEY, $$"""{"Level":{{savedLevel}}}""");
        SceneManager.LoadScene(VantorContent.BOOT_SCENE);
        GameLoop.RunSeconds(1f);
        var theme = new[] { ZoningThemes.Meadow, ZoningThemes.Autumn, ZoningThemes.Winter }.Single(data => data.Name == season);

        var play = EngineObject.FindObjectsOfType<Button>().Single(button => button.Name == "PlayButton");
        m_Pointer.TapAt(play.GetComponent<RectTransform>()!.ScreenRect.Center);
        // From the base levels on the saga map plays before the level starts.
        for (var frame = 0; frame < 300 && GameRule.Current!.GetCurrentPhase() != GamePhase.GAME; frame++)
        {
            GameLoop.RunFrames(1);
        }

        // The loop also ends after 300 frames, so this tells a level that started from one that
        // never did.
        Assert.Equal(GamePhase.GAME, GameRule.Current!.GetCurrentPhase());
        var receivers = ((VantorGameRule)GameRule.Current).CurrentLevel!.GetComponentsInChildren<ZoningReceiver>();
        // Assert.All passes on an empty collection; this makes sure there is a grass receiver to
        // compare.
        Assert.Contains(receivers, receiver => receiver.ID == ZoningThemes.GRASS);
        Assert.All(receivers, receiver =>
            Assert.Same(theme.m_Setups.Single(setup => setup.m_ID == receiver.ID).m_Material, receiver.m_Renderer!.SharedMaterial));
    }
}
