using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Input played from a script, for tests and the bot. Each call queues one frame's action (<see cref="TapAt"/> two);
/// every frame applies the next queued action, and the state it leaves (pointer, fingers, keys) stays until changed.
/// Finger 0 is the primary pointer.
/// </summary>
public sealed class ScriptedInputSource : IInputSource
{
    private readonly Queue<ScriptedInputStep> m_Steps = new();
    private readonly bool[] m_KeysHeld = new bool[InputSnapshot.KeyCount];
    private readonly Dictionary<int, Vector2> m_ExtraFingersDown = new();
    private Vector2 m_PointerPosition;
    private bool m_PointerHeld;

    // A lifted extra finger is reported released for one frame, so it ends rather than being lost.
    private int m_LiftedFinger = -1;
    private Vector2 m_LiftedPosition;

    /// <summary>Queued frames not yet played.</summary>
    public int PendingFrames => m_Steps.Count;

    /// <summary>Puts a finger down at <paramref name="position"/>.</summary>
    public ScriptedInputSource PressAt(Vector2 position, int finger = 0) =>
        Queue(new ScriptedInputStep(ScriptedInputAction.Press, position, finger, Key.None));

    /// <summary>Moves a finger (the primary pointer also when it is up: a hover).</summary>
    public ScriptedInputSource DragTo(Vector2 position, int finger = 0) =>
        Queue(new ScriptedInputStep(ScriptedInputAction.Move, position, finger, Key.None));

    /// <summary>Lifts a finger where it is.</summary>
    public ScriptedInputSource Release(int finger = 0) =>
        Queue(new ScriptedInputStep(ScriptedInputAction.Release, default, finger, Key.None));

    /// <summary>Presses in one frame and releases in the next.</summary>
    public ScriptedInputSource TapAt(Vector2 position, int finger = 0) => PressAt(position, finger).Release(finger);

    /// <summary>A click so short that its press and release both fall between two frames (primary pointer).</summary>
    public ScriptedInputSource QuickTapAt(Vector2 position) =>
        Queue(new ScriptedInputStep(ScriptedInputAction.QuickTap, position, 0, Key.None));

    public ScriptedInputSource KeyDown(Key key) => Queue(new ScriptedInputStep(ScriptedInputAction.KeyDown, default, 0, key));

    public ScriptedInputSource KeyUp(Key key) => Queue(new ScriptedInputStep(ScriptedInputAction.KeyUp, default, 0, key));

    /// <summary>Queues frames in which nothing changes.</summary>
    public ScriptedInputSource Wait(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Queue(new ScriptedInputStep(ScriptedInputAction.Wait, default, 0, Key.None));
        }
        return this;
    }

    void IInputSource.Poll(InputSnapshot snapshot)
    {
        var quickTap = false;
        m_LiftedFinger = -1;
        if (m_Steps.TryDequeue(out var step))
        {
            quickTap = Apply(step);
        }
        snapshot.SetPointer(m_PointerPosition, m_PointerHeld, quickTap ? 1 : 0, quickTap ? 1 : 0);
        foreach (var finger in m_ExtraFingersDown)
        {
            snapshot.SetFinger(finger.Key, finger.Value, held: true);
        }
        if (m_LiftedFinger > 0)
        {
            snapshot.SetFinger(m_LiftedFinger, m_LiftedPosition, held: false);
        }
        for (var key = 1; key < m_KeysHeld.Length; key++)
        {
            if (m_KeysHeld[key])
            {
                snapshot.SetKey((Key)key, held: true);
            }
        }
    }

    /// <summary>Plays one step; true when it was a quick tap, which the snapshot reports as counts.</summary>
    private bool Apply(in ScriptedInputStep step)
    {
        switch (step.Action)
        {
            case ScriptedInputAction.Press:
                PutDown(step.Finger, step.Position);
                break;
            case ScriptedInputAction.Move:
                MoveFinger(step.Finger, step.Position);
                break;
            case ScriptedInputAction.Release:
                Lift(step.Finger);
                break;
            case ScriptedInputAction.QuickTap:
                m_PointerPosition = step.Position;
                m_PointerHeld = false;
                return true;
            case ScriptedInputAction.KeyDown:
                m_KeysHeld[(int)step.Key] = true;
                break;
            case ScriptedInputAction.KeyUp:
                m_KeysHeld[(int)step.Key] = false;
                break;
        }
        return false;
    }

    private void PutDown(int finger, Vector2 position)
    {
        if (finger == 0)
        {
            m_PointerPosition = position;
            m_PointerHeld = true;
        }
        else
        {
            m_ExtraFingersDown[finger] = position;
        }
    }

    private void MoveFinger(int finger, Vector2 position)
    {
        if (finger == 0)
        {
            m_PointerPosition = position;
        }
        else if (m_ExtraFingersDown.ContainsKey(finger))
        {
            m_ExtraFingersDown[finger] = position;
        }
    }

    private void Lift(int finger)
    {
        if (finger == 0)
        {
            m_PointerHeld = false;
        }
        else if (m_ExtraFingersDown.Remove(finger, out m_LiftedPosition))
        {
            m_LiftedFinger = finger;
        }
    }

    private ScriptedInputSource Queue(in ScriptedInputStep step)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(step.Finger);
        if (step.Action is ScriptedInputAction.KeyDown or ScriptedInputAction.KeyUp && ((uint)step.Key >= (uint)InputSnapshot.KeyCount || step.Key == Key.None))
        {
            throw new ArgumentOutOfRangeException(nameof(step), step.Key, "Not a key.");
        }
        m_Steps.Enqueue(step);
        return this;
    }
}
