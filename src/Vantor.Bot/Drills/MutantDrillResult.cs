/*
 * Tallies the launches of the mutant drill and prints the verdict. The drill calls the internal
 * Count once per launch with the kind of damage and the problem, or null when the launch went
 * well. A launch carries at most one problem, so the counts by outcome add up to Failures, and
 * ToString reports them next to the failures per kind.
 */
using System.Globalization;
using System.Text;

namespace Vantor.Bot;

/// <summary>What the mutant drill found, by outcome and by kind of damage.</summary>
public sealed class MutantDrillResult
{
    /// <summary>
    /// Indexed by the enum's numeric value, which works as long as the outcomes run from zero
    /// without gaps.
    /// </summary>
    private readonly int[] m_ByOutcome = new int[Enum.GetValues<MutantOutcome>().Length];
    private readonly int[] m_ByKind = new int[SaveMutator.Kinds];
    private readonly int[] m_FailuresByKind = new int[SaveMutator.Kinds];

    public int Mutants { get; init; }

    public int Failures { get; private set; }

    /// <summary>Levels won in the real save's backup, the floor no damage may go below.</summary>
    public int BackupLevel { get; set; }

    public double SlowestLoadMilliseconds { get; private set; }

    public string? FirstProblem { get; private set; }

    public double Seconds { get; set; }

    public bool Passed => Failures == 0;

    public int Count(MutantOutcome outcome) => m_ByOutcome[(int)outcome];

    internal void Count(int kind, MutantProblem? problem, double loadMilliseconds)
    {
        m_ByKind[kind]++;
        // Taken before the null check, so good launches count towards the slowest load too. A
        // launch that crashed before its load was timed brings 0 and changes nothing.
        SlowestLoadMilliseconds = Math.Max(SlowestLoadMilliseconds, loadMilliseconds);
        if (problem is null)
        {
            return;
        }
        Failures++;
        m_FailuresByKind[kind]++;
        m_ByOutcome[(int)problem.Outcome]++;
        FirstProblem ??= $"{SaveMutator.KindName(kind)}: {problem.Outcome}: {problem.Detail}";
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"mutant drill {(Passed ? "PASSED" : "FAILED")}: {Mutants} mutants of a save whose backup has {BackupLevel} levels won, ");
        foreach (var outcome in Enum.GetValues<MutantOutcome>())
        {
            text.Append(CultureInfo.InvariantCulture, $"{Count(outcome)} {outcome}, ");
        }
        text.Append(CultureInfo.InvariantCulture, $"slowest load {SlowestLoadMilliseconds:F1} ms, {Seconds:F1} s; by kind (failed/made):");
        for (var kind = 0; kind < SaveMutator.Kinds; kind++)
        {
            // Failed over made: "truncated 2/50" means 2 of 50 truncated stores led to a problem.
            text.Append(CultureInfo.InvariantCulture, $" {SaveMutator.KindName(kind)} {m_FailuresByKind[kind]}/{m_ByKind[kind]};");
        }
        if (FirstProblem is not null)
        {
            text.Append(CultureInfo.InvariantCulture, $" first problem: {FirstProblem}");
        }
        return text.ToString();
    }
}
