using Vantor.Engine;

namespace Vantor;

/// <summary>One wave's segment of the wave progress bar, with a look for each of its states.</summary>
public class WaveBarProgressionSlot : Behaviour
{
    public GameObject? m_Active;
    public GameObject? m_Inactive;
    public GameObject? m_Complete;

    /// <summary>What the slot's wave is doing.</summary>
    public enum State
    {
        Active = 0,
        Inactive = 1,
        Complete = 2,
    }

    /// <summary>Shows exactly the look of <paramref name="_State"/>.</summary>
    public void SetState(State _State)
    {
        m_Active?.SetActive(_State == State.Active);
        m_Inactive?.SetActive(_State == State.Inactive);
        m_Complete?.SetActive(_State == State.Complete);
    }
}
