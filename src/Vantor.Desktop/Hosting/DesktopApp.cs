using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Prepares the engine for a run (log, seed, store, first scene) and hands over to the window or the headless loop.</summary>
internal static class DesktopApp
{
    /// <summary>Shown when --autoplay is asked for before the bot exists.</summary>
    public const string AutoplayUnavailableMessage = "Autoplay is not available in this build; the game runs without the bot.";

    /// <summary>Why the store lives in memory this run, or null when it is saved to the data folder.</summary>
    public static string? StoreProblem { get; private set; }

    public static int Run(DesktopOptions options)
    {
        Log.Writer = Console.Out;
        if (options.Seed is { } seed)
        {
            GameRandom.InitState(seed);
        }
        StoreProblem = StoreSetup.Open(options.DataDirectory ?? Application.PersistentDataPath);
        if (StoreProblem is not null)
        {
            Console.Error.WriteLine(StoreProblem);
        }
        if (options.Autoplay)
        {
            Console.WriteLine(AutoplayUnavailableMessage);
        }
        GameStartup.LoadFirstScene(options);
        return options.Headless ? HeadlessRunner.Run(options.Frames ?? 0) : WindowRunner.Run(options);
    }
}
