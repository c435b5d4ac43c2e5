namespace Vantor.Desktop;

/// <summary>
/// Whether the window asks for 4x multisampling. It is chosen before the window opens, when the GL driver cannot be
/// asked yet, so the signs of a software renderer are read from the environment: a software renderer takes twice as
/// long per frame with it, and CI machines have nothing else.
/// </summary>
internal static class MsaaChoice
{
    /// <summary>The command line's choice, or on unless the environment points to a software renderer or CI.</summary>
    public static bool Decide(bool? asked, Func<string, string?> environment, bool hasGpuDevice) =>
        asked ?? !(IsSet(environment("CI")) || IsSet(environment("LIBGL_ALWAYS_SOFTWARE")) || IsSoftwareDriver(environment("GALLIUM_DRIVER")) || !hasGpuDevice);

    /// <summary>Mesa on Linux renders in software when the machine has no GPU device; elsewhere a GPU is assumed.</summary>
    public static bool HasGpuDevice() => !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri");

    private static bool IsSet(string? value) => !string.IsNullOrEmpty(value) && value != "0" && !value.Equals("false", StringComparison.OrdinalIgnoreCase);

    private static bool IsSoftwareDriver(string? driver) => driver is "llvmpipe" or "softpipe" or "swr";
}
