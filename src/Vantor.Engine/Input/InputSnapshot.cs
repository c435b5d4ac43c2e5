using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// What an <see cref="IInputSource"/> reports for one frame. Every frame starts with nothing held; the pointer keeps
/// its last position until the source moves it. Positions are screen pixels with the origin at the bottom left.
/// </summary>
public sealed class InputSnapshot
{
    /// <summary>Mouse buttons tracked: 0 (the primary pointer, the first finger), 1 and 2.</summary>
    public const int MouseButtonCount = 3;

    /// <summary>Extra fingers tracked beside the primary pointer.</summary>
    public const int MaxExtraFingers = 9;

    internal static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly ButtonReport[] m_MouseButtons = new ButtonReport[MouseButtonCount];
    private readonly ButtonReport[] m_Keys = new ButtonReport[KeyCount];
    private readonly FingerReport[] m_Fingers = new FingerReport[MaxExtraFingers];

    /// <summary>The primary pointer (the mouse, finger 0).</summary>
    public Vector2 PointerPosition { get; set; }

    internal int FingerCount { get; private set; }

    /// <summary>Moves the primary pointer and reports its button (button 0).</summary>
    public void SetPointer(Vector2 position, bool held, int presses = 0, int releases = 0)
    {
        PointerPosition = position;
        SetMouseButton(0, held, presses, releases);
    }

    public void SetMouseButton(int button, bool held, int presses = 0, int releases = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(button);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(button, MouseButtonCount);
        m_MouseButtons[button].Set(held, presses, releases);
    }

    public void SetKey(Key key, bool held, int presses = 0, int releases = 0)
    {
        if ((uint)key >= (uint)KeyCount || key == Key.None)
        {
            throw new ArgumentOutOfRangeException(nameof(key), key, "Not a key.");
        }
        m_Keys[(int)key].Set(held, presses, releases);
    }

    /// <summary>
    /// Reports a finger other than the primary pointer (ids from 1). A finger that stops being reported without a
    /// release is canceled. Fingers beyond <see cref="MaxExtraFingers"/> are ignored.
    /// </summary>
    public void SetFinger(int fingerId, Vector2 position, bool held, int presses = 0, int releases = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(fingerId, 1);
        var index = IndexOfFinger(fingerId);
        if (index < 0)
        {
            if (FingerCount == MaxExtraFingers)
            {
                return;
            }
            index = FingerCount++;
        }
        ref var finger = ref m_Fingers[index];
        finger.FingerId = fingerId;
        finger.Position = position;
        finger.Button.Set(held, presses, releases);
    }

    internal ref readonly ButtonReport MouseButton(int button) => ref m_MouseButtons[button];

    internal ref readonly ButtonReport KeyReport(int key) => ref m_Keys[key];

    internal ref readonly FingerReport Finger(int index) => ref m_Fingers[index];

    internal int IndexOfFinger(int fingerId)
    {
        for (var i = 0; i < FingerCount; i++)
        {
            if (m_Fingers[i].FingerId == fingerId)
            {
                return i;
            }
        }
        return -1;
    }

    internal void Clear()
    {
        Array.Clear(m_MouseButtons);
        Array.Clear(m_Keys);
        FingerCount = 0;
    }
}
