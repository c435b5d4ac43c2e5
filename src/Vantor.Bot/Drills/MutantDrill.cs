using System.Diagnostics;
using GameArchitecture;
using IncrementalFramework;
using SimpleSave;
using Vantor.Content;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// Makes a real save by letting the bot play, then launches the game on damaged copies of it, one launch each: the
/// store and the save record are opened the way the game starts, the boot scene runs and the bot must get a level
/// going. Each launch counts as a crash (an exception got out), slow (opening the store and the record took more than
/// <see cref="MaxLoadMilliseconds"/>), unplayable (no level started), out of the rules, progress lost (a level below
/// the backup's), or not kept (a rejected file that is no longer anywhere in the folder).
/// </summary>
public static class MutantDrill
{
    public const double MaxLoadMilliseconds = 100;

    private const int LevelsForTheSave = 2;
    private const float MaxSecondsToMenu = 20f;
    private const float MaxSecondsToLevel = 30f;

    public static MutantDrillResult Run(int mutants, int seed, TextWriter? progress = null)
    {
        var root = Directory.CreateTempSubdirectory("vantor-mutants-").FullName;
        var clock = Stopwatch.StartNew();
        var result = new MutantDrillResult { Mutants = mutants };
        try
        {
            var save = RealSave.Make(Path.Combine(root, "real"), seed, LevelsForTheSave);
            result.BackupLevel = save.BackupLevel;
            var mutator = new SaveMutator(save.Store, new Random(seed));
            var random = new Random(seed + 1);
            for (var i = 1; i <= mutants; i++)
            {
                var kind = random.Next(SaveMutator.Kinds);
                var folder = Path.Combine(root, "m" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
                var mutant = mutator.Make(kind);
                save.CopyTo(folder, mutant);
                var problem = Launch(folder, mutant, save, seed, out var loadMilliseconds);
                result.Count(kind, problem, loadMilliseconds);
                Directory.Delete(folder, recursive: true);
                if (progress is not null && i % 500 == 0)
                {
                    progress.WriteLine($"mutant drill: {i} of {mutants} launches, {result.Failures} failures");
                }
            }
        }
        finally
        {
            GameLoop.Reset();
            Directory.Delete(root, recursive: true);
        }
        result.Seconds = clock.Elapsed.TotalSeconds;
        return result;
    }

    /// <summary>One launch on the damaged folder; null when it went well, else what went wrong.</summary>
    private static MutantProblem? Launch(string folder, byte[]? mutant, RealSave save, int seed, out double loadMilliseconds)
    {
        loadMilliseconds = 0;
        using var log = new LogCapture();
        try
        {
            GameLoop.Reset();
            Application.PersistentDataPath = folder;
            var watch = Stopwatch.StartNew();
            KeyValueStore.UseFolder(folder);
            var record = VantorSave.Load();
            IncrementalCurrency.GetCurrency();
            loadMilliseconds = watch.Elapsed.TotalMilliseconds;
            var kept = IsKept(folder, mutant, log);
            if (!BootsIntoALevel(seed))
            {
                return new MutantProblem(MutantOutcome.Unplayable, FirstWarning(log));
            }
            if (FindRuleBreak(record) is { } broken)
            {
                return new MutantProblem(MutantOutcome.OutsideTheRules, broken);
            }
            if (record.Level < save.BackupLevel)
            {
                return new MutantProblem(MutantOutcome.ProgressLost, $"level {record.Level} where the backup holds {save.BackupLevel}");
            }
            if (!kept)
            {
                return new MutantProblem(MutantOutcome.NotKept, FirstWarning(log));
            }
            return loadMilliseconds > MaxLoadMilliseconds ? new MutantProblem(MutantOutcome.Slow, $"{loadMilliseconds:F0} ms") : null;
        }
        catch (Exception exception)
        {
            return new MutantProblem(MutantOutcome.Crash, exception.GetType().Name + ": " + exception.Message);
        }
    }

    private static bool BootsIntoALevel(int seed)
    {
        GameRandom.InitState(seed);
        VantorContent.RegisterScenes();
        SceneManager.LoadScene(VantorContent.BOOT_SCENE);
        var bot = new PlayerBot(new BotSettings { Seed = seed });
        Input.Source = bot;
        try
        {
            return BotRunner.RunUntilPhase(GamePhase.MAIN_MENU, MaxSecondsToMenu) && BotRunner.RunUntilPhase(GamePhase.GAME, MaxSecondsToLevel);
        }
        finally
        {
            Input.Source = null;
        }
    }

    /// <summary>A file the load rejected must still be in the folder (or, for a damaged record, its text in the store).</summary>
    private static bool IsKept(string folder, byte[]? mutant, LogCapture log)
    {
        if (log.Entries.Count == 0)
        {
            return true;
        }
        if (mutant is null)
        {
            return Directory.GetDirectories(folder, KeyValueStore.FileName + "*").Length > 0;
        }
        foreach (var file in Directory.GetFiles(folder))
        {
            if (new FileInfo(file).Length == mutant.Length && File.ReadAllBytes(file).AsSpan().SequenceEqual(mutant))
            {
                return true;
            }
        }
        return KeyValueStore.HasKey(PlayerSave.DAMAGED_SAVE_KEY);
    }

    private static string? FindRuleBreak(VantorSave record)
    {
        if (record.Level is < 0 or > VantorSave.MAX_LEVEL)
        {
            return $"level {record.Level}";
        }
        var coins = IncrementalCurrency.GetCurrency();
        if (coins < 0)
        {
            return $"coins {coins}";
        }
        var upgrades = GameRule.GetCurrent<VantorGameRule>()?.m_IncrementalSaveWriter;
        foreach (var upgrade in new[] { upgrades?.m_DamageIncremental, upgrades?.m_HealthIncremental })
        {
            if (upgrade is not null && (upgrade.GetCurrentStep() < 0 || upgrade.GetCurrentStep() > upgrade.GetMaxStep()))
            {
                return $"upgrade step {upgrade.GetCurrentStep()} of {upgrade.Key}";
            }
        }
        if (string.IsNullOrEmpty(record.CurrentAircraftID) || !record.UnlockedAircrafts.Contains(record.CurrentAircraftID))
        {
            return $"aircraft '{record.CurrentAircraftID}' is not unlocked";
        }
        return null;
    }

    private static string FirstWarning(LogCapture log) => log.Entries.Count == 0 ? "no warning" : log.Entries[0].Message;
}
