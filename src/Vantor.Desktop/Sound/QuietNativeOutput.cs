using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// Keeps native libraries quiet while they probe for devices: raylib logs errors only, and on Linux the process's
/// error stream is pointed at nothing (the sound system's own libraries print there directly). The game says in one
/// line of its own what the probe found.
/// </summary>
internal sealed class QuietNativeOutput : IDisposable
{
    private const int ErrorStream = 2;
    private const int WriteOnly = 1;
    private readonly int m_SavedError = -1;

    private QuietNativeOutput()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            var nothing = Open("/dev/null", WriteOnly);
            if (nothing < 0)
            {
                return;
            }
            m_SavedError = Dup(ErrorStream);
            Dup2(nothing, ErrorStream);
            Close(nothing);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the C library's calls the probe just stays noisy.
            m_SavedError = -1;
        }
    }

    public static QuietNativeOutput Begin() => new();

    public void Dispose()
    {
        if (m_SavedError >= 0)
        {
            Dup2(m_SavedError, ErrorStream);
            Close(m_SavedError);
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPStr)] string path, int flags);

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Dup(int descriptor);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Dup2(int descriptor, int target);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
