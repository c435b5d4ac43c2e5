using System.Text.Json.Nodes;
using SimpleSave;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>A save the game wrote while the bot played: the store file and its two backup generations.</summary>
internal sealed class RealSave
{
    private const int MaxTries = 8;

    private RealSave(byte[] store, byte[] backup, byte[] olderBackup)
    {
        Store = store;
        Backup = backup;
        OlderBackup = olderBackup;
        var record = JsonNode.Parse(JsonNode.Parse(backup)!["strings"]![PlayerSave.PLAYER_SAVE_KEY]!.GetValue<string>())!;
        BackupLevel = record["Level"]!.GetValue<int>();
    }

    public byte[] Store { get; }

    public byte[] Backup { get; }

    public byte[] OlderBackup { get; }

    /// <summary>Levels won in the backup's record: what no damage to the store file may take away.</summary>
    public int BackupLevel { get; }

    /// <summary>Two launches of the game: the first wins <paramref name="levels"/> levels, the second one more.</summary>
    public static RealSave Make(string folder, int seed, int levels)
    {
        Directory.CreateDirectory(folder);
        var store = Path.Combine(folder, KeyValueStore.FileName);
        Play(folder, store, seed, levels);
        Play(folder, store, seed + 1, 1);
        GameLoop.Reset();
        return new RealSave(File.ReadAllBytes(store), File.ReadAllBytes(store + ".bak"), File.ReadAllBytes(store + ".bak2"));
    }

    /// <summary>A data folder holding this save, with <paramref name="store"/> (null: a folder) in place of the store file.</summary>
    public void CopyTo(string folder, byte[]? store)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, KeyValueStore.FileName);
        File.WriteAllBytes(path + ".bak", Backup);
        File.WriteAllBytes(path + ".bak2", OlderBackup);
        if (store is null)
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            File.WriteAllBytes(path, store);
        }
    }

    private static void Play(string folder, string store, int seed, int wins)
    {
        using var runner = BotRunner.Launch(new BotRunOptions { Seed = seed, DataFolder = folder, StoreFile = store });
        var won = 0;
        for (var tries = 0; won < wins && tries < MaxTries; tries++)
        {
            var result = runner.PlayLevel(LevelSession.MaxLevelSeconds);
            won += result?.Outcome == LevelOutcome.Won ? 1 : 0;
            BotRunner.RunUntilPhase(GameArchitecture.GamePhase.MAIN_MENU, 60f);
        }
    }
}
