namespace Vantor.Bot;

/// <summary>Plays a number of levels in the game already running, printing one line as each ends.</summary>
public static class LevelSession
{
    /// <summary>Longer than any level takes; a level still running then is stuck.</summary>
    public const float MaxLevelSeconds = 600f;

    /// <summary>Long runs leave a level that drags on this long through the pause screen, as a player gives up on it.</summary>
    public const float GiveUpSeconds = 300f;

    /// <summary>Steps frames until <paramref name="levels"/> more levels ended in <paramref name="watcher"/>, or one stalls.</summary>
    /// <returns>The levels that ended.</returns>
    public static int Play(LevelWatcher watcher, int levels, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(watcher);
        ArgumentNullException.ThrowIfNull(output);
        var start = watcher.Results.Count;
        for (var played = 0; played < levels; played++)
        {
            var before = watcher.Results.Count;
            if (!BotRunner.RunUntil(() => watcher.Results.Count > before, MaxLevelSeconds))
            {
                output.WriteLine($"level did not end within {MaxLevelSeconds:F0} s of play; stopping after {played} levels");
                return played;
            }
            for (var i = before; i < watcher.Results.Count; i++)
            {
                output.WriteLine(watcher.Results[i]);
            }
        }
        return watcher.Results.Count - start;
    }
}
