/*
 * Checks the exact text Json.ToJson produces and the values it refuses. Most tests fill a fixture
 * and compare the whole string, so field order, spacing, number format and left-out fields are
 * checked together, and a change to a fixture's fields needs the same change here. The others
 * count the before-write callbacks or expect an exception for endless nesting and for roots that
 * are not records.
 */
using System.Numerics;
using Vantor.Engine;
using static Vantor.Engine.Tests.Persistence.JsonFixtures;

namespace Vantor.Engine.Tests.Persistence;

public sealed class JsonWritingTests
{
    [Fact]
    public void A_save_record_is_written_compactly_base_fields_first_in_declaration_order()
    {
        var save = new Save { Level = 3, ApplicationVersion = "1.2.0", CurrentAircraftID = "prop", DamageIncrementalLevel = 2 };
        save.BaseData.m_CurrentBaseIndex = 1;
        save.BaseData.m_CompletedBuildings = 2;
        save.BaseData.m_TotalBaseIndex = 4;
        save.BaseData.m_UntriggeredPlanesIds.Add("jet");
        save.UnlockedAircrafts.Add("prop");

        var json = Json.ToJson(save);

        // The first four keys come from SaveBase, the rest from Save. The m_UnlockedAircrafts
        // array holds "prop" although the test filled just the set, because OnBeforeSerialize
        // copies it over before the fields are written.
        Assert.Equal(
            "{\"Level\":3,\"Vibrate\":false,\"Sound\":true,\"ApplicationVersion\":\"1.2.0\","
            + "\"BaseData\":{\"m_CurrentBaseIndex\":1,\"m_CompletedBuildings\":2,\"m_LastBuildingResources\":0,"
            + "\"m_CurrentPrestige\":0,\"m_TotalBaseIndex\":4,\"m_UntriggeredCurrency\":0,\"m_UntriggeredPlanesIds\":[\"jet\"]},"
            + "\"CurrentAircraftID\":\"prop\",\"m_UnlockedAircrafts\":[\"prop\"],\"DamageIncrementalLevel\":2,\"HealthIncrementalLevel\":0}",
            json);
    }

    [Fact]
    public void Only_public_and_marked_fields_of_stored_types_are_written()
    {
        var json = Json.ToJson(new FieldRules());

        // Absent are the constant, static, readonly, [NonSerialized] and unmarked private fields,
        // the property, and the fields of types that are not stored. Enums appear as their
        // numbers: Fast as 2, Reverse as -1.
        Assert.Equal(
            "{\"Shown\":3,\"m_Marked\":7,\"Mode\":2,\"Backwards\":-1,\"Small\":255,\"Big\":-9223372036854775808,"
            + "\"Huge\":18446744073709551615,\"Precise\":0.1,\"Uv\":{\"x\":0.5,\"y\":1},\"Position\":{\"x\":1,\"y\":-2,\"z\":3.25},"
            + "\"Rotation\":{\"x\":0,\"y\":0,\"z\":0,\"w\":1},\"Grid\":[[1,2],[3]]}",
            json);
    }

    [Fact]
    public void Nothing_is_written_as_null()
    {
        // Values is null as well, from its declaration. Null collections become [], a null string
        // becomes "", and a null record is written with its type's default fields.
        var json = Json.ToJson(new Collections { Bases = null!, Route = null!, Missing = null, Name = null, Counts = null });

        Assert.Equal(
            "{\"Bases\":[],\"Route\":[],\"Modes\":[],\"Speeds\":[],\"Missing\":{\"m_CurrentBaseIndex\":0,\"m_CompletedBuildings\":0,"
            + "\"m_LastBuildingResources\":0,\"m_CurrentPrestige\":0,\"m_TotalBaseIndex\":0,\"m_UntriggeredCurrency\":0,"
            + "\"m_UntriggeredPlanesIds\":[]},\"Name\":\"\",\"Counts\":[],\"Values\":[]}",
            json);
    }

    /// <summary>
    /// Each float must be formatted at its own precision: 0.1f widened to double first would print
    /// as 0.10000000149011612. NaN and the infinities are written as strings because JSON has no
    /// number for them.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1, "{\"Single\":0.1,\"Double\":0.1}")]
    [InlineData(1e-45f, 5e-324, "{\"Single\":1E-45,\"Double\":5E-324}")]
    [InlineData(float.NaN, double.PositiveInfinity, "{\"Single\":\"NaN\",\"Double\":\"Infinity\"}")]
    [InlineData(float.NegativeInfinity, -2.5, "{\"Single\":\"-Infinity\",\"Double\":-2.5}")]
    public void Floats_are_written_in_their_shortest_form(float single, double precise, string expected)
    {
        Assert.Equal(expected, Json.ToJson(new Floats { Single = single, Double = precise }));
    }

    [Fact]
    public void The_before_write_callback_runs_on_the_root_and_every_nested_record()
    {
        var root = new Tracked { Value = 1 };
        var child = new Tracked { Value = 2 };
        var grandchild = new Tracked { Value = 3 };
        root.Children.Add(child);
        child.Children.Add(grandchild);

        var json = Json.ToJson(root);

        Assert.Equal("{\"Value\":1,\"Children\":[{\"Value\":2,\"Children\":[{\"Value\":3,\"Children\":[]}]}]}", json);
        // The counters are read from the very objects that were passed in, so the callback must
        // run on them and not on copies.
        Assert.Equal([1, 1, 1], new[] { root.BeforeCount, child.BeforeCount, grandchild.BeforeCount });
        // Writing must not trigger the after-read callback.
        Assert.Equal(0, root.AfterCount);
    }

    [Fact]
    public void A_record_that_contains_itself_stops_with_a_clear_error()
    {
        // Next is left null, so no real cycle exists in memory; the nesting comes from writing
        // each null Next as another default record.
        var error = Assert.Throws<InvalidOperationException>(() => Json.ToJson(new Chain()));

        Assert.Contains("contains itself", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The values arrive boxed as object, so the refusal has to go by the runtime type; an enum is
    /// refused like a plain number.
    /// </summary>
    [Theory]
    [InlineData(42)]
    [InlineData("text")]
    [InlineData(Mode.Fast)]
    public void Values_that_are_not_records_are_refused(object value)
    {
        Assert.Throws<ArgumentException>(() => Json.ToJson(value));
    }

    /// <summary>
    /// Both types are accepted as fields of a record, so this rule is about the root alone.
    /// </summary>
    [Fact]
    public void Collections_and_vectors_are_refused_as_the_root()
    {
        Assert.Throws<ArgumentException>(() => Json.ToJson(new List<int>()));
        Assert.Throws<ArgumentException>(() => Json.ToJson(Vector3.One));
    }
}
