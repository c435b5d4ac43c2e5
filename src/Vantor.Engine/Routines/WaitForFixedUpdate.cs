namespace Vantor.Engine;

/// <summary>Resumes after the next physics step.</summary>
public sealed class WaitForFixedUpdate
{
}
