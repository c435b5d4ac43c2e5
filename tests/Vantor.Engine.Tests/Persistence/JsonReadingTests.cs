/*
 * Checks how Json turns text into records, mostly by loading a fixture and comparing its fields,
 * or its rewritten JSON, with what was expected. A field whose key is missing or holds an unusable
 * value keeps what the constructor gave it, while text that is not one JSON object is rejected
 * with a FormatException. FromJson builds a new record and FromJsonOverwrite fills an existing
 * one, nested records included. Each test has its own log capture, which shows whether a load was
 * silent or warned about the right key.
 */
using System.Numerics;
using Vantor.Engine;
using static Vantor.Engine.Tests.Persistence.JsonFixtures;

namespace Vantor.Engine.Tests.Persistence;

public sealed class JsonReadingTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so the entries belong to one test;
    /// Dispose ends the capture.
    /// </summary>
    private readonly LogCapture m_Log = new();

    public void Dispose() => m_Log.Dispose();

    [Fact]
    public void A_save_record_reads_back_what_was_written()
    {
        var save = new Save { Level = 12, Vibrate = true, Sound = false, ApplicationVersion = "2.0", CurrentAircraftID = "jet" };
        save.BaseData.m_CurrentPrestige = 3;
        save.BaseData.m_UntriggeredPlanesIds.AddRange(["a", "b"]);
        // The set reaches the JSON through the before-write callback and comes back through the
        // after-read one, so this round trip depends on both.
        save.UnlockedAircrafts.UnionWith(["jet", "prop"]);

        var loaded = Json.FromJson<Save>(Json.ToJson(save));

        Assert.Equal(12, loaded.Level);
        Assert.True(loaded.Vibrate);
        Assert.False(loaded.Sound);
        Assert.Equal("2.0", loaded.ApplicationVersion);
        Assert.Equal("jet", loaded.CurrentAircraftID);
        Assert.Equal(3, loaded.BaseData.m_CurrentPrestige);
        Assert.Equal(["a", "b"], loaded.BaseData.m_UntriggeredPlanesIds);
        Assert.True(loaded.UnlockedAircrafts.SetEquals(["jet", "prop"]));
        Assert.Empty(m_Log.Entries);
    }

    [Fact]
    public void Missing_keys_keep_the_constructor_defaults_and_unknown_keys_are_ignored()
    {
        // The unknown key holds an object with an array inside, so the reader has to skip a whole
        // nested value before it reaches m_UnlockedAircrafts.
        var loaded = Json.FromJson<Save>("{\"Level\":2,\"Removed\":{\"x\":[1,2]},\"m_UnlockedAircrafts\":[\"jet\",\"jet\"]}");

        Assert.Equal(2, loaded.Level);
        Assert.True(loaded.Sound);
        Assert.NotNull(loaded.BaseData);
        Assert.Empty(loaded.BaseData.m_UntriggeredPlanesIds);
        Assert.Equal(["jet"], loaded.UnlockedAircrafts);
        Assert.Empty(m_Log.Entries);
    }

    [Fact]
    public void Nested_records_arrays_lists_and_structs_round_trip()
    {
        var original = new Collections
        {
            Bases = [new Progress { m_TotalBaseIndex = 1 }, new Progress { m_UntriggeredPlanesIds = ["x"] }],
            Route = [new Waypoint { Position = new Vector3(1f, 2f, 3f), Order = 1 }, new Waypoint { Order = 2 }],
            Modes = [Mode.Reverse, Mode.Fast],
            Speeds = [0.1f, float.MaxValue],
            Name = "route",
            Counts = [3, 4],
            Values = [5],
        };
        var json = Json.ToJson(original);

        var loaded = Json.FromJson<Collections>(json);

        // Comparing the rewritten text covers each stored field, including Counts, Values and
        // Name, which have no assertion of their own below.
        Assert.Equal(json, Json.ToJson(loaded));
        Assert.Equal(1, loaded.Bases[0].m_TotalBaseIndex);
        Assert.Equal(["x"], loaded.Bases[1].m_UntriggeredPlanesIds);
        Assert.Equal(new Vector3(1f, 2f, 3f), loaded.Route[0].Position);
        Assert.Equal(2, loaded.Route[1].Order);
        Assert.Equal([Mode.Reverse, Mode.Fast], loaded.Modes);
        Assert.Equal([0.1f, float.MaxValue], loaded.Speeds);
    }

    /// <summary>
    /// The rows sit at the edges of precision: 16777217f is already rounded to 16777216, and
    /// 9007199254740993.0 to 9007199254740992, before Json sees them. Epsilon is the smallest
    /// positive value, and NaN and the infinities have no JSON number form.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1)]
    [InlineData(1f / 3f, 1.0 / 3.0)]
    [InlineData(16777217f, 9007199254740993.0)]
    [InlineData(float.Epsilon, double.Epsilon)]
    [InlineData(-float.MaxValue, double.MaxValue)]
    [InlineData(float.NaN, double.NegativeInfinity)]
    public void Floats_read_back_to_the_same_bits(float single, double precise)
    {
        var loaded = Json.FromJson<Floats>(Json.ToJson(new Floats { Single = single, Double = precise }));

        // Comparing bits makes a difference in the last digit of precision fail, with no tolerance
        // and no special case for NaN.
        Assert.Equal(BitConverter.SingleToInt32Bits(single), BitConverter.SingleToInt32Bits(loaded.Single));
        Assert.Equal(BitConverter.DoubleToInt64Bits(precise), BitConverter.DoubleToInt64Bits(loaded.Double));
    }

    /// <summary>
    /// The numeric rows miss their type by form or by range: 7.5 is not whole, 1e10 is above the
    /// int limit of 2147483647, and 256 and -1 lie outside 0 to 255. A bad vector component or
    /// array element is reported under the field that holds it, "Position" or "Values", but a bad
    /// field in a nested record under its own name.
    /// </summary>
    [Theory]
    [InlineData("{\"Count\":\"7\",\"Flag\":false}", "Count")]
    [InlineData("{\"Count\":7.5,\"Flag\":false}", "Count")]
    [InlineData("{\"Count\":1e10,\"Flag\":false}", "Count")]
    [InlineData("{\"Count\":null,\"Flag\":false}", "Count")]
    [InlineData("{\"Small\":256,\"Flag\":false}", "Small")]
    [InlineData("{\"Small\":-1,\"Flag\":false}", "Small")]
    [InlineData("{\"Ratio\":\"half\",\"Flag\":false}", "Ratio")]
    [InlineData("{\"Text\":3,\"Flag\":false}", "Text")]
    [InlineData("{\"Position\":{\"y\":\"up\"},\"Flag\":false}", "Position")]
    [InlineData("{\"Values\":[1,\"two\"],\"Flag\":false}", "Values")]
    [InlineData("{\"Nested\":[],\"Flag\":false}", "Nested")]
    [InlineData("{\"Flag\":false,\"Nested\":{\"m_CurrentPrestige\":{}}}", "m_CurrentPrestige")]
    public void A_value_of_the_wrong_type_keeps_its_default_and_the_other_keys_load(string json, string badKey)
    {
        var loaded = Json.FromJson<Numbers>(json);
        var defaults = new Numbers();

        // Flag is valid in each row and differs from its default, which proves that loading went
        // on past the bad key, or had kept what came before it.
        Assert.False(loaded.Flag);
        // The expected text is the default record with Flag changed, so any other field that moved
        // would show, such as a Nested prestige that is no longer 4.
        Assert.Equal(Json.ToJson(defaults).Replace("\"Flag\":true", "\"Flag\":false", StringComparison.Ordinal), Json.ToJson(loaded));
        Assert.Equal(1, m_Log.Count(LogLevel.Warning));
        Assert.True(m_Log.Contains(LogLevel.Warning, $"'{badKey}'"));
    }

    [Fact]
    public void Overwrite_changes_only_the_keys_present_down_into_nested_records()
    {
        var save = new Save { Level = 4, ApplicationVersion = "1.0", CurrentAircraftID = "prop" };
        // Held before the overwrite, to show afterwards that the nested record was filled in place
        // and not replaced by a new one.
        var progress = save.BaseData;
        progress.m_CompletedBuildings = 3;
        progress.m_UntriggeredPlanesIds.Add("jet");

        Json.FromJsonOverwrite("{\"Level\":7,\"BaseData\":{\"m_CurrentPrestige\":2}}", save);

        Assert.Equal(7, save.Level);
        Assert.Equal("1.0", save.ApplicationVersion);
        Assert.Equal("prop", save.CurrentAircraftID);
        Assert.Same(progress, save.BaseData);
        Assert.Equal(2, progress.m_CurrentPrestige);
        Assert.Equal(3, progress.m_CompletedBuildings);
        Assert.Equal(["jet"], progress.m_UntriggeredPlanesIds);
    }

    [Fact]
    public void Vectors_overwrite_only_the_components_present()
    {
        var loaded = Json.FromJson<Numbers>("{\"Position\":{\"y\":-5}}");

        // The x of 1 and z of 3 come from the initializer in Numbers; starting from a zero vector
        // would give (0, -5, 0).
        Assert.Equal(new Vector3(1f, -5f, 3f), loaded.Position);
    }

    [Fact]
    public void The_after_read_callback_runs_on_the_root_and_every_nested_record()
    {
        var loaded = Json.FromJson<Tracked>("{\"Value\":1,\"Children\":[{\"Value\":2,\"Children\":[{\"Value\":3}]}]}");

        var child = Assert.Single(loaded.Children);
        var grandchild = Assert.Single(child.Children);
        Assert.Equal(3, grandchild.Value);
        // Exactly one call for each record: 0 would mean a level was missed, 2 that a record was
        // visited again by its parent.
        Assert.Equal([1, 1, 1], new[] { loaded.AfterCount, child.AfterCount, grandchild.AfterCount });
    }

    /// <summary>
    /// The rows cover empty and cut-off text, a missing value, a trailing comma, a second document
    /// and a comment, then valid JSON whose root is an array, a number or null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("not json")]
    [InlineData("{\"Level\":}")]
    [InlineData("{\"Level\":1,}")]
    [InlineData("{} {}")]
    [InlineData("{\"Level\":1 /* note */}")]
    [InlineData("[1]")]
    [InlineData("3")]
    [InlineData("null")]
    public void Text_that_is_not_a_json_object_throws_a_format_error_and_changes_nothing(string json)
    {
        var save = new Save { Level = 9 };

        Assert.Throws<FormatException>(() => Json.FromJson<Save>(json));
        Assert.Throws<FormatException>(() => Json.FromJsonOverwrite(json, save));
        // In the trailing comma row, Level 1 is readable before the error. A reader that assigned
        // fields as it went would leave 1 here instead of 9.
        Assert.Equal(9, save.Level);
    }
}
