using Vantor.Engine;

namespace Vantor;

/// <summary>Turns the aircraft back at the edge of the play area. Placeholder until play-area limits land: it never limits.</summary>
public class PlayAreaLimiter : Behaviour
{
    public bool IsLimiting => false;

    public void StartChecking(Level _Level)
    {
    }

    public void StopChecking()
    {
    }
}
