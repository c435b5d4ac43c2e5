using IncrementalFramework;
using Vantor.Content.Assets;
using Vantor.Content.Audio;
using Vantor.Content.Levels;
using Vantor.Content.Scenes;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>The game's content: the desktop registers it before loading the boot scene.</summary>
public static class VantorContent
{
    public const int BOOT_SCENE = 0;
    public const int GAME_SCENE = 1;

    /// <summary>Registers the boot and game scenes, the resources the game looks up by name, and the services' settings.</summary>
    public static void RegisterScenes()
    {
        // Before any template: their sources play through this registration's mixer.
        GameAudio.Renew();
        var economy = EconomyAssets.Create();
        Resources.Register(CurrencyData.RESOURCE_NAME, economy.Currency);
        Moxlen.Configure(ServicesAssets.CreateSettings());
        var difficulty = DifficultyAssets.Create(economy);
        var rule = GameRuleAssets.Create(economy, difficulty);
        var roster = AircraftRosterAssets.Create(economy.Health, economy.Damage);
        SceneManager.Register(BOOT_SCENE, BootSceneBuilder.Build);
        var levelCatalogue = LevelCatalogueAssets.Create(difficulty);
        SceneManager.Register(GAME_SCENE, () => GameSceneBuilder.Build(rule, roster, levelCatalogue));
    }
}
