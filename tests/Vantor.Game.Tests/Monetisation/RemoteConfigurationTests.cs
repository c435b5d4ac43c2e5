/*
 * Checks how the remote configuration file in the data folder changes the typed items that Moxlen
 * hands out. Each test writes a file, or none, before StartServices, then reads AdsConfig or
 * PlaneInputConfig through GetItemOrDefault. The rule throughout is that bad input must not stop
 * the start: what cannot be read falls back to defaults with a warning.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Monetisation;

public sealed class RemoteConfigurationTests : DataFolderTestBase
{
    private static void StartServices()
    {
        Moxlen.Settings.m_InitDelay = 0f;
        Moxlen.Initialize();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
    }

    [Fact]
    public void Without_a_file_the_items_have_their_defaults()
    {
        StartServices();

        var ads = Moxlen.GetItemOrDefault<AdsConfig>();
        var input = Moxlen.GetItemOrDefault<PlaneInputConfig>();

        Assert.Equal((3, true, -1), (ads.MinFSLevel, ads.ShowFSBeforeEndScreen, ads.MinStartBoostRVLevel));
        Assert.False(input.BarrelRoll || input.DecelerateOnTurns || input.DecelerateOnInput || input.CameraShake || input.CameraEffect);
        Assert.Equal(0, input.InputCurveIndex);
    }

    [Fact]
    public void The_file_overrides_the_keys_it_holds_once_the_services_are_ready()
    {
        File.WriteAllText(Data.File(RemoteConfiguration.FILE_NAME), """{"AdsConfig":{"MinFSLevel":5},"PlaneInputConfig":{"DecelerateOnInput":true,"InputCurveIndex":2}}""");
        // The file already exists, but its values do not apply before the services are ready.
        Assert.Equal(3, Moxlen.GetItemOrDefault<AdsConfig>().MinFSLevel);

        StartServices();

        var ads = Moxlen.GetItemOrDefault<AdsConfig>();
        var input = Moxlen.GetItemOrDefault<PlaneInputConfig>();
        Assert.Equal(5, ads.MinFSLevel);
        // This key is missing from the file, so it keeps its default while its neighbour changes.
        Assert.True(ads.ShowFSBeforeEndScreen);
        Assert.True(input.DecelerateOnInput);
        Assert.Equal(2, input.InputCurveIndex);
    }

    /// <summary>
    /// In order: cut-off JSON, a root that is not an object, an item that is not an object, and an
    /// unpaired surrogate in a key, first at the root and then inside the item. In the last two the
    /// readable MinFSLevel of 5 is not applied either.
    /// </summary>
    [Theory]
    [InlineData("{\"AdsConfig\":")]
    [InlineData("[1,2]")]
    [InlineData("{\"AdsConfig\":7}")]
    [InlineData("{\"\\uD800\":1,\"AdsConfig\":{\"MinFSLevel\":5}}")]
    [InlineData("{\"AdsConfig\":{\"MinFSLevel\":5,\"\\uDC00\":1}}")]
    public void A_file_or_item_that_cannot_be_read_gives_the_defaults_with_one_warning_and_the_services_start(string text)
    {
        File.WriteAllText(Data.File(RemoteConfiguration.FILE_NAME), text);
        using var log = new LogCapture();

        StartServices();
        // Extra frames would bring out a warning that repeats.
        GameLoop.RunFrames(10);

        Assert.True(Moxlen.IsInitialized);
        Assert.Equal(3, Moxlen.GetItemOrDefault<AdsConfig>().MinFSLevel);
        // Counted after the item has been read, so a warning logged at the start or at the read is
        // included, and there must be just one.
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void A_file_over_the_size_cap_is_not_read()
    {
        // The block closes the stream before the services start and look at the file.
        using (var huge = new FileStream(Data.File(RemoteConfiguration.FILE_NAME), FileMode.Create))
        {
            // One byte over the cap, the smallest size that must be refused.
            huge.SetLength(RemoteConfiguration.MAX_FILE_BYTES + 1L);
        }
        using var log = new LogCapture();

        StartServices();

        Assert.True(Moxlen.IsInitialized);
        Assert.Equal(3, Moxlen.GetItemOrDefault<AdsConfig>().MinFSLevel);
        // The text is checked because this content would not parse as JSON either; it shows that
        // the size was the reason.
        Assert.True(log.Contains(LogLevel.Warning, "more than"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_keeps_its_default_while_the_other_keys_apply()
    {
        File.WriteAllText(Data.File(RemoteConfiguration.FILE_NAME), """{"AdsConfig":{"MinFSLevel":"soon","ShowFSBeforeEndScreen":false}}""");
        using var log = new LogCapture();

        StartServices();

        var ads = Moxlen.GetItemOrDefault<AdsConfig>();
        // The text "soon" cannot fill a number, so only this key falls back to 3, with a single
        // warning; the false beside it still applies.
        Assert.Equal(3, ads.MinFSLevel);
        Assert.False(ads.ShowFSBeforeEndScreen);
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }
}
