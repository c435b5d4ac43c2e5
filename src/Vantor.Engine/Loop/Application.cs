namespace Vantor.Engine;

/// <summary>Facts about the running application and the player's data folder.</summary>
public static class Application
{
    private static readonly string s_DefaultDataPath = DefaultPersistentDataPath();

    /// <summary>Frames per second the front end aims for; −1 leaves it to the front end.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    public static string Version { get; set; } = "1.0.0";

#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    public static bool IsFocused { get; private set; } = true;

    /// <summary>True once <see cref="Quit"/> was called; the front end closes.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Raised when the game asks to quit, before the front end closes.</summary>
    public static event Action? Quitting;

    /// <summary>The player's data folder (the desktop's --data-dir overrides it).</summary>
    public static string PersistentDataPath { get; set; } = s_DefaultDataPath;

    /// <summary>
    /// Whole seconds since 1970-01-01 UTC, for whatever the game seeds from the clock. Headless runs that must repeat
    /// themselves install a clock of their own; a reset restores the wall clock.
    /// </summary>
    public static Func<long> UnixTimeSeconds { get; set; } = WallClockSeconds;

    /// <summary>Read-only files shipped beside the game.</summary>
    public static string StreamingAssetsPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    public static void Quit()
    {
        if (QuitRequested)
        {
            return;
        }
        QuitRequested = true;
        Quitting?.Invoke();
    }

    /// <summary>Called by the front end when the window gains or loses focus; every active behaviour hears it.</summary>
    public static void SetFocus(bool focused)
    {
        if (IsFocused == focused)
        {
            return;
        }
        IsFocused = focused;
        foreach (var behaviour in EngineObject.FindObjectsOfType<Behaviour>())
        {
            if (behaviour.IsActiveAndEnabled)
            {
                try
                {
                    behaviour.OnApplicationFocus(focused);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, behaviour);
                }
            }
        }
    }

    internal static void Reset()
    {
        TargetFrameRate = -1;
        IsFocused = true;
        QuitRequested = false;
        Quitting = null;
        UnixTimeSeconds = WallClockSeconds;
    }

    private static long WallClockSeconds() => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    private static string DefaultPersistentDataPath()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(string.IsNullOrEmpty(root) ? Path.GetTempPath() : root, "Vantor");
    }
}
