/*
 * Tests how the static KeyValueStore keeps its values on disk and recovers from crashes, damage
 * and failed writes. Calling UseFile again stands in for a restart: it drops what was not
 * committed and reads the files afresh. Save commits at once, while StoreSystem.FlushIfDirty is
 * the end-of-frame commit. Each test works in its own temporary folder, and LogCapture records the
 * messages that the tests check.
 */
using System.Text;
using Vantor.Engine;

namespace Vantor.Engine.Tests.Persistence;

public sealed class FileStoreTests : IDisposable
{
    private readonly string m_Folder;
    private readonly string m_StorePath;
    private readonly LogCapture m_Log = new();

    public FileStoreTests()
    {
        m_Folder = Path.Combine(Path.GetTempPath(), "vantor-store-" + Guid.NewGuid().ToString("N"));
        // The data subfolder is not created here: the first save has to do that, and tests that
        // write files by hand must see to it themselves.
        m_StorePath = Path.Combine(m_Folder, "data", "store.json");
    }

    public void Dispose()
    {
        m_Log.Dispose();
        // The store is static, so it is taken off the file before the folder goes, and the next
        // test does not inherit this path.
        StoreSystem.ResetToMemory();
        // Some tests never write anything, and deleting a folder that does not exist would throw.
        if (Directory.Exists(m_Folder))
        {
            Directory.Delete(m_Folder, recursive: true);
        }
    }

    /// <summary>
    /// This suffix and the one below must match those the store uses, or the crash tests would
    /// plant files that it never looks at.
    /// </summary>
    private string BackupPath => m_StorePath + ".bak";

    private string TempPath => m_StorePath + ".tmp";

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(-123456.79f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Every_type_survives_a_save_and_reload(float floatValue)
    {
        KeyValueStore.UseFile(m_StorePath);
        KeyValueStore.SetInt("int", int.MinValue);
        KeyValueStore.SetFloat("float", floatValue);
        KeyValueStore.SetString("string", "ünïcode \"quoted\" \n line");
        KeyValueStore.Save();

        KeyValueStore.UseFile(m_StorePath);

        Assert.Equal(int.MinValue, KeyValueStore.GetInt("int"));
        // Comparing bits demands the very same float back, NaN included, with no loss from the
        // text form.
        Assert.Equal(BitConverter.SingleToInt32Bits(floatValue), BitConverter.SingleToInt32Bits(KeyValueStore.GetFloat("float")));
        Assert.Equal("ünïcode \"quoted\" \n line", KeyValueStore.GetString("string"));
        // Reading a string key as an int gives the default instead of an error.
        Assert.Equal(0, KeyValueStore.GetInt("string"));
    }

    [Fact]
    public void The_end_of_frame_flush_commits_writes_and_switching_drops_uncommitted_ones()
    {
        KeyValueStore.UseFile(m_StorePath);
        KeyValueStore.SetInt("committed", 1);
        // Only the first value is committed here. The second stays in memory and is lost when
        // UseFile reads the file again.
        StoreSystem.FlushIfDirty();
        KeyValueStore.SetInt("uncommitted", 2);

        KeyValueStore.UseFile(m_StorePath);

        Assert.Equal(1, KeyValueStore.GetInt("committed"));
        Assert.False(KeyValueStore.HasKey("uncommitted"));
    }

    [Fact]
    public void Deleted_keys_stay_deleted_after_reload()
    {
        KeyValueStore.UseFile(m_StorePath);
        KeyValueStore.SetInt("a", 1);
        KeyValueStore.SetInt("b", 2);
        KeyValueStore.Save();
        // The first save has already put the key on disk, so the second must really remove it
        // there.
        KeyValueStore.DeleteKey("a");
        KeyValueStore.Save();

        KeyValueStore.UseFile(m_StorePath);
        Assert.False(KeyValueStore.HasKey("a"));
        Assert.Equal(2, KeyValueStore.GetInt("b"));

        KeyValueStore.DeleteAll();
        KeyValueStore.Save();
        KeyValueStore.UseFile(m_StorePath);
        Assert.False(KeyValueStore.HasKey("b"));
    }

    [Fact]
    public void A_crash_before_the_rename_leaves_the_old_values_and_the_temp_file_is_removed()
    {
        SaveValues(level: 5);
        // The new text was only partly written when the game stopped.
        File.WriteAllText(TempPath, "{\"ints\":{\"level\":6,\"coi");

        KeyValueStore.UseFile(m_StorePath);

        Assert.Equal(5, KeyValueStore.GetInt("level"));
        Assert.False(File.Exists(TempPath));
        // The main file was whole, so dropping the leftover temp file is routine and no warning is
        // expected.
        Assert.Equal(0, m_Log.Count(LogLevel.Warning));
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 5)]
    public void A_crash_between_the_renames_takes_the_finished_temp_file_or_else_the_backup(bool tempFinished, int expected)
    {
        // After the two saves the store holds 6 and the backup 5. The steps below then arrange a
        // finished temp file holding 6, a backup holding 5 and no main file.
        SaveValues(level: 5);
        SaveValues(level: 6);
        // The store was renamed to the backup; the new text waits in the temp file.
        File.Move(m_StorePath, BackupPath, overwrite: true);
        SaveValues(level: 6);
        File.Move(m_StorePath, TempPath);
        // The test never writes the .bak2 file itself; it relies on the store having left one.
        // Copying it over puts level 5 in the backup, so the two rows can be told apart.
        File.Copy(BackupPath + "2", BackupPath, overwrite: true);
        if (!tempFinished)
        {
            // Keeping only 40 characters leaves the text unfinished, so the store must refuse it
            // and fall back to the backup.
            File.WriteAllText(TempPath, File.ReadAllText(TempPath)[..40]);
        }

        KeyValueStore.UseFile(m_StorePath);

        Assert.Equal(expected, KeyValueStore.GetInt("level"));
        Assert.False(File.Exists(TempPath));
    }

    [Fact]
    public void Each_save_keeps_the_previous_file_as_the_backup()
    {
        SaveValues(level: 1);
        SaveValues(level: 2);

        // The backup is opened as a store in its own right, which shows that it is a complete
        // file.
        KeyValueStore.UseFile(BackupPath);

        Assert.Equal(1, KeyValueStore.GetInt("level"));
    }

    [Theory]
    [InlineData(new byte[] { 0xFF, 0x00, 0x13, 0x37, 0xC3 })]
    [InlineData(new byte[] { (byte)'{', (byte)'"', (byte)'i', (byte)'n' })]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { (byte)'{', (byte)'"', (byte)'i', (byte)'n', (byte)'t', (byte)'s', (byte)'"', (byte)':', (byte)'{', (byte)'"', 0xC3, (byte)'"', (byte)':', (byte)'1', (byte)'}', (byte)'}' })]
    public void A_damaged_store_is_kept_aside_and_the_backup_is_used(byte[] damage)
    {
        // Two saves are needed: the first one's file becomes the backup, so level 1 after the
        // damage proves where the value came from.
        SaveValues(level: 1);
        SaveValues(level: 2);
        File.WriteAllBytes(m_StorePath, damage);

        KeyValueStore.UseFile(m_StorePath);

        Assert.Equal(1, KeyValueStore.GetInt("level"));
        // The damaged bytes must survive unchanged under a new name, so nothing is lost by the
        // recovery.
        Assert.Equal(damage, File.ReadAllBytes(SingleDamagedFile()));
        Assert.True(m_Log.Contains(LogLevel.Warning, "damaged"));
        Assert.True(m_Log.Contains(LogLevel.Warning, "backup"));

        // The restored values are written back as a whole store file.
        StoreSystem.FlushIfDirty();
        KeyValueStore.UseFile(m_StorePath);
        Assert.Equal(1, KeyValueStore.GetInt("level"));
    }

    /// <summary>
    /// The rows run from text that is not JSON to well-formed JSON that must still be refused: a
    /// wrong shape, an unknown section, a lone surrogate in a key or a value, and a format of 2.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"ints\":[]}")]
    [InlineData("{\"ints\":{},\"other\":{}}")]
    [InlineData("{\"ints\":{\"\\uD800\":1}}")]
    [InlineData("{\"strings\":{\"name\":\"\\uDC00\"}}")]
    [InlineData("{\"format\":2,\"ints\":{\"level\":1}}")]
    public void A_damaged_store_without_backup_starts_empty(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(m_StorePath)!);
        File.WriteAllText(m_StorePath, text);

        KeyValueStore.UseFile(m_StorePath);

        Assert.False(KeyValueStore.HasKey("level"));
        Assert.False(KeyValueStore.HasKey("name"));
        Assert.Equal(text, File.ReadAllText(SingleDamagedFile()));
        Assert.True(m_Log.Contains(LogLevel.Warning, "empty values"));

        // After the recovery the store must still be writable at the same path.
        KeyValueStore.SetInt("level", 1);
        KeyValueStore.Save();
        KeyValueStore.UseFile(m_StorePath);
        Assert.Equal(1, KeyValueStore.GetInt("level"));
    }

    [Fact]
    public void A_first_start_without_any_file_is_silent_and_empty()
    {
        KeyValueStore.UseFile(m_StorePath);

        Assert.False(KeyValueStore.HasKey("level"));
        Assert.Empty(m_Log.Entries);
        // Merely opening a store must not create its folder.
        Assert.False(Directory.Exists(Path.GetDirectoryName(m_StorePath)));
    }

    [Fact]
    public void Keys_are_only_data_inside_the_one_store_file()
    {
        // These keys would escape the folder, clash with other files or be invalid if used as file
        // names. The empty key, a space and a NUL character must work as well.
        string[] keys = ["../escape", "..\\escape", "con", "nul.txt", "a/b/c", "", " ", "store.json.bak", "\0", "日本"];
        KeyValueStore.UseFile(m_StorePath);
        for (var i = 0; i < keys.Length; i++)
        {
            KeyValueStore.SetInt(keys[i], i);
        }
        KeyValueStore.Save();

        KeyValueStore.UseFile(m_StorePath);

        for (var i = 0; i < keys.Length; i++)
        {
            // The default of -1 keeps a missing key from passing as the value 0 stored under the
            // first key.
            Assert.Equal(i, KeyValueStore.GetInt(keys[i], -1));
        }
        var files = Directory.GetFileSystemEntries(m_Folder, "*", SearchOption.AllDirectories);
        // A single save leaves no backup or temp file. The listing is sorted because its order is
        // not guaranteed, and the folder sorts before the file inside it.
        Assert.Equal([Path.GetDirectoryName(m_StorePath)!, m_StorePath], files.Order());
    }

    [Fact]
    public void A_failed_save_is_logged_once_backs_off_keeps_the_values_and_succeeds_later()
    {
        SaveValues(level: 1);
        long now = 0;
        // The store reads time through this lambda, which captures the local variable, so the loop
        // below moves its clock without waiting.
        KeyValueStore.UseFile(m_StorePath, readOnlyProblem: null, milliseconds: () => now);
        KeyValueStore.SetInt("level", 2);
        // A folder where the temp file must go makes every write fail.
        Directory.CreateDirectory(TempPath);

        // 600 frames of 16 ms make 9.6 seconds. The waits between tries double from 1 to 2 to 4
        // seconds, so the next try after 7 s would come later than the loop's end.
        for (var frame = 0; frame < 600; frame++)
        {
            StoreSystem.FlushIfDirty();
            now += 16;
        }

        // Ten seconds of frames: tries at 0 s, 1 s, 3 s and 7 s, not one per frame.
        Assert.Equal(4, KeyValueStore.CommitAttempts);
        // Four tries fail but only one error is logged, and the value stays readable and marked as
        // unsaved.
        Assert.Equal(1, m_Log.Count(LogLevel.Error));
        Assert.NotNull(KeyValueStore.Problem);
        Assert.True(KeyValueStore.IsDirty);
        Assert.Equal(2, KeyValueStore.GetInt("level"));

        Directory.Delete(TempPath);
        // The clock jumps a minute so that the current wait is over; otherwise the flush could
        // skip its try.
        now += 60_000;
        StoreSystem.FlushIfDirty();
        Assert.False(KeyValueStore.IsDirty);
        Assert.Null(KeyValueStore.Problem);

        KeyValueStore.UseFile(m_StorePath);
        Assert.Equal(2, KeyValueStore.GetInt("level"));
    }

    /// <summary>
    /// Acts as one whole session: open, set, save. Because it reopens the file, each call starts
    /// from what is on disk, and a second call turns the earlier file into the backup.
    /// </summary>
    private void SaveValues(int level)
    {
        KeyValueStore.UseFile(m_StorePath);
        KeyValueStore.SetInt("level", level);
        KeyValueStore.SetString("name", "pilot " + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        KeyValueStore.Save();
    }

    /// <summary>
    /// Assert.Single returns the one match and fails on none or several, so this also checks that
    /// the damaged file was set aside exactly once.
    /// </summary>
    private string SingleDamagedFile() =>
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(m_StorePath)!, "store.json.corrupt-*"));
}
