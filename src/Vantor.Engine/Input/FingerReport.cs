using System.Numerics;

namespace Vantor.Engine;

/// <summary>What a source says about one extra finger for a frame.</summary>
internal struct FingerReport
{
    public int FingerId;
    public Vector2 Position;
    public ButtonReport Button;
}
