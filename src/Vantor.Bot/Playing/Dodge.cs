using System.Numerics;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// The barrel roll as a person does it against a missile lock: the finger comes off, goes down again and flicks
/// quickly sideways before it lifts, so the swipe reads as a roll. Sides alternate from one dodge to the next.
/// </summary>
internal sealed class Dodge
{
    // Well past the roll gesture's 480 reference pixels, covered in a few frames. The gesture's threshold shrinks
    // with the square root of the screen's height and this flick in proportion to it, so it keeps a margin on small
    // windows too.
    private const float FlickPixels = 800f;
    private const int FlickFrames = 4;
    private const int FramesBetweenDodges = 45;

    private int m_Frame = -1;
    private int m_FramesSinceLast = FramesBetweenDodges;
    private float m_Side = 1f;
    private Vector2 m_Start;

    public bool InProgress => m_Frame >= 0;

    /// <summary>Enough time has passed since the last dodge for a roll to start again.</summary>
    public bool Ready => !InProgress && m_FramesSinceLast >= FramesBetweenDodges;

    public int Count { get; private set; }

    public void Tick() => m_FramesSinceLast++;

    public void Begin(Finger finger)
    {
        finger.Lift();
        var scale = Screen.Height / Canvas.ReferenceHeight;
        m_Start = new Vector2((Screen.Width * 0.5f) - (m_Side * FlickPixels * 0.5f * scale), Screen.Height * 0.3f);
        m_Frame = 0;
    }

    /// <summary>One frame of the flick; the finger is lifted on the last.</summary>
    public void Advance(Finger finger)
    {
        var scale = Screen.Height / Canvas.ReferenceHeight;
        m_Frame++;
        if (m_Frame == 1)
        {
            finger.PutDown(m_Start);
            return;
        }
        if (m_Frame <= FlickFrames + 1)
        {
            finger.SlideTowards(m_Start + new Vector2(m_Side * FlickPixels * scale, 0f), FlickPixels * scale / FlickFrames);
            return;
        }
        finger.Lift();
        m_Frame = -1;
        m_FramesSinceLast = 0;
        m_Side = -m_Side;
        Count++;
    }
}
