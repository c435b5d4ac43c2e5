namespace Vantor.Desktop;

/// <summary>Tells, before any native window call, whether a window can be opened at all.</summary>
internal static class DisplayCheck
{
    /// <summary>Message printed when no display is there.</summary>
    public const string NoDisplayMessage =
        "Vantor needs a display to open its window: neither DISPLAY nor WAYLAND_DISPLAY is set. " +
        "Run it from a desktop session, under a virtual X server (xvfb-run), or with --headless.";

    /// <summary>On Linux a window needs an X or Wayland display; other systems always have one.</summary>
    public static bool HasDisplay(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return true;
        }
        return !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
    }

    public static bool HasDisplay() => HasDisplay(Environment.GetEnvironmentVariable);
}
