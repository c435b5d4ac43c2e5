using GameArchitecture;
using Vantor.Content;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// The whole game headless with the bot playing: the loop is reset, the content registered, the boot scene loaded and
/// the bot installed as the input; frames then run at a fixed 1/60 s. One runner is one launch of the game; a second
/// launch resets the loop, as quitting and starting the game again would.
/// </summary>
public sealed class BotRunner : IDisposable
{
    public const float FrameSeconds = GameLoop.DefaultDelta;

    private BotRunner(PlayerBot bot)
    {
        Bot = bot;
        Levels = new LevelWatcher();
    }

    public PlayerBot Bot { get; }

    public LevelWatcher Levels { get; }

    // 2027-01-01 UTC: any fixed instant does; only its being the same in every run matters.
    private const long SeededEpoch = 1798761600;

    public static BotRunner Launch(BotRunOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        GameLoop.Reset();
        if (options.DataFolder is not null)
        {
            Application.PersistentDataPath = options.DataFolder;
        }
        if (options.StoreFile is not null)
        {
            KeyValueStore.UseFile(options.StoreFile);
        }
        GameRandom.InitState(options.Seed);
        // The game reseeds from the clock after each level; a seeded run gives it a clock that follows game time.
        var epoch = SeededEpoch + options.Seed;
        Application.UnixTimeSeconds = () => epoch + (long)Time.UnscaledTime;
        VantorContent.RegisterScenes();
        SceneManager.LoadScene(VantorContent.BOOT_SCENE);
        var runner = new BotRunner(new PlayerBot(options.Bot with { Seed = options.Seed }));
        Input.Source = runner.Bot;
        return runner;
    }

    public static void Step() => GameLoop.RunFrame(FrameSeconds);

    /// <summary>Runs frames until <paramref name="done"/> holds or <paramref name="maxSeconds"/> of frames ran.</summary>
    /// <returns>True when <paramref name="done"/> held.</returns>
    public static bool RunUntil(Func<bool> done, float maxSeconds)
    {
        ArgumentNullException.ThrowIfNull(done);
        var frames = (int)MathF.Ceiling(maxSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (done())
            {
                return true;
            }
            Step();
        }
        return done();
    }

    /// <summary>Runs frames until the current game rule is in <paramref name="phase"/>, for at most <paramref name="maxSeconds"/>.</summary>
    /// <returns>True when it got there.</returns>
    public static bool RunUntilPhase(GamePhase phase, float maxSeconds) =>
        RunUntil(() => GameRule.Current?.GetCurrentPhase() == phase, maxSeconds);

    /// <summary>Lets the bot play until the next level ends, or null when none ended within <paramref name="maxSeconds"/>.</summary>
    public LevelResult? PlayLevel(float maxSeconds)
    {
        var before = Levels.Results.Count;
        return RunUntil(() => Levels.Results.Count > before, maxSeconds) ? Levels.Results[before] : null;
    }

    /// <summary>Stops listening and writes the store, as quitting the game does; the objects stay until the next reset.</summary>
    public void Dispose()
    {
        Levels.Dispose();
        KeyValueStore.Save();
        if (Input.Source == Bot)
        {
            Input.Source = null;
        }
    }
}
