using System.Numerics;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>A finger held on the screen that sweeps left and right, so the joystick steers every frame.</summary>
internal sealed class SwayingFinger : IInputSource
{
    private const float SwayPixels = 250f;
    private const float SwaySpeed = 1.5f;

    private static readonly Vector2 s_Anchor = new(540f, 700f);

    private int m_Frame;

    public void Poll(InputSnapshot snapshot)
    {
        var offset = SwayPixels * MathF.Sin(m_Frame * GameLoop.DefaultDelta * SwaySpeed);
        snapshot.SetPointer(s_Anchor + new Vector2(offset, 0f), held: true, presses: m_Frame == 0 ? 1 : 0);
        m_Frame++;
    }
}
