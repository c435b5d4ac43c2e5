using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Prepares the engine for a run (log, seed, store, first scene) and hands over to the window or the headless loop.</summary>
internal static class DesktopApp
{
    /// <summary>Why the store lives in memory this run, or null when it is saved to the data folder.</summary>
    public static string? StoreProblem { get; private set; }

    public static int Run(DesktopOptions options)
    {
        Log.Writer = Console.Out;
        // A run that cannot open its window leaves no trace: the data folder is made only for a game that starts.
        if (!options.Headless && !DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
            return 1;
        }
        if (options.Seed is { } seed)
        {
            GameRandom.InitState(seed);
        }
        StoreProblem = StoreSetup.Open(options.DataDirectory ?? Application.PersistentDataPath);
        if (StoreProblem is not null)
        {
            Console.Error.WriteLine(StoreProblem);
        }
        GameStartup.LoadFirstScene(options);
        try
        {
            return options.Headless ? HeadlessRunner.Run(options) : WindowRunner.Run(options);
        }
        finally
        {
            GameStartup.Busy?.Dispose();
        }
    }
}
