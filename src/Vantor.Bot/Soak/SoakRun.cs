using System.Diagnostics;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// The bot plays many seeded levels in one launch of the game, as a long session would, and the run checks that
/// nothing breaks or piles up: no exception or error log, every pool's elements all back after each level is cleared, and a
/// managed heap that stays flat between an early level and the last. A level the bot cannot finish it leaves after a
/// while, as a player gives up, and plays again.
/// </summary>
public static class SoakRun
{
    /// <summary>
    /// The heap is first measured this far into the run. Pools keep the largest crowd they have served, and the
    /// campaign's rarer peaks (boss fights, layered levels drawn late from the pools) and the player's growing upgrades
    /// keep raising that for a few hundred levels; a leak keeps growing after.
    /// </summary>
    public const float HeapMeasureFraction = 0.4f;

    /// <summary>
    /// The heap is read with the next level already prepared in the menu, and levels differ in size: single readings
    /// of one template spread over about 6 MB. Each reading is the mean over this many levels up to the measured one,
    /// so the kinds of level that happen to be loaded do not count.
    /// </summary>
    public const int HeapWindowLevels = 50;

    private const float MaxSecondsBackToMenu = 60f;

    // The menu's own entrance (fades, the level's preparation) settles in this time.
    private const float MenuSettleSeconds = 1f;

    // Bullets still flying when the level was cleared die of age (a bomb: 3 s falling, 1.5 s bursting); whatever is
    // still out after this long never comes back.
    private const float MaxSecondsToReturn = 10f;

    public static SoakSummary Run(int levels, int seed, Action<LevelResult>? onLevel = null)
    {
        var folder = Directory.CreateTempSubdirectory("vantor-soak-").FullName;
        var clock = Stopwatch.StartNew();
        var played = 0;
        var won = 0;
        var exceptions = 0;
        var leakyLevels = 0;
        var poolsAudited = 0;
        string? firstLeak = null;
        var stalled = false;
        var heapEarly = new HeapWindow(HeapWindowLevels);
        var heapLate = new HeapWindow(HeapWindowLevels);
        string? firstException = null;
        using var errors = new ErrorCounter();
        var runner = BotRunner.Launch(new BotRunOptions { Seed = seed, DataFolder = folder, Bot = new BotSettings { QuitLevelAfterSeconds = LevelSession.GiveUpSeconds } });
        try
        {
            while (played < levels)
            {
                var result = runner.PlayLevel(LevelSession.MaxLevelSeconds);
                if (result is null)
                {
                    stalled = true;
                    break;
                }
                var leaks = AuditInMenu(out stalled);
                if (stalled)
                {
                    break;
                }
                played++;
                won += result.Outcome == LevelOutcome.Won ? 1 : 0;
                poolsAudited = LivePools.Count;
                if (leaks is not null)
                {
                    leakyLevels++;
                    firstLeak ??= $"level {played}: {leaks}";
                }
                onLevel?.Invoke(result);
                // The heap readings are of the game: the bot's own record of the levels must not grow with the run.
                runner.Levels.ForgetResults();
                var earlyLevel = Math.Max(HeapWindowLevels, (int)(levels * HeapMeasureFraction));
                var inEarlyWindow = played > earlyLevel - HeapWindowLevels && played <= earlyLevel;
                var inLateWindow = played > levels - HeapWindowLevels;
                // In short runs the two windows overlap: one reading serves both.
                var heap = inEarlyWindow || inLateWindow ? GC.GetTotalMemory(forceFullCollection: true) : 0;
                if (inEarlyWindow)
                {
                    heapEarly.Add(heap);
                }
                if (inLateWindow)
                {
                    heapLate.Add(heap);
                }
            }
        }
        catch (Exception exception)
        {
            exceptions++;
            firstException = exception.GetType().Name + ": " + exception.Message;
        }
        var simulated = Time.UnscaledTime;
        runner.Dispose();
        GameLoop.Reset();
        Directory.Delete(folder, recursive: true);
        return new SoakSummary(
            levels, played, won, exceptions, errors.Errors, firstException ?? errors.FirstError, leakyLevels, firstLeak, poolsAudited, stalled,
            heapEarly.Mean, heapLate.Mean, simulated, clock.Elapsed.TotalSeconds);
    }

    /// <summary>
    /// Back in the menu, waits for what was still in flight to come back, then asks every pool. The finger stays off
    /// the game until then: a press on PLAY while the menu settles would start the next level, and its first wave
    /// would read as the last level's leftovers.
    /// </summary>
    private static string? AuditInMenu(out bool _Stalled)
    {
        _Stalled = !BotRunner.RunUntilPhase(GamePhase.MAIN_MENU, MaxSecondsBackToMenu);
        var finger = Input.Source;
        Input.Source = null;
        try
        {
            GameLoop.RunSeconds(MenuSettleSeconds, BotRunner.FrameSeconds);
            if (_Stalled)
            {
                return null;
            }
            BotRunner.RunUntil(PoolAudit.AllReturned, MaxSecondsToReturn);
            return PoolAudit.FindLeaks();
        }
        finally
        {
            Input.Source = finger;
        }
    }
}
