using Vantor.Engine;

namespace Vantor;

public partial class Boss
{
    /// <summary>How the boss treats formations; only one way so far.</summary>
    public enum FormationHandling
    {
        Ignore = 0,
    }

    /// <summary>One phase of a boss fight: the weak points to destroy and what comes with it.</summary>
    [Serializable]
    public class Phase
    {
        public int m_Weakpoints;

        /// <summary>On a later spawn the boss stays where it is.</summary>
        public bool m_KeepPosition;

        /// <summary>A formation inside the boss, deployed when the phase starts (optional); its units join the level.</summary>
        public Formation? m_Formation;

        public GameEvent m_OnPhaseStart = new();
        public GameEvent m_OnPhaseEnd = new();
    }
}
