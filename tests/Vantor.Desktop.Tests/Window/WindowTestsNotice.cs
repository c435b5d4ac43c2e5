using Vantor.Desktop;

namespace Vantor.Desktop.Tests;

/// <summary>The one place a run without a display says that the window tests were left out, and why.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowTestsNotice(WindowFixture window)
{
    public const string NoDisplayReason =
        "No display (DISPLAY and WAYLAND_DISPLAY are unset): the window tests were left out. Run the tests under xvfb-run to include them.";

    // The name says it all, since a plain test run lists skipped tests without their reason.
    [DisplayFact]
    public void Window_tests_need_a_display_and_are_left_out_without_one_so_run_under_xvfb_run()
    {
        Assert.True(window.Window.Letterbox.Width > 0);
        Assert.True(DisplayCheck.HasDisplay());
    }
}
