using Vantor.Engine;

namespace Vantor;

/// <summary>What the build was made from, read once per run from a file shipped in the streaming assets.</summary>
public class BuildMetadata
{
    public const string FILE_NAME = "BMBuildMetadata.json";

    private static BuildMetadata? s_Loaded;
    private static bool s_IsMissing;

    public string CommitSHA = string.Empty;

    public string CommitMessage = string.Empty;

    public string Branch = string.Empty;

    static BuildMetadata()
    {
        // The streaming-assets folder may change between runs of the loop (tests use their own).
        GameLoop.AfterReset += static () =>
        {
            s_Loaded = null;
            s_IsMissing = false;
        };
    }

    public static string FilePath => Path.Combine(Application.StreamingAssetsPath, FILE_NAME);

    /// <summary>The build's record, or null when the build ships none (or an unreadable one, with a warning).</summary>
    public static BuildMetadata? Load()
    {
        if (s_Loaded is not null || s_IsMissing)
        {
            return s_Loaded;
        }
        s_Loaded = Read();
        s_IsMissing = s_Loaded is null;
        return s_Loaded;
    }

    private static BuildMetadata? Read()
    {
        try
        {
            return File.Exists(FilePath) ? Json.FromJson<BuildMetadata>(File.ReadAllText(FilePath)) : null;
        }
        catch (Exception exception) when (exception is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The build information in {FilePath} could not be read ({exception.Message}).");
            return null;
        }
    }
}
