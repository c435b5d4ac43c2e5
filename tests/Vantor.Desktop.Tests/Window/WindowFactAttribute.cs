using Vantor.Desktop;

namespace Vantor.Desktop.Tests;

/// <summary>A test that needs the real window: skipped, with the reason, where no display exists.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DisplayCheck.HasDisplay())
        {
            Skip = "No display (DISPLAY and WAYLAND_DISPLAY are unset): run the tests under xvfb-run to include the window tests.";
        }
    }

    /// <summary>Also skip, saying why, when the machine has no TrueType font to find.</summary>
    public bool NeedsSystemFont
    {
        get => false;
        init
        {
            if (value && Skip is null && FontLocator.Find(bold: true) is null)
            {
                Skip = "This machine has no TrueType font for the system-font test.";
            }
        }
    }
}
