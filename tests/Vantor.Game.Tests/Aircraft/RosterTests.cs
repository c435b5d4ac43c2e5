/*
 * Checks how the aircraft selector picks, instantiates, hands over and saves the player's
 * aircraft. Each test builds a selector template over three aircraft templates and instantiates
 * it, and the clone's waking makes the first selection. Later selections are collected in
 * m_Selected, the controller receives the chosen instance, and the stored identifier is read back
 * through a freshly loaded save. The save is static state, so whatever a test wants restored must
 * be written before CreateSelector runs.
 */
using SimpleSave;
using Vantor.Engine;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class RosterTests : AircraftTestBase
{
    private static readonly string[] s_RosterIds = ["Falcon", "Hornet", "Comet"];

    private readonly List<Aircraft> m_Selected = new();
    private readonly AircraftController m_Controller;

    public RosterTests() => m_Controller = new GameObject("Controller").AddComponent<AircraftController>();

    /// <summary>A selector template over a roster of three aircraft; instantiate it to wake it.</summary>
    private PlayerAircraftSelector CreateSelectorTemplate()
    {
        var selector = GameObject.CreateTemplate("Selector").AddComponent<PlayerAircraftSelector>();
        var roster = new Aircraft[s_RosterIds.Length];
        for (var i = 0; i < roster.Length; i++)
        {
            var aircraft = GameObject.CreateTemplate(s_RosterIds[i]).AddComponent<Aircraft>();
            // Hornet gets an empty m_ID, yet the tests still select, restore and unlock it as
            // "Hornet", so the roster also covers an identifier that has to come from the object's
            // name.
            aircraft.m_ID = i == 1 ? string.Empty : s_RosterIds[i];
            roster[i] = aircraft;
        }
        selector.m_Aircrafts = roster;
        selector.m_AircraftController = m_Controller;
        return selector;
    }

    private PlayerAircraftSelector CreateSelector()
    {
        var selector = EngineObject.Instantiate(CreateSelectorTemplate());
        // Subscribed after Instantiate has woken the clone, so the starter selection is not
        // recorded. After selecting Comet twice, for example, the list holds two entries and no
        // Falcon.
        selector.onAircraftSelected += m_Selected.Add;
        return selector;
    }

    private static string? StoredAircraftId()
    {
        // Dropping the loaded save makes Load read what was really stored; an identifier changed
        // only in memory would not show up here.
        PlayerSave.ClearLoadedSaveFromMemory();
        return VantorSave.Load().CurrentAircraftID;
    }

    private static void SaveAircraftId(string? id)
    {
        // The two Load calls must return the same loaded object, because the second saves what the
        // first changed. Clearing afterwards makes the selector under test read from storage.
        VantorSave.Load().CurrentAircraftID = id;
        VantorSave.Load().Save();
        PlayerSave.ClearLoadedSaveFromMemory();
    }

    [Fact]
    public void On_first_start_the_starter_aircraft_is_placed_steered_and_saved()
    {
        var selector = CreateSelector();

        var current = selector.GetCurrentAircraft();

        Assert.NotNull(current);
        Assert.Equal("Falcon", current.ID);
        // The instance must carry the template's plain name, without a suffix from cloning.
        Assert.Equal("Falcon", current.GameObject.Name);
        Assert.Same(current, m_Controller.m_Aircraft);
        Assert.Equal("Falcon", selector.CurrentAircraftID);
        Assert.Equal("Falcon", StoredAircraftId());
    }

    /// <summary>
    /// Comet and Hornet are restored because they are unlocked. Hornet while locked, Retired
    /// (unlocked but not in the roster) and an empty identifier all end at Falcon, the first roster
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("Comet", true, "Comet")]
    [InlineData("Hornet", true, "Hornet")]
    [InlineData("Hornet", false, "Falcon")]
    [InlineData("Retired", true, "Falcon")]
    [InlineData("", false, "Falcon")]
    public void The_saved_aircraft_is_restored_and_an_unknown_or_locked_one_falls_back_to_the_starter(string saved, bool unlocked, string expected)
    {
        if (unlocked)
        {
            // Must come before SaveAircraftId, which writes the whole save and then drops it from
            // memory; an unlock added later would be missing from the stored file.
            VantorSave.Load().UnlockedAircrafts.Add(saved);
        }
        SaveAircraftId(saved);

        var selector = CreateSelector();

        Assert.Equal(expected, selector.GetCurrentAircraft()!.ID);
        // The fallback is written back too, so a rejected identifier does not stay in the save.
        Assert.Equal(expected, StoredAircraftId());
    }

    [Theory]
    [InlineData("Spitfire")]
    [InlineData(null)]
    public void Selecting_an_identifier_outside_the_roster_logs_an_error_and_keeps_the_current_aircraft(string? id)
    {
        var selector = CreateSelector();
        var current = selector.GetCurrentAircraft();
        using var log = new LogCapture();

        selector.SelectAircraft(id!);

        // A null identifier concatenates as nothing, so the message expected for it has two
        // adjacent quotes.
        Assert.True(log.Contains(LogLevel.Error, "Aircraft with ID '" + id + "' was not found."));
        Assert.Same(current, selector.GetCurrentAircraft());
        Assert.Equal("Falcon", StoredAircraftId());
    }

    [Fact]
    public void Selecting_saves_at_once_and_even_the_current_aircraft_is_replaced_by_a_fresh_instance()
    {
        var selector = CreateSelector();
        var first = selector.GetCurrentAircraft()!;

        selector.SelectAircraft("Comet");
        Assert.Equal("Comet", StoredAircraftId());
        var comet = selector.GetCurrentAircraft()!;
        selector.SelectAircraft("Comet");
        // Lets frames pass before the replaced instances are checked, so that destruction deferred
        // to the end of a frame has happened.
        RunFrames();

        var fresh = selector.GetCurrentAircraft()!;
        Assert.NotSame(comet, fresh);
        Assert.True(comet.IsDestroyed);
        Assert.True(first.IsDestroyed);
        Assert.Equal([comet, fresh], m_Selected);
        Assert.Same(fresh, m_Controller.m_Aircraft);
    }

    [Fact]
    public void Asking_before_the_selector_woke_initialises_it_once()
    {
        var template = CreateSelectorTemplate();
        // Cloning an inactive template gives a clone that does not wake. That leaves room to
        // subscribe before the first selection and makes GetCurrentAircraft do the initialising.
        template.GameObject.SetActive(false);
        var selector = EngineObject.Instantiate(template);
        selector.onAircraftSelected += m_Selected.Add;

        var current = selector.GetCurrentAircraft();
        // Both waking and the explicit Init come after initialisation and must change nothing: the
        // same instance stays current and one selection is recorded.
        selector.GameObject.SetActive(true);
        selector.Init();

        Assert.NotNull(current);
        Assert.Same(current, selector.GetCurrentAircraft());
        Assert.Single(m_Selected);
    }

    [Fact]
    public void The_debug_steps_wrap_around_the_roster_and_unlocking_all_stores_every_identifier()
    {
        var selector = CreateSelector();

        // From Falcon at index 0, stepping back wraps to Comet at 2; two steps forward then wrap
        // to Falcon at 0 and reach Hornet at 1.
        selector.SelectPreviousAircraft();
        Assert.Equal("Comet", selector.CurrentAircraftID);
        selector.SelectNextAircraft();
        selector.SelectNextAircraft();
        Assert.Equal("Hornet", selector.CurrentAircraftID);

        selector.UnlockAllPlanes();
        PlayerSave.ClearLoadedSaveFromMemory();
        // Sorted before comparing, so the test does not depend on the order in which identifiers
        // are stored.
        Assert.Equal(["Comet", "Falcon", "Hornet"], VantorSave.Load().UnlockedAircrafts.Order(StringComparer.Ordinal));
    }
}
