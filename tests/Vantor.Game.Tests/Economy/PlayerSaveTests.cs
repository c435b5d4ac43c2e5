/*
 * The player record is checked from JSON text in the key-value store to the shared object in
 * memory and back. VantorSave.Load hands out one cached record until
 * PlayerSave.ClearLoadedSaveFromMemory drops it, so tests that must prove something was stored
 * clear it before loading again. Bad input is planted as raw text under the save key before the
 * first load, and LogCapture must be opened before that load to hear its warnings. The last tests
 * join upgrade data to the record through IncrementalSaveWriter.
 */
using IncrementalFramework;
using SimpleSave;
using Vantor.Engine;

namespace Vantor.Game.Tests.Economy;

public sealed class PlayerSaveTests : GameTestBase
{
    /// <summary>
    /// Reads the store on each access, so it shows the text as it stands after the latest save.
    /// </summary>
    private static string Stored => KeyValueStore.GetString(PlayerSave.PLAYER_SAVE_KEY);

    [Fact]
    public void A_first_start_gives_a_fresh_record_that_is_not_stored_until_saved()
    {
        var save = VantorSave.Load();

        Assert.Equal(0, save.Level);
        Assert.True(save.Sound);
        Assert.False(save.Vibrate);
        Assert.Empty(save.UnlockedAircrafts);
        Assert.Empty(save.BaseData.m_UntriggeredPlanesIds);
        // Loading alone must not write: the key stays absent until someone calls Save.
        Assert.False(KeyValueStore.HasKey(PlayerSave.PLAYER_SAVE_KEY));
    }

    [Fact]
    public void The_stored_json_lists_the_keys_of_the_record_in_order_base_record_first()
    {
        // The version is set before saving because the stored text carries it as
        // ApplicationVersion.
        Application.Version = "2.3.4";
        var save = VantorSave.Load();
        save.Level = 3;
        save.BaseData.m_TotalBaseIndex = 2;
        save.BaseData.m_UntriggeredPlanesIds.Add("Falcon");
        save.UnlockedAircrafts.Add("Sparrow");
        save.DamageIncrementalLevel = 5;

        save.Save();

        // The whole text is compared, so renaming, reordering or adding a field fails here. The
        // list is stored as m_UnlockedAircrafts although code reaches it as UnlockedAircrafts.
        Assert.Equal(
            """{"Level":3,"Vibrate":false,"Sound":true,"ApplicationVersion":"2.3.4","BaseData":{"m_CurrentBaseIndex":0,"m_CompletedBuildings":0,"m_LastBuildingResources":0,"m_CurrentPrestige":0,"m_TotalBaseIndex":2,"m_UntriggeredCurrency":0,"m_UntriggeredPlanesIds":["Falcon"]},"CurrentAircraftID":"","m_UnlockedAircrafts":["Sparrow"],"DamageIncrementalLevel":5,"HealthIncrementalLevel":0}""",
            Stored);
    }

    [Fact]
    public void Every_load_returns_the_same_record_so_a_change_is_stored_by_whoever_saves_next()
    {
        var first = VantorSave.Load();
        first.UnlockedAircrafts.Add("Sparrow");

        // The save goes through a second Load call, not through first, so Sparrow is stored only
        // if both calls return the same object.
        VantorSave.Load().Save();
        PlayerSave.ClearLoadedSaveFromMemory();
        var reloaded = VantorSave.Load();

        Assert.NotSame(first, reloaded);
        Assert.Equal(["Sparrow"], reloaded.UnlockedAircrafts);
    }

    [Fact]
    public void A_stored_id_listed_twice_loads_once_and_is_written_back_once()
    {
        KeyValueStore.SetString(PlayerSave.PLAYER_SAVE_KEY, """{"m_UnlockedAircrafts":["Sparrow","Sparrow","Falcon"]}""");

        var save = VantorSave.Load();
        save.Save();

        Assert.Equal(2, save.UnlockedAircrafts.Count);
        // The first occurrence keeps its place: Sparrow, Sparrow, Falcon becomes Sparrow, Falcon.
        Assert.Contains("\"m_UnlockedAircrafts\":[\"Sparrow\",\"Falcon\"]", Stored, StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases are broken syntax, valid JSON that is not an object, and objects with half of a
    /// surrogate pair in a value or in a key. In the last two a readable Level of 3 is given up
    /// too, since the load must yield level 0.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1,2,3]")]
    [InlineData("\"PlayerSave\"")]
    [InlineData("{\"Level\":3,\"CurrentAircraftID\":\"\\uD800\"}")]
    [InlineData("{\"\\uDC00\":1,\"Level\":3}")]
    public void A_stored_record_that_does_not_parse_gives_a_fresh_record_with_a_warning_and_keeps_the_other_keys(string stored)
    {
        KeyValueStore.SetString(PlayerSave.PLAYER_SAVE_KEY, stored);
        KeyValueStore.SetInt(IncrementalCurrency.CURRENCY_KEY, 640);
        KeyValueStore.SetInt("Damage", 4);
        using var log = new LogCapture();

        var save = VantorSave.Load();

        Assert.Equal(0, save.Level);
        Assert.True(save.Sound);
        Assert.True(log.Contains(LogLevel.Warning, "The stored player save is damaged"));
        // The fresh record is cached like any other, so a second load returns it rather than a new
        // one.
        Assert.Same(save, VantorSave.Load());
        // The damaged text is kept unchanged under its own key, so the fresh record does not cost
        // the player the old data.
        Assert.Equal(stored, KeyValueStore.GetString(PlayerSave.DAMAGED_SAVE_KEY));
        Assert.Equal(640, KeyValueStore.GetInt(IncrementalCurrency.CURRENCY_KEY));
        Assert.Equal(4, KeyValueStore.GetInt("Damage"));
    }

    [Fact]
    public void Fields_of_the_wrong_type_keep_their_defaults_while_the_other_fields_load()
    {
        KeyValueStore.SetString(
            PlayerSave.PLAYER_SAVE_KEY,
            """{"Level":"seven","Sound":false,"BaseData":12,"CurrentAircraftID":"Falcon","m_UnlockedAircrafts":"Falcon","HealthIncrementalLevel":3}""");
        using var log = new LogCapture();

        var save = VantorSave.Load();

        Assert.Equal(0, save.Level);
        Assert.False(save.Sound);
        Assert.Equal(0, save.BaseData.m_CurrentBaseIndex);
        Assert.Equal("Falcon", save.CurrentAircraftID);
        Assert.Empty(save.UnlockedAircrafts);
        Assert.Equal(3, save.HealthIncrementalLevel);
        // One message for each misfit: Level holds text, BaseData holds a number and
        // m_UnlockedAircrafts holds text instead of a list. The other three fields load as stored.
        Assert.Equal(3, log.Entries.Count(entry => entry.Message.Contains("does not fit", StringComparison.Ordinal)));
        Assert.True(log.Contains(LogLevel.Warning, "damaged"));
    }

    /// <summary>
    /// Each case puts one field out of range, so the assertions on the other fields just see
    /// defaults. The second string is how the warning names the field, followed by the stored value
    /// before clamping.
    /// </summary>
    [Theory]
    [InlineData("\"Level\":-4", "level -4")]
    [InlineData("\"Level\":2147483647", "level 2147483647")]
    [InlineData("\"DamageIncrementalLevel\":-1", "damage upgrade step -1")]
    [InlineData("\"BaseData\":{\"m_UntriggeredCurrency\":-500}", "coins of the base -500")]
    public void A_stored_value_outside_the_rules_is_clamped_with_a_warning(string field, string named)
    {
        // Sound is stored as false, the opposite of its default, to show that the record was
        // loaded and corrected rather than replaced by a fresh one.
        KeyValueStore.SetString(PlayerSave.PLAYER_SAVE_KEY, "{" + field + ",\"Sound\":false}");
        using var log = new LogCapture();

        var save = VantorSave.Load();

        Assert.InRange(save.Level, 0, VantorSave.MAX_LEVEL);
        Assert.Equal(0, save.DamageIncrementalLevel);
        Assert.Equal(0, save.BaseData.m_UntriggeredCurrency);
        Assert.False(save.Sound);
        Assert.True(log.Contains(LogLevel.Warning, "The stored " + named + " is outside"));
    }

    [Fact]
    public void Winning_at_the_last_level_keeps_the_level()
    {
        var save = VantorSave.Load();
        // One step below the limit: the first win reaches MAX_LEVEL and the second must leave it
        // there.
        save.Level = VantorSave.MAX_LEVEL - 1;

        save.CountWonLevel();
        save.CountWonLevel();

        Assert.Equal(VantorSave.MAX_LEVEL, save.Level);
        save.Save();
        PlayerSave.ClearLoadedSaveFromMemory();
        // The limit itself is a legal stored value, so it comes back unchanged after a save and a
        // fresh load.
        Assert.Equal(VantorSave.MAX_LEVEL, VantorSave.Load().Level);
    }

    [Fact]
    public void A_saved_upgrade_step_that_differs_from_the_upgrade_follows_the_upgrade()
    {
        var damage = new IncrementalData { m_Key = "Damage", m_MaxStep = 10 };
        // The upgrade is at step 3 before the writer starts, so no later step change is needed to
        // correct the record's 900.
        damage.SetStep(3);
        KeyValueStore.SetString(PlayerSave.PLAYER_SAVE_KEY, """{"DamageIncrementalLevel":900}""");
        using var log = new LogCapture();

        // Init compares the record with the upgrade and takes the upgrade's step when they differ.
        // The health upgrade is left unset here, which Init must accept.
        new IncrementalSaveWriter { m_DamageIncremental = damage }.Init();

        Assert.Equal(3, VantorSave.Load().DamageIncrementalLevel);
        Assert.True(log.Contains(LogLevel.Warning, "upgrade step 900 differs"));
    }

    [Fact]
    public void The_save_writer_copies_each_bought_step_of_damage_and_health_into_the_record()
    {
        var damage = new IncrementalData { m_Key = "Damage", m_MaxStep = 10 };
        var health = new IncrementalData { m_Key = "Health", m_MaxStep = 10 };
        var writer = new IncrementalSaveWriter { m_DamageIncremental = damage, m_HealthIncremental = health };
        writer.Init();
        // A second Init must not disturb the copying of later steps.
        writer.Init();

        damage.SetStep(4);
        health.IncrementStep();
        // Nothing here calls Save, so after the cached record is dropped, steps 4 and 1 can be
        // read back only if the writer stored them itself.
        PlayerSave.ClearLoadedSaveFromMemory();

        var stored = VantorSave.Load();
        Assert.Equal(4, stored.DamageIncrementalLevel);
        Assert.Equal(1, stored.HealthIncrementalLevel);
    }
}
