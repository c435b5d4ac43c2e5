using System.Numerics;

namespace Vantor.Bot;

/// <summary>A tap on a button with the one finger: lift it (it may be steering), touch down for a few frames, lift.</summary>
internal sealed class Tap
{
    private const int HoldFrames = 3;

    private Vector2 m_At;
    private int m_Frame = -1;

    public bool InProgress => m_Frame >= 0;

    public void Begin(Vector2 at)
    {
        m_At = at;
        m_Frame = 0;
    }

    /// <summary>Plays the tap's next frame on <paramref name="finger"/>.</summary>
    public void Advance(Finger finger)
    {
        if (m_Frame == 0)
        {
            finger.Lift();
        }
        else if (m_Frame <= HoldFrames)
        {
            finger.PutDown(m_At);
        }
        else
        {
            finger.Lift();
            m_Frame = -1;
            return;
        }
        m_Frame++;
    }
}
