/*
 * Real store files are driven through several launches to check that a damaged player record is
 * recovered from the backup generations. Launch resets the game and reopens the same file, so what
 * a later load sees must come from disk. Each KeyValueStore.Save moves the earlier contents one
 * generation back, to .bak and then .bak2, and the tests count saves to decide which generation
 * holds which record.
 */
using SimpleSave;
using Vantor.Engine;

namespace Vantor.Game.Tests.Economy;

/// <summary>A damaged save record in a real store file, across launches.</summary>
public sealed class PlayerSaveRecoveryTests : GameTestBase, IDisposable
{
    private const string DamagedRecord = """{"Level":"six","Sound":false}""";

    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "vantor-record-" + Guid.NewGuid().ToString("N"));

    private string StorePath => Path.Combine(m_Folder, KeyValueStore.FileName);

    void IDisposable.Dispose()
    {
        Dispose();
        // The folder may not exist if no launch wrote to it, and deleting a missing folder would
        // throw.
        if (Directory.Exists(m_Folder))
        {
            Directory.Delete(m_Folder, recursive: true);
        }
    }

    [Fact]
    public void A_damaged_record_falls_back_to_the_backups_record_and_keeps_the_damaged_text()
    {
        LaunchAndSave(level: 5);
        LaunchAndSave(level: 6);
        // The record is damaged inside a store file that is itself whole.
        Launch();
        KeyValueStore.SetString(PlayerSave.PLAYER_SAVE_KEY, DamagedRecord);
        // This third save leaves the damaged record in the main file and level 6 in .bak, with
        // level 5 one generation older, so the expected 6 can only come from the newest backup.
        KeyValueStore.Save();

        Launch();
        var save = VantorSave.Load();
        KeyValueStore.Save();

        Assert.Equal(6, save.Level);
        Assert.Equal(DamagedRecord, KeyValueStore.GetString(PlayerSave.DAMAGED_SAVE_KEY));
        Launch();
        Assert.Equal(6, VantorSave.Load().Level);
    }

    [Fact]
    public void An_older_generation_holds_the_record_when_the_backup_is_damaged_too()
    {
        LaunchAndSave(level: 5);
        Launch();
        KeyValueStore.SetString(PlayerSave.PLAYER_SAVE_KEY, DamagedRecord);
        KeyValueStore.Save();
        KeyValueStore.SetInt("coins", 1);
        // The second save of the damaged record pushes it into .bak as well, which leaves level 5
        // only in .bak2.
        KeyValueStore.Save();

        Launch();

        Assert.Equal(5, VantorSave.Load().Level);
    }

    [Fact]
    public void A_record_recovered_with_defaults_never_replaces_the_backups()
    {
        // Every generation holds the damaged record, and coins the player earned along the way.
        Launch();
        KeyValueStore.SetString(PlayerSave.PLAYER_SAVE_KEY, DamagedRecord);
        KeyValueStore.SetInt("coins", 1);
        KeyValueStore.Save();
        Launch();
        KeyValueStore.SetInt("coins", 2);
        KeyValueStore.Save();
        KeyValueStore.SetInt("coins", 3);
        // The three saves leave coins 3 in the main file, 2 in .bak and 1 in .bak2, with the same
        // damaged record in all of them.
        KeyValueStore.Save();
        var backup = File.ReadAllBytes(StorePath + ".bak");
        var olderBackup = File.ReadAllBytes(StorePath + ".bak2");

        Launch();
        var save = VantorSave.Load();
        save.Level = 1;
        save.Save();
        KeyValueStore.Save();
        // Two saves would be enough to rotate both old backups out, so unchanged bytes below show
        // that they were held back.
        KeyValueStore.Save();

        // Only Level has the wrong type in the damaged record, so its Sound value of false
        // survives instead of the default true.
        Assert.False(save.Sound);
        Assert.Equal(3, KeyValueStore.GetInt("coins"));
        Assert.Equal(backup, File.ReadAllBytes(StorePath + ".bak"));
        Assert.Equal(olderBackup, File.ReadAllBytes(StorePath + ".bak2"));
        Assert.Equal(backup, File.ReadAllBytes(Assert.Single(Directory.GetFiles(m_Folder, "store.json.bak.kept-*"))));
    }

    private void Launch()
    {
        GameLoop.Reset();
        KeyValueStore.UseFile(StorePath);
    }

    private void LaunchAndSave(int level)
    {
        Launch();
        var save = VantorSave.Load();
        save.Level = level;
        save.Save();
        KeyValueStore.Save();
    }
}
