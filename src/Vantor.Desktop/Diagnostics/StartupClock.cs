using System.Diagnostics;
using System.Globalization;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>How long after the process started the first frame with the home screen on it was presented.</summary>
internal sealed class StartupClock
{
    private TimeSpan? m_HomeScreenAfter;

    public bool HomeScreenSeen => m_HomeScreenAfter is not null;

    /// <summary>Call after a frame is presented; looks for the home screen only until it has been seen.</summary>
    public void AfterFrame()
    {
        if (m_HomeScreenAfter is not null || EngineObject.FindObjectOfType<MainMenu>()?.m_HomeScreen is not { ActiveInHierarchy: true })
        {
            return;
        }
        using var process = Process.GetCurrentProcess();
        m_HomeScreenAfter = DateTime.Now - process.StartTime;
    }

    public string Report() =>
        m_HomeScreenAfter is { } after
            ? string.Format(CultureInfo.InvariantCulture, "first home-screen frame {0:F2} s after start", after.TotalSeconds)
            : "the home screen was not shown";
}
