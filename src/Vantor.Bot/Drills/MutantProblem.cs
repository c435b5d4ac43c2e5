namespace Vantor.Bot;

/// <summary>What went wrong in one launch on a damaged save.</summary>
public sealed record MutantProblem(MutantOutcome Outcome, string Detail);
