/*
 * Checks that the store recovers from damaged files and copes with folders it cannot lock or
 * write. Tests usually build a history with Commit, damage the files by hand, reopen the store
 * with UseFile or UseFolder and see which values survive. Recovery goes from the store to its .bak
 * copy and then to an older generation, while damaged items are set aside under a .corrupt- name.
 * The store is static, so Dispose returns it to memory before deleting the test's folder.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Persistence;

/// <summary>Store files damaged the way disks and people damage them, and data folders the game cannot own.</summary>
public sealed class StoreDamageTests : IDisposable
{
    private readonly string m_Folder;
    private readonly string m_StorePath;
    private readonly LogCapture m_Log = new();

    public StoreDamageTests()
    {
        // The random part keeps tests and runs apart. The folder is not created here: the store
        // makes it on saving, or the test does.
        m_Folder = Path.Combine(Path.GetTempPath(), "vantor-damage-" + Guid.NewGuid().ToString("N"));
        m_StorePath = Path.Combine(m_Folder, KeyValueStore.FileName);
    }

    public void Dispose()
    {
        m_Log.Dispose();
        // Moves the static store off the folder first, so it is no longer in use when it is
        // deleted.
        StoreSystem.ResetToMemory();
        if (Directory.Exists(m_Folder))
        {
            Directory.Delete(m_Folder, recursive: true);
        }
    }

    /// <summary>
    /// Each replacement keeps the JSON valid and its length the same, so parsing alone would accept
    /// it and the checksum has to catch it.
    /// </summary>
    [Theory]
    [InlineData("\"level\":5", "\"level\":4")]
    [InlineData("\"level\"", "\"levem\"")]
    [InlineData("\"coins\":300", "\"coins\":900")]
    public void A_changed_byte_fails_the_checksum_and_the_backup_is_used(string original, string damaged)
    {
        Commit(level: 4, coins: 300);
        Commit(level: 5, coins: 300);
        var text = File.ReadAllText(m_StorePath);
        // Proves that the text to damage is there; Replace would otherwise leave the file intact
        // without notice.
        Assert.Contains(original, text);
        File.WriteAllText(m_StorePath, text.Replace(original, damaged, StringComparison.Ordinal));

        KeyValueStore.UseFile(m_StorePath);

        // The backup holds the first commit, level 4. In the first row the damaged store says 4
        // too, so there it is the set-aside file below that proves the damage was noticed.
        Assert.Equal(4, KeyValueStore.GetInt("level"));
        Assert.Equal(300, KeyValueStore.GetInt("coins"));
        Assert.Single(Directory.GetFiles(m_Folder, "store.json.corrupt-*"));
    }

    [Fact]
    public void A_file_written_before_checksums_still_loads()
    {
        Directory.CreateDirectory(m_Folder);
        // The text has no checksum, and that alone must not count as damage: the values load and
        // nothing is logged.
        File.WriteAllText(m_StorePath, "{\"ints\":{\"level\":7},\"floats\":{\"volume\":0.5},\"strings\":{\"name\":\"pilot\"}}");

        KeyValueStore.UseFile(m_StorePath);

        Assert.Equal(7, KeyValueStore.GetInt("level"));
        Assert.Equal(0.5f, KeyValueStore.GetFloat("volume"));
        Assert.Equal("pilot", KeyValueStore.GetString("name"));
        Assert.Empty(m_Log.Entries);
    }

    [Fact]
    public void When_the_store_and_its_backup_are_damaged_the_older_generation_is_used()
    {
        // The older generation is the store as the last launch found it; the backup is the commit before the last.
        Commit(level: 1, coins: 10);
        // Opening the store for this commit finds level 1, which becomes the older generation.
        Commit(level: 2, coins: 20);
        // A second save in the same launch pushes level 2 into the backup while the older
        // generation stays at 1. That makes the two differ, so the 1 expected below cannot have
        // come from the backup.
        KeyValueStore.SetInt("level", 3);
        KeyValueStore.Save();
        File.WriteAllText(m_StorePath, "{\"ints\":");
        File.WriteAllText(m_StorePath + ".bak", "garbage");

        KeyValueStore.UseFile(m_StorePath);

        Assert.Equal(1, KeyValueStore.GetInt("level"));
        // The pattern matches both the set-aside store and the set-aside .bak file.
        Assert.Equal(2, Directory.GetFiles(m_Folder, "store.json*.corrupt-*").Length);
    }

    /// <summary>
    /// The first two numbers are outside the int range, which ends at -2147483648 below; the third
    /// is not whole and the last is not a number.
    /// </summary>
    [Theory]
    [InlineData("\"coins\":100000000000000000000000")]
    [InlineData("\"coins\":-3000000000")]
    [InlineData("\"coins\":1.5")]
    [InlineData("\"coins\":\"many\"")]
    public void A_value_that_does_not_fit_is_taken_from_the_backup_and_the_backups_are_kept(string coins)
    {
        Commit(level: 1, coins: 10);
        Commit(level: 2, coins: 20);
        // Holds level 1 and coins 10, the commit before the last, and is compared byte for byte at
        // the end.
        var backup = File.ReadAllBytes(m_StorePath + ".bak");
        // An old-format file, as a person editing it leaves it.
        var text = "{\"ints\":{\"level\":6," + coins + "},\"strings\":{\"name\":\"pilot\"}}";
        File.WriteAllText(m_StorePath, text);

        KeyValueStore.UseFile(m_StorePath);
        KeyValueStore.SetInt("level", 7);
        // Two saves follow because each would normally move the previous store into .bak; the
        // second would push out the backup that supplied the coins.
        KeyValueStore.Save();
        KeyValueStore.SetInt("level", 8);
        KeyValueStore.Save();

        Assert.Equal(8, KeyValueStore.GetInt("level"));
        // The backup's coins, the value of the commit before the last.
        Assert.Equal(10, KeyValueStore.GetInt("coins"));
        // Recovery works key by key: the name comes from the edited file, although its coins had
        // to come from the backup.
        Assert.Equal("pilot", KeyValueStore.GetString("name"));
        Assert.True(m_Log.Contains(LogLevel.Warning, "'coins'"));
        // The edited text is kept unchanged, so the value that did not fit can still be looked up
        // by hand.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(m_Folder, "store.json.corrupt-*"))));
        Assert.Equal(backup, File.ReadAllBytes(m_StorePath + ".bak"));
        Assert.Equal(backup, File.ReadAllBytes(Assert.Single(Directory.GetFiles(m_Folder, "store.json.bak.kept-*"))));
    }

    [Fact]
    public void A_store_over_the_size_cap_is_not_read_but_kept_and_the_backup_is_used()
    {
        Commit(level: 3, coins: 30);
        Commit(level: 4, coins: 40);
        using (var huge = new FileStream(m_StorePath, FileMode.Create))
        {
            // Sets the length without writing content, one byte over the cap, so the test needs no
            // huge buffer.
            huge.SetLength(StoreFileFormat.MaxFileBytes + 1L);
        }

        KeyValueStore.UseFile(m_StorePath);

        Assert.Equal(3, KeyValueStore.GetInt("level"));
        Assert.True(m_Log.Contains(LogLevel.Warning, "too large"));
        var kept = Assert.Single(Directory.GetFiles(m_Folder, "store.json.corrupt-*"));
        // The full length shows that the file was set aside whole and not cut down to the cap.
        Assert.Equal(StoreFileFormat.MaxFileBytes + 1L, new FileInfo(kept).Length);
    }

    [Fact]
    public void Text_too_long_to_keep_is_refused_and_the_store_still_saves()
    {
        KeyValueStore.UseFile(m_StorePath);
        KeyValueStore.SetString("name", "pilot");
        // One character over the limit: the write is refused with a warning and the earlier
        // "pilot" stays. The next line does the same with a key.
        KeyValueStore.SetString("name", new string('x', StoreFileFormat.MaxTextLength + 1));
        KeyValueStore.SetInt(new string('k', StoreFileFormat.MaxTextLength + 1), 1);
        KeyValueStore.Save();

        // Reopening reads the file back, so the name checked below comes from disk and not from
        // memory.
        KeyValueStore.UseFile(m_StorePath);

        Assert.Equal("pilot", KeyValueStore.GetString("name"));
        Assert.Equal(2, m_Log.Count(LogLevel.Warning));
        Assert.Null(KeyValueStore.Problem);
    }

    [Fact]
    public void A_folder_in_place_of_the_store_is_set_aside_and_the_backup_is_used()
    {
        Commit(level: 1, coins: 10);
        Commit(level: 2, coins: 20);
        File.Delete(m_StorePath);
        Directory.CreateDirectory(m_StorePath);

        KeyValueStore.UseFile(m_StorePath);
        KeyValueStore.Save();

        Assert.Equal(1, KeyValueStore.GetInt("level"));
        Assert.Single(Directory.GetDirectories(m_Folder, "store.json.corrupt-*"));
        // File.Exists is false for a folder, so this shows that the save put a real file where the
        // folder stood.
        Assert.True(File.Exists(m_StorePath));
    }

    [Fact]
    public void A_second_launch_on_a_held_folder_reads_the_save_and_writes_nothing()
    {
        // A null result means that the folder was taken without a problem.
        Assert.Null(KeyValueStore.UseFolder(m_Folder));
        KeyValueStore.SetInt("level", 5);
        KeyValueStore.Save();
        var written = File.ReadAllBytes(m_StorePath);
        // The first launch still runs: its lock stays taken.
        using var firstLaunch = StoreFolderLock.TryTake(m_Folder);
        Assert.Null(firstLaunch);
        // Switching to memory releases the lock, which the test then takes itself to play the
        // other running game.
        KeyValueStore.UseMemory();
        // Held until the method ends and released before Dispose deletes the folder.
        using var heldByOther = StoreFolderLock.TryTake(m_Folder);
        Assert.NotNull(heldByOther);

        var problem = KeyValueStore.UseFolder(m_Folder);
        KeyValueStore.SetInt("level", 6);
        KeyValueStore.Save();

        Assert.Contains("already running", problem, StringComparison.Ordinal);
        Assert.Equal(problem, KeyValueStore.Problem);
        // The new level lives in memory for this session, while the bytes on disk stay those of
        // the first launch.
        Assert.Equal(6, KeyValueStore.GetInt("level"));
        Assert.Equal(written, File.ReadAllBytes(m_StorePath));
    }

    [Fact]
    public void An_unwritable_data_folder_still_reads_the_save_and_damage_there_is_left_in_place()
    {
        Commit(level: 5, coins: 50);
        KeyValueStore.UseMemory();
        // The store itself is intact, so it is the one read; the damaged backup is there to see
        // whether anything moves it.
        File.WriteAllText(m_StorePath + ".bak", "damaged");
        // The lock file cannot be made where a folder stands: the same failure as a folder without write access.
        Directory.CreateDirectory(Path.Combine(m_Folder, StoreFolderLock.FileName));

        var problem = KeyValueStore.UseFolder(m_Folder);
        KeyValueStore.SetInt("level", 6);
        KeyValueStore.Save();

        Assert.Contains("cannot be written", problem, StringComparison.Ordinal);
        Assert.Equal(6, KeyValueStore.GetInt("level"));
        Assert.Equal(50, KeyValueStore.GetInt("coins"));
        KeyValueStore.UseMemory();
        // Reopening by path drops the level 6 held in memory; the 5 read below proves that the
        // earlier Save did not reach the disk.
        KeyValueStore.UseFile(m_StorePath);
        Assert.Equal(5, KeyValueStore.GetInt("level"));
        Assert.Empty(Directory.GetFiles(m_Folder, "*.corrupt-*"));
    }

    [Fact]
    public void Lone_surrogates_written_by_the_game_read_back_as_replacement_characters()
    {
        KeyValueStore.UseFile(m_StorePath);
        // Half of a surrogate pair has no UTF-8 form, so encoding turns it into U+FFFD, in the key
        // as well as in the value. After reopening, the key has to be looked up under its replaced
        // name.
        KeyValueStore.SetString("name\uD800", "a\uDC00b");
        KeyValueStore.Save();

        KeyValueStore.UseFile(m_StorePath);

        Assert.Equal("a\uFFFDb", KeyValueStore.GetString("name\uFFFD"));
        // No entry means that the replacement did not make the file look damaged when it was read.
        Assert.Empty(m_Log.Entries);
    }

    /// <summary>One launch that sets the values and commits them.</summary>
    private void Commit(int level, int coins)
    {
        // Reopening on each call is what makes it a launch: the content found here becomes the
        // older generation, and the save below moves it to .bak.
        KeyValueStore.UseFile(m_StorePath);
        KeyValueStore.SetInt("level", level);
        KeyValueStore.SetInt("coins", coins);
        KeyValueStore.Save();
    }
}
