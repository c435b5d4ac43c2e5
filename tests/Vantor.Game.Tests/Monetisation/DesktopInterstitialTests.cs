/*
 * Starts the services with the desktop settings and an optional remote configuration file, then
 * asks for an interstitial. The result shows either as an open SponsoredBreakOverlay or as a
 * completion that runs at once.
 */
using Vantor.Content.Assets;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Monetisation;

/// <summary>The desktop build's local services show no interstitial unless the remote configuration turns them on.</summary>
public sealed class DesktopInterstitialTests : DataFolderTestBase
{
    private void StartServices(string? remoteConfiguration)
    {
        if (remoteConfiguration is not null)
        {
            // Written before Initialize, so the services find it at their start; null leaves no
            // file at all.
            File.WriteAllText(Data.File(RemoteConfiguration.FILE_NAME), remoteConfiguration);
        }
        Moxlen.Configure(ServicesAssets.CreateSettings());
        Moxlen.Settings.m_InitDelay = 0f;
        Moxlen.Initialize();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("""{"SponsoredBreakConfig": {"InterstitialAvailable": false}}""", false)]
    [InlineData("""{"SponsoredBreakConfig": {"InterstitialAvailable": true}}""", true)]
    public void Interstitials_are_off_unless_the_remote_configuration_turns_them_on(string? remoteConfiguration, bool shown)
    {
        StartServices(remoteConfiguration);
        var done = 0;
        Assert.Equal(shown, Moxlen.IsInterstitialAvailable());

        Moxlen.ShowInterstitial(() => done++, true, null);

        Assert.Equal(shown, EngineObject.FindObjectOfType<SponsoredBreakOverlay>() is not null);
        // A shown interstitial is still open here, so its completion has not run; otherwise it has
        // already run once.
        Assert.Equal(shown ? 0 : 1, done);
    }
}
