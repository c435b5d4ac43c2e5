namespace Vantor.Engine;

/// <summary>Resumes at the end of the current frame, after every update.</summary>
public sealed class WaitForEndOfFrame
{
}
