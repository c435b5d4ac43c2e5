/*
 * Checks the two overlays a player can meet outside play: the short toast message and the privacy
 * settings panel. Both are opened through their public entry points and then followed through
 * simulated time or a given answer.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Monetisation;

public sealed class OverlayTests : DataFolderTestBase
{
    [Fact]
    public void A_toast_shows_its_text_and_goes_by_itself_and_a_new_one_replaces_it()
    {
        ToastManager.NewToast("No connection");
        var overlay = ToastManager.Overlay!;
        Assert.True(overlay.IsShowing);
        Assert.Equal("No connection", overlay.Message);

        GameLoop.RunSeconds(ToastOverlay.DISPLAY_TIME / 2f);
        ToastManager.NewToast("Saved");
        // 1.3 display times after the first toast but 0.8 after the second: still showing means
        // the new toast restarted the timer.
        GameLoop.RunSeconds(ToastOverlay.DISPLAY_TIME * 0.8f);
        Assert.Equal("Saved", overlay.Message);
        Assert.True(overlay.IsShowing);

        // Now 1.1 display times after the second toast, so it has gone; the overlay itself is kept
        // for the next one.
        GameLoop.RunSeconds(ToastOverlay.DISPLAY_TIME * 0.3f);
        Assert.False(overlay.IsShowing);
        Assert.Same(overlay, ToastManager.Overlay);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_privacy_settings_store_the_answer_and_report_closing_once(bool allow)
    {
        var closed = 0;
        Moxlen.ShowGDPRSettings(() => closed++);
        var panel = EngineObject.FindObjectOfType<ConsentPanel>()!;

        panel.Answer(allow);
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(1, closed);
        Assert.True(panel.IsDestroyed);
        // A refusal also counts as an answer, which sets it apart from never having been asked.
        Assert.True(AnalyticsConsent.HasAnswer);
        Assert.Equal(allow, AnalyticsConsent.IsGranted);
    }
}
