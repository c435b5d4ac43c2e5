namespace Vantor.Engine;

/// <summary>
/// Turns per-frame reports into the held state the game sees, with at most one edge per frame: a press and
/// release inside one frame become a press this frame and a release the next, so neither is lost and
/// "went down" never shares a frame with "went up".
/// </summary>
internal struct ButtonEdges
{
    // A burst of clicks inside one frame is kept as one click (plus the final state).
    private const int MaxPendingToggles = 3;

    private bool m_SourceHeld;
    private int m_PendingToggles;

    public bool Held { get; private set; }

    public bool Down { get; private set; }

    public bool Up { get; private set; }

    public void Advance(in ButtonReport report)
    {
        var toggles = report.Presses + report.Releases;
        var changed = report.Held != m_SourceHeld;
        if (toggles == 0 ? changed : ((toggles & 1) == 1) != changed)
        {
            // Counts that disagree with the held states: trust the held state.
            toggles++;
        }
        m_SourceHeld = report.Held;
        m_PendingToggles += toggles;
        while (m_PendingToggles > MaxPendingToggles)
        {
            m_PendingToggles -= 2;
        }
        Down = false;
        Up = false;
        if (m_PendingToggles > 0)
        {
            m_PendingToggles--;
            Held = !Held;
            Down = Held;
            Up = !Held;
        }
    }
}
