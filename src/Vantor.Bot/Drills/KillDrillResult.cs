using System.Globalization;

namespace Vantor.Bot;

/// <summary>What the kill drill found.</summary>
public sealed class KillDrillResult
{
    public int Kills { get; init; }

    /// <summary>Commits the children acknowledged over the whole drill.</summary>
    public int Commits { get; set; }

    /// <summary>Reloads that were empty, mixed or older than the last acknowledged commit.</summary>
    public int BadReloads { get; set; }

    /// <summary>Reloads that found the store file between its two renames and took the backup, the previous commit.</summary>
    public int FromBackup { get; set; }

    /// <summary>Children that never committed (a broken build or folder), so no kill happened.</summary>
    public int ChildFailures { get; set; }

    public string? FirstProblem { get; set; }

    public double Seconds { get; set; }

    public bool Passed => BadReloads == 0 && ChildFailures == 0;

    public override string ToString()
    {
        var verdict = string.Create(
            CultureInfo.InvariantCulture,
            $"kill drill {(Passed ? "PASSED" : "FAILED")}: {Kills} kills, {BadReloads} bad reloads, {FromBackup} from the backup, {ChildFailures} children that never committed, {Commits} commits acknowledged, {Seconds:F1} s");
        return FirstProblem is null ? verdict : verdict + "; first problem: " + FirstProblem;
    }
}
