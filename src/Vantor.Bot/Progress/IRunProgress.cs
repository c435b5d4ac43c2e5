namespace Vantor.Bot;

/// <summary>Where a long run says how far it got.</summary>
public interface IRunProgress
{
    /// <param name="fraction">Share of the run done, 0 to 1.</param>
    /// <param name="status">What is done so far, in a few words ("80 of 200 levels").</param>
    void Report(double fraction, string status);
}
