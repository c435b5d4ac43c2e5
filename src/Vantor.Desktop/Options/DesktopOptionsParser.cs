/*
 * Walks the argument list once, from left to right, and builds up an immutable options record by
 * copying it with one property changed per option. Options that need a value go through the
 * TryTake helpers, which share the loop's index and move it onto the value they read. When the
 * loop ends, CheckCombination looks at the finished record for options that clash or depend on one
 * another, so the order on the command line does not matter to it. The first problem found ends
 * the parse with a message, and the caller gets a record only when both stages pass.
 */
using System.Globalization;
using Vantor.Bot;

namespace Vantor.Desktop;

/// <summary>Turns the command line into <see cref="DesktopOptions"/>, or says what is wrong with it.</summary>
internal static class DesktopOptionsParser
{
    /// <summary>Printed with every error and for --help.</summary>
    public const string Usage =
        """
        Usage: Vantor [options]
          --screenshot FILE   write a PNG of the window after --frames N frames, then exit
          --frames N          run N frames (N > 0), then exit
          --seed N            seed the game's random generator and the bot (default 0, as for the bot's commands)
          --data-dir DIR      keep saved data in DIR (created if missing; default: the player's data folder)
          --headless          no window: run --frames N frames (or --levels N) with a fixed step, then exit
          --autoplay          let the bot play
          --levels N          with --headless --autoplay: play until the bot has won N levels (lost ones are
                              replayed), one line printed per level played
          --capture-screens DIR  write a PNG into DIR of each screen the first time it has settled; files are
                              FRAME-sNN.png, and DIR/screens.txt says which screen each NN is
          --capture-every N   with --capture-screens: also a PNG every N frames (FRAME.png)
          --taps FILE         tap named UI objects on given frames (lines "FRAME NAME") instead of the mouse;
                              works in the window and with --headless
          --shoot-down F,F    shoot the player's aircraft down on these frames (rising), to reach the revive and lost screens
          --debug-panel       open the debug panel (F1) from the first frame
          --measure           run unthrottled and print frame time, draw calls and allocations
          --demo              start in the renderer's showcase scene instead of the game
          --demo-meshes N     the showcase scene with N extra lit meshes (N >= 0)
          --busy N            the bot plays the first level with N times the benchmark's busy crowd (N >= 1)
          --msaa on|off       4x multisampling (default: off on a software renderer and in CI, on otherwise)
          --help              show this text
        """;

    /// <summary>Parses <paramref name="args"/>; on failure <paramref name="error"/> says why and the options are null.</summary>
    /// <returns>True when the arguments are valid. --help yields true with <paramref name="helpRequested"/> set.</returns>
    public static bool TryParse(IReadOnlyList<string> args, out DesktopOptions? options, out string? error, out bool helpRequested)
    {
        // Cleared up front so that each early return below leaves the caller with null instead of
        // a half-built record.
        options = null;
        helpRequested = false;
        var result = new DesktopOptions();
        // Holds option names only, since the helpers step past values: two options may share the
        // same value text. The comparison is exact, so -h and --help count as two different names.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (!seen.Add(name))
            {
                error = $"{name} is given more than once.";
                return false;
            }
            switch (name)
            {
                case "--help" or "-h":
                    // The loop carries on after this, so later arguments are still checked and a
                    // bad one still makes the result false.
                    helpRequested = true;
                    break;
                case "--headless":
                    result = result with { Headless = true };
                    break;
                case "--autoplay":
                    result = result with { Autoplay = true };
                    break;
                case "--measure":
                    result = result with { Measure = true };
                    break;
                case "--debug-panel":
                    result = result with { DebugPanel = true };
                    break;
                case "--demo":
                    result = result with { Showcase = true };
                    break;
                case "--screenshot":
                    // Passing i by ref lets the helper consume the value. With --screenshot a.png
                    // --frames 5, i goes from 0 to 1 here, and the loop's own increment then lands
                    // on --frames at 2.
                    if (!TryTakeValue(args, ref i, out var file, out error))
                    {
                        return false;
                    }
                    result = result with { ScreenshotPath = file };
                    break;
                case "--data-dir":
                    if (!TryTakeValue(args, ref i, out var folder, out error))
                    {
                        return false;
                    }
                    result = result with { DataDirectory = folder };
                    break;
                case "--capture-screens":
                    if (!TryTakeValue(args, ref i, out var shots, out error))
                    {
                        return false;
                    }
                    result = result with { CaptureScreensDirectory = shots };
                    break;
                case "--taps":
                    if (!TryTakeValue(args, ref i, out var taps, out error))
                    {
                        return false;
                    }
                    result = result with { TapsFile = taps };
                    break;
                case "--shoot-down":
                    if (!TryTakeFrames(args, ref i, out var shootDown, out error))
                    {
                        return false;
                    }
                    result = result with { ShootDownFrames = shootDown };
                    break;
                case "--frames":
                    if (!TryTakeInt(args, ref i, minimum: 1, out var frames, out error))
                    {
                        return false;
                    }
                    result = result with { Frames = frames };
                    break;
                case "--seed":
                    // The lowest int as minimum means no lower limit. A value such as -5 gets
                    // through TryTakeValue, which refuses only two leading dashes.
                    if (!TryTakeInt(args, ref i, minimum: int.MinValue, out var seed, out error))
                    {
                        return false;
                    }
                    result = result with { Seed = seed };
                    break;
                case "--capture-every":
                    if (!TryTakeInt(args, ref i, minimum: 1, out var every, out error))
                    {
                        return false;
                    }
                    result = result with { CaptureEvery = every };
                    break;
                case "--levels":
                    if (!TryTakeInt(args, ref i, minimum: 1, out var levels, out error))
                    {
                        return false;
                    }
                    result = result with { Levels = levels };
                    break;
                case "--busy":
                    if (!TryTakeInt(args, ref i, minimum: 1, out var busy, out error))
                    {
                        return false;
                    }
                    result = result with { Busy = busy };
                    break;
                case "--msaa":
                    if (!TryTakeValue(args, ref i, out var msaa, out error))
                    {
                        return false;
                    }
                    // Only these exact lower-case words pass. Leaving the option out keeps Msaa
                    // null, which is a different answer from off.
                    if (msaa is not ("on" or "off"))
                    {
                        error = $"--msaa needs on or off, not '{msaa}'.";
                        return false;
                    }
                    result = result with { Msaa = msaa == "on" };
                    break;
                case "--demo-meshes":
                    if (!TryTakeInt(args, ref i, minimum: 0, out var meshes, out error))
                    {
                        return false;
                    }
                    // Turns the showcase on as well, so --demo is not needed beside it, and
                    // CheckCombination's rule against --busy with the showcase covers this option
                    // too.
                    result = result with { Showcase = true, DemoMeshes = meshes };
                    break;
                // A stray value with no option before it also ends up here, as does a name in the
                // wrong case.
                default:
                    error = $"Unknown option '{name}'.";
                    return false;
            }
        }
        // Also gives the out parameter its value on the success path: with no arguments at all the
        // loop never runs, this yields null, and the caller gets the defaults.
        error = CheckCombination(result);
        if (error is not null)
        {
            return false;
        }
        options = result;
        return true;
    }

    /// <summary>
    /// Returns the message of the first broken rule, or null when all hold. The order picks the
    /// message: --headless --screenshot a.png is told that it needs a window, not that --frames is
    /// missing.
    /// </summary>
    private static string? CheckCombination(DesktopOptions options)
    {
        if (options.Headless && options.ScreenshotPath is not null)
        {
            return "--screenshot needs a window; it cannot be used with --headless.";
        }
        if (options.Headless && options.CaptureScreensDirectory is not null)
        {
            return "--capture-screens needs a window; it cannot be used with --headless.";
        }
        if (options.Busy is not null && (options.Autoplay || options.TapsFile is not null || options.Showcase))
        {
            return "--busy plays with its own bot; it cannot be used with --autoplay, --taps or --demo.";
        }
        if (options.CaptureEvery is not null && options.CaptureScreensDirectory is null)
        {
            return "--capture-every needs --capture-screens DIR to write into.";
        }
        if (options.Levels is not null && options.Frames is not null)
        {
            return "--levels and --frames both say when to stop; give one of them.";
        }
        if (options.TapsFile is not null && options.Autoplay)
        {
            return "--taps and --autoplay both want the pointer; give one of them.";
        }
        if (options.Levels is not null && !(options.Headless && options.Autoplay))
        {
            return "--levels needs --headless and --autoplay.";
        }
        // A run without a window has no window to close, so it must be given an end. Together with
        // the rule against giving both, a headless run has exactly one of Frames and Levels.
        if (options.Headless && options.Frames is null && options.Levels is null)
        {
            return "--headless needs --frames N.";
        }
        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            return "--screenshot needs --frames N.";
        }
        return null;
    }

    /// <summary>
    /// Expects index to be on the option's name. It moves to the value only on success; on failure
    /// it stays put and the value is empty.
    /// </summary>
    private static bool TryTakeValue(IReadOnlyList<string> args, ref int index, out string value, out string? error)
    {
        var name = args[index];
        // The bounds test must come first, as the others read the next element. Refusing a leading
        // double dash catches a forgotten value: --screenshot --frames 5 reports that --screenshot
        // needs one, instead of taking --frames as the file name.
        if (index + 1 >= args.Count || args[index + 1].StartsWith("--", StringComparison.Ordinal) || args[index + 1].Length == 0)
        {
            value = string.Empty;
            error = $"{name} needs a value.";
            return false;
        }
        index++;
        value = args[index];
        error = null;
        return true;
    }

    private static bool TryTakeFrames(IReadOnlyList<string> args, ref int index, out int[] frames, out string? error)
    {
        // Read before TryTakeValue moves index, after which that position holds the value and the
        // error would name the wrong thing.
        var name = args[index];
        frames = [];
        if (!TryTakeValue(args, ref index, out var text, out error))
        {
            return false;
        }
        var parts = text.Split(',');
        var parsed = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // Starting from 0 lets one comparison enforce both rules, at least 1 and strictly
            // rising: 30,90 passes as 30 > 0 and 90 > 30, while 0,5 and 60,60 fail.
            var previous = i == 0 ? 0 : parsed[i - 1];
            // NumberStyles.None accepts digits only, so a sign, a space after the comma, an empty
            // part or a number too large for an int is refused.
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out parsed[i]) || parsed[i] <= previous)
            {
                error = $"{name} needs rising frame numbers of at least 1, separated by commas, not '{text}'.";
                return false;
            }
        }
        // Handed over only once every part has passed; until then the caller's array is empty.
        frames = parsed;
        return true;
    }

    private static bool TryTakeInt(IReadOnlyList<string> args, ref int index, int minimum, out int value, out string? error)
    {
        var name = args[index];
        // Needed because the && below skips the second call when no value follows, which would
        // leave this out parameter unassigned. The error then comes from TryTakeValue, otherwise
        // from the number check.
        value = 0;
        return TryTakeValue(args, ref index, out var text, out error)
            && WholeNumberOption.TryParse(name, text, minimum, out value, out error);
    }
}
