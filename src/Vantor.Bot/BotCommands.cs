/*
 * Reads the arguments as pairs of an option and its value, runs the one command they name and
 * turns its result into an exit code. The child and help forms are dealt with first; after that
 * the options may come in any order. The balance command takes its value as a folder, the others
 * as a whole number of at least 1. The command line is checked before a command starts, so a
 * mistake is reported before anything is played.
 */
namespace Vantor.Bot;

/// <summary>
/// The bot's command line: <c>--soak N</c> plays N seeded levels and prints a one-line verdict, <c>--levels N</c> plays
/// until N levels are won printing one line per level, <c>--balance DIR</c> writes the balance report,
/// <c>--kill-drill N</c> and <c>--mutant-drill N</c> damage saves and check what the game makes of them.
/// <c>--seed S</c> picks the seed. The long runs show their progress as they go.
/// </summary>
public static class BotCommands
{
    public const string Usage =
        """
        Usage: Vantor.Bot (--soak N | --levels N | --balance DIR [--seeds K] | --kill-drill N | --mutant-drill N) [--seed S]
          --soak N          play N levels (won or lost) headless; check errors, pools and the heap; print one line
          --levels N        play headless until the bot has won N levels (lost ones are replayed), one line per level
          --balance DIR     play levels 1-120 with three seeds; write balance.csv, balance.png and balance-bands.txt
                            into DIR
          --seeds K         the balance run plays K seeds, S to S+K-1, instead of three (at least three)
          --kill-drill N    kill a process committing the store N times at random moments; check every reload
          --mutant-drill N  launch the game on N damaged copies of a real save; count crashes, slow loads,
                            values outside the rules, lost progress and files not kept
          --seed S          seed of the game and the bot (default 0, as for the desktop game)
          --help            show this text
        The soak and the balance run show a progress bar with the time left on a terminal, plain lines otherwise;
        the drills print a plain progress line now and then.
        """;

    /// <summary>The game's own default, so the bot and a desktop run without --seed play the same game.</summary>
    private const int DefaultSeed = Engine.GameRandom.DefaultSeed;

    /// <returns>The process exit code: 0 when the command succeeded, 1 when its check failed, 2 for a bad command line.</returns>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        // Matches exactly two arguments and hands the second on as a folder, ahead of the option
        // loop, which does not know this command.
        if (args is [CommitChild.Command, var childFolder])
        {
            return CommitChild.Run(childFolder, output);
        }
        // The "or" belongs to the pattern, so both spellings count only as the sole argument.
        if (args.Count == 1 && args[0] is "--help" or "-h")
        {
            output.WriteLine(Usage);
            return 0;
        }
        var seed = DefaultSeed;
        var seeds = BalanceReport.Seeds;
        // Kept beside the parsed number because that alone cannot show whether the option was
        // given: "--soak 5 --seeds 3" must fail although 3 is also the default.
        string? seedsGiven = null;
        string? command = null;
        string? value = null;
        // Stops when no value is left for an option. In "--soak 5 --seed" the loop reads the first
        // pair and ends at i = 2; the odd count is then refused below.
        for (var i = 0; i + 1 < args.Count; i += 2)
        {
            if (args[i] == "--seed")
            {
                // The lowest int as the limit lets negative seeds through. A repeated option
                // overwrites the earlier value.
                if (!WholeNumberOption.TryParse("--seed", args[i + 1], int.MinValue, out seed, out var seedError))
                {
                    return Fail(error, seedError!);
                }
            }
            else if (args[i] == "--seeds")
            {
                seedsGiven = args[i + 1];
                if (!WholeNumberOption.TryParse("--seeds", seedsGiven, BalanceReport.Seeds, out seeds, out var seedsError))
                {
                    return Fail(error, seedsError!);
                }
            }
            else if (command is null && args[i] is "--soak" or "--levels" or "--balance" or "--kill-drill" or "--mutant-drill")
            {
                // Only the first command gets here; a second one finds command already set and is
                // refused as unexpected.
                command = args[i];
                value = args[i + 1];
            }
            else
            {
                return Fail(error, $"Unexpected '{args[i]}'.");
            }
        }
        // Also catches an empty command line and one that holds nothing but seeds.
        if (command is null || args.Count % 2 != 0)
        {
            return Fail(error, "Give one command with its value.");
        }
        // Must come before the number check, which would refuse a folder name.
        if (command == "--balance")
        {
            return RunBalance(value!, seed, seeds, output);
        }
        if (seedsGiven is not null)
        {
            return Fail(error, "--seeds goes with --balance.");
        }
        if (!WholeNumberOption.TryParse(command, value!, 1, out var levels, out var levelsError))
        {
            return Fail(error, levelsError!);
        }
        // The number means levels, kills or damaged copies, depending on the command. Only
        // "--levels" is left for the default arm, so a command added to the loop above needs its
        // own arm here.
        return command switch
        {
            "--soak" => RunSoak(levels, seed, output),
            "--kill-drill" => Report(KillDrill.Run(levels, seed, output), output),
            "--mutant-drill" => Report(MutantDrill.Run(levels, seed, output), output),
            _ => RunLevels(levels, seed, output),
        };
    }

    private static int RunSoak(int levels, int seed, TextWriter output)
    {
        // RunProgress supplies the progress sink and passes the summary back. The callback ignores
        // its argument and counts its own calls, so after 3 of 12 levels it reports 0.25; the cast
        // keeps the division from being cut to 0.
        var summary = RunProgress.Run("soak", output, progress =>
        {
            var played = 0;
            return SoakRun.Run(levels, seed, _ =>
            {
                played++;
                progress.Report((double)played / levels, $"{played} of {levels} levels");
            });
        });
        output.WriteLine(summary);
        return summary.Passed ? 0 : 1;
    }

    private static int Report(KillDrillResult result, TextWriter output)
    {
        output.WriteLine(result);
        return result.Passed ? 0 : 1;
    }

    private static int Report(MutantDrillResult result, TextWriter output)
    {
        output.WriteLine(result);
        return result.Passed ? 0 : 1;
    }

    private static int RunLevels(int levels, int seed, TextWriter output)
    {
        using var runner = BotRunner.Launch(new BotRunOptions { Seed = seed });
        // Play's result is compared with the number asked for, so a session that ends short of it
        // exits with 1. The runner is disposed after that comparison.
        return LevelSession.Play(runner.Levels, levels, output) >= levels ? 0 : 1;
    }

    private static int RunBalance(string folder, int seed, int seeds, TextWriter output)
    {
        var report = RunProgress.Run("balance", output, progress => BalanceReport.Write(folder, seed, seeds, progress));
        output.WriteLine(report);
        // A figure outside its band does not change the exit code; it shows only in the printed
        // report and the written files.
        return 0;
    }

    /// <summary>
    /// The message comes before the usage text, and the returned 2 lets callers tell a bad command
    /// line from a failed check, which gives 1.
    /// </summary>
    private static int Fail(TextWriter error, string message)
    {
        error.WriteLine(message);
        error.WriteLine(Usage);
        return 2;
    }
}
