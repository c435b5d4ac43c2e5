/*
 * Checks the static KeyValueStore while it lives in memory: typed reads and writes, defaults,
 * deletion, the dirty flag and allocation. A key holds one value of one type, and a read as
 * another type gives the default without converting. Because the store is shared static state, it
 * is reset before and after each test. StoreSystem supplies the reset and the flush that clears
 * the dirty flag.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Persistence;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// Runs before each test, since the framework builds a new instance for each; without it, keys
    /// and the dirty flag could carry over from an earlier one.
    /// </summary>
    public KeyValueStoreTests() => StoreSystem.ResetToMemory();

    public void Dispose() => StoreSystem.ResetToMemory();

    [Fact]
    public void Values_of_every_type_read_back_as_written()
    {
        KeyValueStore.SetInt("coins", -42);
        KeyValueStore.SetFloat("volume", 0.35f);
        KeyValueStore.SetString("save", "{\"Level\":3}");

        Assert.Equal(-42, KeyValueStore.GetInt("coins"));
        Assert.Equal(0.35f, KeyValueStore.GetFloat("volume"));
        Assert.Equal("{\"Level\":3}", KeyValueStore.GetString("save"));
    }

    [Fact]
    public void A_key_read_as_another_type_gives_the_default()
    {
        KeyValueStore.SetInt("int", 7);
        KeyValueStore.SetFloat("float", 1.5f);
        KeyValueStore.SetString("string", "text");

        Assert.Equal("fallback", KeyValueStore.GetString("int", "fallback"));
        // An int is not widened: the stored 7 reads as 0 here and not as 7.0.
        Assert.Equal(0f, KeyValueStore.GetFloat("int"));
        Assert.Equal(9, KeyValueStore.GetInt("float", 9));
        Assert.Equal("", KeyValueStore.GetString("float"));
        Assert.Equal(0, KeyValueStore.GetInt("string"));
        Assert.Equal(2.5f, KeyValueStore.GetFloat("string", 2.5f));
    }

    [Fact]
    public void Missing_keys_give_the_given_or_the_type_default()
    {
        Assert.False(KeyValueStore.HasKey("absent"));
        Assert.Equal(0, KeyValueStore.GetInt("absent"));
        Assert.Equal(5, KeyValueStore.GetInt("absent", 5));
        Assert.Equal(0f, KeyValueStore.GetFloat("absent"));
        Assert.Equal("", KeyValueStore.GetString("absent"));
    }

    [Fact]
    public void Writing_a_key_with_another_type_replaces_its_value()
    {
        KeyValueStore.SetInt("value", 3);
        KeyValueStore.SetString("value", "three");

        Assert.Equal("three", KeyValueStore.GetString("value"));
        // The int is gone, not hidden behind the string: a name has one value across all types.
        Assert.Equal(0, KeyValueStore.GetInt("value"));
    }

    [Fact]
    public void DeleteKey_removes_one_key_and_DeleteAll_removes_every_key()
    {
        KeyValueStore.SetInt("a", 1);
        KeyValueStore.SetFloat("b", 2f);
        KeyValueStore.SetString("c", "3");

        KeyValueStore.DeleteKey("a");
        Assert.False(KeyValueStore.HasKey("a"));
        Assert.True(KeyValueStore.HasKey("b"));

        KeyValueStore.DeleteAll();
        Assert.False(KeyValueStore.HasKey("b"));
        Assert.False(KeyValueStore.HasKey("c"));
    }

    [Fact]
    public void Only_changes_mark_the_store_dirty_and_a_flush_clears_it()
    {
        KeyValueStore.SetInt("level", 2);
        Assert.True(KeyValueStore.IsDirty);

        // The flush gives a clean starting point, so the flag checked next can come from nothing
        // but the two calls that follow it.
        StoreSystem.FlushIfDirty();
        Assert.False(KeyValueStore.IsDirty);

        // Writing the value already stored and deleting an absent key change nothing, so neither
        // may cause a later write.
        KeyValueStore.SetInt("level", 2);
        KeyValueStore.DeleteKey("never-set");
        Assert.False(KeyValueStore.IsDirty);

        KeyValueStore.DeleteKey("level");
        Assert.True(KeyValueStore.IsDirty);
    }

    [Fact]
    public void ResetToMemory_installs_an_empty_store()
    {
        KeyValueStore.SetInt("level", 4);

        StoreSystem.ResetToMemory();

        Assert.False(KeyValueStore.HasKey("level"));
        Assert.False(KeyValueStore.IsDirty);
    }

    /// <summary>
    /// Covers the calls a game may make in each frame, where garbage would add up.
    /// </summary>
    [Fact]
    public void Reads_rewrites_of_the_same_value_and_a_clean_flush_allocate_nothing()
    {
        KeyValueStore.SetInt("coins", 10);
        KeyValueStore.SetFloat("volume", 0.5f);
        KeyValueStore.SetString("name", "ace");
        // Leaves nothing pending, so the flush inside Frame takes its clean path.
        KeyValueStore.Save();
        // This first run, outside the measurement, keeps one-time costs such as compilation out of
        // the count.
        var first = Frame();
        var sum = first;

        var allocated = AllocationProbe.BytesAllocatedBy(() =>
        {
            // Starting again from the first result keeps the total right however often the probe
            // runs the delegate.
            sum = first;
            for (var i = 0; i < 10_000; i++)
            {
                sum += Frame();
            }
        });

        Assert.Equal(0, allocated);
        // One frame gives 10 + 0.5 + 3, the length of "ace", so 13.5. With the first, 10,001
        // frames make 135013.5; each partial sum is a multiple of 0.5 small enough for a float to
        // hold exactly, so no tolerance is needed.
        Assert.Equal(13.5f * 10_001, sum);
        Assert.False(KeyValueStore.IsDirty);
    }

    private static float Frame()
    {
        var sum = KeyValueStore.GetInt("coins") + KeyValueStore.GetFloat("volume") + KeyValueStore.GetString("name").Length;
        // The same value as before, so the store stays clean and the flush below has nothing to
        // write.
        KeyValueStore.SetInt("coins", 10);
        StoreSystem.FlushIfDirty();
        return sum;
    }
}
