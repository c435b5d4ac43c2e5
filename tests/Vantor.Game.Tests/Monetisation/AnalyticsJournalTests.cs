/*
 * Checks what the analytics journal writes to disk: one JSON object per line, only with consent,
 * and with rotation at a size cap. Tests store a consent answer, send events through Moxlen or a
 * VantorTrackingEventHandler, then read the file back and parse each line. Consent acts at two
 * levels here: the stored answer decides whether the journal writes, and each handler's own
 * tracking status decides whether its events are held, sent or dropped.
 */
using System.Text.Json;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Monetisation;

public sealed class AnalyticsJournalTests : DataFolderTestBase
{
    /// <summary>
    /// Read from disk on each access, so a test sees the current content. A missing file counts as
    /// no lines.
    /// </summary>
    private string[] Lines => File.Exists(AnalyticsJournal.FilePath) ? File.ReadAllLines(AnalyticsJournal.FilePath) : [];

    private static void SendOneOfEach()
    {
        Moxlen.OnGameStarted("004", new Dictionary<string, object> { ["CurrentBalance"] = 120, ["CurrentAircraft"] = "Sparrow" }, null);
        Moxlen.OnGameFinished(true, 237f, "004", null, null);
        Moxlen.TrackCustomEvent("Incremental:Damage:005", null, null, [MoxlenAnalyticsProvider.Design], null);
        Moxlen.OnGameInteractable();
    }

    [Fact]
    public void With_consent_every_event_is_one_json_line_in_the_data_folder()
    {
        AnalyticsConsent.SetAnswer(true);

        SendOneOfEach();

        // Lines keep the order of the calls in SendOneOfEach, so the indexes below match that
        // order.
        var events = Lines.Select(line => JsonDocument.Parse(line).RootElement).ToArray();
        Assert.Equal(["GameStarted", "GameFinished", "CustomEvent", "GameInteractable"], events.Select(e => e.GetProperty("event").GetString()));
        Assert.Equal(120, events[0].GetProperty("properties").GetProperty("CurrentBalance").GetInt32());
        Assert.Equal("Sparrow", events[0].GetProperty("properties").GetProperty("CurrentAircraft").GetString());
        Assert.True(events[1].GetProperty("complete").GetBoolean());
        Assert.Equal(237f, events[1].GetProperty("score").GetSingle());
        Assert.Equal("Incremental:Damage:005", events[2].GetProperty("name").GetString());
        Assert.Equal("Design", events[2].GetProperty("providers")[0].GetString());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    public void Without_consent_nothing_is_written(bool? answer)
    {
        // Null means the player was never asked, so no answer is stored; it must block writing
        // just as a refusal does.
        if (answer is bool refused)
        {
            AnalyticsConsent.SetAnswer(refused);
        }

        SendOneOfEach();

        Assert.False(File.Exists(AnalyticsJournal.FilePath));
    }

    [Fact]
    public void Design_events_with_a_value_wait_for_consent_and_are_dropped_when_it_is_refused()
    {
        // The stored answer is yes for both handlers, so the missing events of the second can only
        // come from its own refused status.
        AnalyticsConsent.SetAnswer(true);
        var granted = new VantorTrackingEventHandler();
        var refused = new VantorTrackingEventHandler();

        granted.SendDesignEvent("LevelTime:Complete:000", 12.5f);
        refused.SendDesignEvent("LevelTime:Fail:000", 3f);
        // Neither handler has been told its status yet, so both events are held back.
        Assert.Empty(Lines);
        granted.UpdateTrackingStatus(true);
        refused.UpdateTrackingStatus(false);
        refused.SendDesignEvent("LevelTime:Fail:001", 4f);
        granted.SendDesignEvent("LevelTime:Complete:001", 20f);

        var names = Lines.Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString());
        Assert.Equal(["LevelTime:Complete:000", "LevelTime:Complete:001"], names);
    }

    [Fact]
    public void The_file_is_plain_utf8_lines_and_rotates_at_its_size_cap()
    {
        AnalyticsConsent.SetAnswer(true);
        // The name is 1005 characters, making each line a little over 1000 bytes, so the cap is
        // reached in few writes. The ü checks that non-ASCII text survives.
        var name = "Menü:" + new string('x', 1000);

        // Ends only when rotation creates the second file, so consent must be granted first;
        // without it nothing is written.
        while (!File.Exists(AnalyticsJournal.RotatedFilePath))
        {
            Moxlen.TrackCustomEvent(name, null, null, [MoxlenAnalyticsProvider.Design], null);
        }
        Moxlen.OnGameInteractable();

        var bytes = File.ReadAllBytes(AnalyticsJournal.FilePath);
        // An opening brace as the first byte rules out a byte order mark.
        Assert.Equal((byte)'{', bytes[0]);
        // Lines are about 1 KB, so a file rotated just before it would pass the cap ends within
        // 2000 bytes below it.
        Assert.InRange(new FileInfo(AnalyticsJournal.RotatedFilePath).Length, AnalyticsJournal.MAX_FILE_BYTES - 2000, AnalyticsJournal.MAX_FILE_BYTES);
        var rotated = File.ReadAllLines(AnalyticsJournal.RotatedFilePath);
        Assert.All(rotated, line => Assert.Equal(name, JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()));
        // The event sent after rotation lands in the new current file, not in the rotated one.
        Assert.Equal("GameInteractable", JsonDocument.Parse(Lines[^1]).RootElement.GetProperty("event").GetString());
    }
}
