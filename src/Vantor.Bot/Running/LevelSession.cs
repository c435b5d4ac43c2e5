namespace Vantor.Bot;

/// <summary>Plays until a number of levels are won in the game already running, printing one line as each ends.</summary>
public static class LevelSession
{
    /// <summary>Longer than any level takes; a level still running then is stuck.</summary>
    public const float MaxLevelSeconds = 600f;

    /// <summary>Long runs leave a level that drags on this long through the pause screen, as a player gives up on it.</summary>
    public const float GiveUpSeconds = 300f;

    /// <summary>A bot that loses this many levels in a row will not win the next either: the session stops.</summary>
    public const int MaxLossesInARow = 10;

    /// <summary>
    /// Steps frames until <paramref name="levels"/> more levels were won in <paramref name="watcher"/> (a lost level is
    /// played again, as a player would), printing each level as it ends; stops when a level stalls or too many are lost.
    /// </summary>
    /// <returns>The levels won.</returns>
    public static int Play(LevelWatcher watcher, int levels, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(watcher);
        ArgumentNullException.ThrowIfNull(output);
        var won = 0;
        var lossesInARow = 0;
        while (won < levels)
        {
            var before = watcher.Results.Count;
            if (!BotRunner.RunUntil(() => watcher.Results.Count > before, MaxLevelSeconds))
            {
                output.WriteLine($"level did not end within {MaxLevelSeconds:F0} s of play; stopping after {won} of {levels} levels won");
                return won;
            }
            for (var i = before; i < watcher.Results.Count; i++)
            {
                var result = watcher.Results[i];
                output.WriteLine(result);
                won += result.Outcome == LevelOutcome.Won ? 1 : 0;
                lossesInARow = result.Outcome == LevelOutcome.Won ? 0 : lossesInARow + 1;
            }
            if (lossesInARow >= MaxLossesInARow)
            {
                output.WriteLine($"{lossesInARow} levels lost in a row; stopping after {won} of {levels} levels won");
                return won;
            }
        }
        return won;
    }
}
