/*
 * Resolves one font path per weight by trying sources in a fixed order of authority. A file named
 * by the environment variable comes first; after that, Linux and FreeBSD ask fontconfig's fc-match
 * and then walk the Unix font folders, while other systems go straight to their own folders.
 * Nothing is cached, so each Find call repeats the whole lookup. A null result is a normal
 * outcome, which GameFont.Load turns into raylib's built-in font.
 */
using System.Diagnostics;

namespace Vantor.Desktop;

/// <summary>Finds a TrueType font on this machine for the game's text.</summary>
internal static class FontLocator
{
    /// <summary>Environment variable naming a font file that wins over the system's choice.</summary>
    public const string FontVariable = "VANTOR_FONT";

    /// <summary>Environment variable naming the bold font file.</summary>
    public const string BoldFontVariable = "VANTOR_BOLD_FONT";

    /// <summary>
    /// Ordered by preference, since SearchFolders returns the first name that matches. The regular
    /// list keeps the same family order, so both weights tend to come from one family.
    /// </summary>
    private static readonly string[] s_BoldFileNames =
        ["DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf", "NotoSans-Bold.ttf", "Arial Bold.ttf", "arialbd.ttf"];

    private static readonly string[] s_RegularFileNames =
        ["DejaVuSans.ttf", "LiberationSans-Regular.ttf", "NotoSans-Regular.ttf", "Arial.ttf", "arial.ttf"];

    /// <summary>The font file to use, or null when none is found (the built-in font is used then).</summary>
    public static string? Find(bool bold)
    {
        var configured = Environment.GetEnvironmentVariable(bold ? BoldFontVariable : FontVariable);
        if (!string.IsNullOrEmpty(configured))
        {
            // A configured path that fails the check ends the lookup with null; the system's fonts
            // are not tried in its place.
            return IsFontFile(configured) ? configured : null;
        }
        var names = bold ? s_BoldFileNames : s_RegularFileNames;
        return OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? AskFontConfig(bold) ?? SearchFolders(UnixFontFolders(), names)
            : SearchFolders(SystemFontFolders(), names);
    }

    private static string? AskFontConfig(bool bold)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", bold ? "--format=%{file} sans-serif:bold" : "--format=%{file} sans-serif")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process is null)
            {
                return null;
            }
            // Reading to the end comes before the wait, because a child blocked on a full output
            // pipe would not exit.
            var path = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(2000);
            // fc-match answers with its nearest match, which may be a format such as .ttc;
            // rejecting it here sends Find on to the folder search.
            return IsFontFile(path) ? path : null;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // Process.Start throws Win32Exception when fc-match is not installed, so that case
            // also ends in the folder search.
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

    private static string? SearchFolders(IEnumerable<string> folders, string[] names)
    {
        // Names form the outer loop, so a preferred font in the last folder beats a lesser one in
        // the first. The folder iterator runs afresh for each name.
        foreach (var name in names)
        {
            foreach (var folder in folders)
            {
                // GetFolderPath yields an empty string for a folder the system lacks, and the
                // fixed paths exist only on some systems.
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
