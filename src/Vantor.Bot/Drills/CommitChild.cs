using System.Globalization;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// The process the kill drill kills: it opens a data folder's store and commits generation after generation, every
/// key of a commit holding that generation, and prints "C g" once commit g returned. It runs until it is killed.
/// </summary>
public static class CommitChild
{
    public const string Command = "--commit-child";

    public const string CommittedPrefix = "C ";

    public const string FailedPrefix = "E ";

    private const int IntKeys = 8;

    // Commits of different sizes, so a kill can land at many points of a file.
    private const int PaddingSteps = 4000;

    public static int Run(string folder, TextWriter output)
    {
        var problem = KeyValueStore.UseFolder(folder);
        if (problem is not null)
        {
            output.WriteLine(FailedPrefix + problem);
            return 1;
        }
        for (var generation = KeyValueStore.GetInt("gen") + 1; ; generation++)
        {
            Write(generation);
            KeyValueStore.Save();
            if (KeyValueStore.Problem is { } failure)
            {
                output.WriteLine(FailedPrefix + failure);
                return 1;
            }
            output.WriteLine(CommittedPrefix + generation.ToString(CultureInfo.InvariantCulture));
            output.Flush();
        }
    }

    /// <summary>Null when the store holds one whole commit; otherwise what is wrong with it.</summary>
    public static string? FindMix(out int generation)
    {
        generation = KeyValueStore.GetInt("gen", -1);
        if (generation < 0)
        {
            return "empty";
        }
        for (var i = 0; i < IntKeys; i++)
        {
            if (KeyValueStore.GetInt(IntKey(i), -1) != generation)
            {
                return $"mixed: {IntKey(i)} differs from gen {generation}";
            }
        }
        if (KeyValueStore.GetFloat("f", -1f) != generation || KeyValueStore.GetString("s") != Text(generation))
        {
            return $"mixed: the float or the text differs from gen {generation}";
        }
        return null;
    }

    private static void Write(int generation)
    {
        KeyValueStore.SetInt("gen", generation);
        for (var i = 0; i < IntKeys; i++)
        {
            KeyValueStore.SetInt(IntKey(i), generation);
        }
        KeyValueStore.SetFloat("f", generation);
        KeyValueStore.SetString("s", Text(generation));
    }

    private static string IntKey(int index) => "k" + index.ToString(CultureInfo.InvariantCulture);

    private static string Text(int generation) =>
        generation.ToString(CultureInfo.InvariantCulture) + new string('x', generation * 37 % PaddingSteps);
}
