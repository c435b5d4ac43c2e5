using Vantor.Desktop;
using Xunit.Sdk;

namespace Vantor.Desktop.Tests;

/// <summary>
/// A test that needs the real window. Without a display these tests are left out altogether, and the one
/// <see cref="WindowTestsNotice"/> says why, so the reason shows once instead of beside every test.
/// </summary>
[XunitTestCaseDiscoverer("Vantor.Desktop.Tests.WindowFactDiscoverer", "Vantor.Desktop.Tests")]
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>Also skip, saying why, when the machine has no TrueType font to find.</summary>
    public bool NeedsSystemFont
    {
        get => false;
        init
        {
            if (value && DisplayCheck.HasDisplay() && FontLocator.Find(bold: true) is null)
            {
                Skip = "This machine has no TrueType font for the system-font test.";
            }
        }
    }
}
