using System.Diagnostics;

namespace Vantor.Desktop;

/// <summary>Finds a TrueType font on this machine for the game's text.</summary>
internal static class FontLocator
{
    /// <summary>Environment variable naming a font file that wins over the system's choice.</summary>
    public const string FontVariable = "VANTOR_FONT";

    private static readonly string[] s_FileNames =
    [
        "DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf", "NotoSans-Bold.ttf", "Arial Bold.ttf", "arialbd.ttf",
        "DejaVuSans.ttf", "LiberationSans-Regular.ttf", "NotoSans-Regular.ttf", "Arial.ttf", "arial.ttf",
    ];

    /// <summary>The font file to use, or null when none is found (the built-in font is used then).</summary>
    public static string? Find()
    {
        var configured = Environment.GetEnvironmentVariable(FontVariable);
        if (!string.IsNullOrEmpty(configured))
        {
            return IsFontFile(configured) ? configured : null;
        }
        return OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? AskFontConfig() ?? SearchFolders(UnixFontFolders())
            : SearchFolders(SystemFontFolders());
    }

    private static string? AskFontConfig()
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", "--format=%{file} sans-serif:bold")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process is null)
            {
                return null;
            }
            var path = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(2000);
            return IsFontFile(path) ? path : null;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    private static IEnumerable<string> UnixFontFolders()
    {
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        yield return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".fonts");
    }

    private static IEnumerable<string> SystemFontFolders()
    {
        yield return Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        yield return "/System/Library/Fonts";
        yield return "/Library/Fonts";
        yield return "/System/Library/Fonts/Supplemental";
    }

    private static string? SearchFolders(IEnumerable<string> folders)
    {
        foreach (var name in s_FileNames)
        {
            foreach (var folder in folders)
            {
                if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder))
                {
                    continue;
                }
                var match = Directory.EnumerateFiles(folder, name, SearchOption.AllDirectories).FirstOrDefault();
                if (match is not null)
                {
                    return match;
                }
            }
        }
        return null;
    }

    private static bool IsFontFile(string path) =>
        File.Exists(path) && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));
}
