using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// This frame's pointer, touches and keys, taken once at the start of the frame from <see cref="Source"/>.
/// Button 0 is the primary pointer: the mouse, which is also finger 0 and appears as touch 0 while held.
/// Positions are screen pixels with the origin at the bottom left.
/// </summary>
public static class Input
{
    private static readonly InputSnapshot s_Snapshot = new();
    private static readonly ButtonEdges[] s_MouseButtons = new ButtonEdges[InputSnapshot.MouseButtonCount];
    private static readonly ButtonEdges[] s_Keys = new ButtonEdges[InputSnapshot.KeyCount];
    private static readonly TrackedFinger[] s_Fingers = new TrackedFinger[InputSnapshot.MaxExtraFingers];
    private static readonly Touch[] s_Touches = new Touch[InputSnapshot.MaxExtraFingers + 1];
    private static Vector2 s_PointerPosition;
    private static Vector2 s_PointerDelta;
    private static int s_TouchCount;
    private static bool s_AnyKeyDown;

    /// <summary>Where input comes from; null means no input at all (everything reads as released).</summary>
    public static IInputSource? Source { get; set; }

    /// <summary>When off, only the first finger (the primary pointer) is reported as a touch.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>The primary pointer in screen pixels (z is 0).</summary>
    public static Vector3 MousePosition => new(s_PointerPosition, 0f);

    /// <summary>How far the primary pointer moved since the last frame.</summary>
    public static Vector2 MouseDelta => s_PointerDelta;

    public static int TouchCount => s_TouchCount;

    /// <summary>True on the frame any key or mouse button went down.</summary>
    public static bool AnyKeyDown => s_AnyKeyDown;

    public static Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, s_TouchCount);
        return s_Touches[index];
    }

    /// <summary>True on the frame the button went down.</summary>
    public static bool GetMouseButtonDown(int button) => IsMouseButton(button) && s_MouseButtons[button].Down;

    /// <summary>True on the frame the button went up.</summary>
    public static bool GetMouseButtonUp(int button) => IsMouseButton(button) && s_MouseButtons[button].Up;

    /// <summary>True while the button is held, including the frame it went down.</summary>
    public static bool GetMouseButtonHeld(int button) => IsMouseButton(button) && s_MouseButtons[button].Held;

    public static bool GetKeyDown(Key key) => IsKey(key) && s_Keys[(int)key].Down;

    public static bool GetKeyUp(Key key) => IsKey(key) && s_Keys[(int)key].Up;

    /// <summary>True while the key is held, including the frame it went down.</summary>
    public static bool GetKey(Key key) => IsKey(key) && s_Keys[(int)key].Held;

    /// <summary>Takes this frame's snapshot from the source.</summary>
    internal static void BeginFrame()
    {
        s_Snapshot.Clear();
        PollSource();
        var position = s_Snapshot.PointerPosition;
        s_PointerDelta = position - s_PointerPosition;
        s_PointerPosition = position;
        s_AnyKeyDown = false;
        for (var i = 0; i < s_MouseButtons.Length; i++)
        {
            s_MouseButtons[i].Advance(s_Snapshot.MouseButton(i));
            s_AnyKeyDown |= s_MouseButtons[i].Down;
        }
        for (var i = 0; i < s_Keys.Length; i++)
        {
            s_Keys[i].Advance(s_Snapshot.KeyReport(i));
            s_AnyKeyDown |= s_Keys[i].Down;
        }
        AdvanceFingers();
        BuildTouches();
    }

    internal static void Reset()
    {
        Source = null;
        MultiTouchEnabled = true;
        s_Snapshot.Clear();
        s_Snapshot.PointerPosition = Vector2.Zero;
        Array.Clear(s_MouseButtons);
        Array.Clear(s_Keys);
        Array.Clear(s_Fingers);
        s_PointerPosition = Vector2.Zero;
        s_PointerDelta = Vector2.Zero;
        s_TouchCount = 0;
        s_AnyKeyDown = false;
    }

    private static void PollSource()
    {
        try
        {
            Source?.Poll(s_Snapshot);
        }
        catch (Exception exception)
        {
            // A faulty source means no input this frame, not a stopped game.
            Log.Exception(exception);
            s_Snapshot.Clear();
        }
    }

    private static void AdvanceFingers()
    {
        for (var i = 0; i < s_Fingers.Length; i++)
        {
            ref var finger = ref s_Fingers[i];
            if (!finger.InUse)
            {
                continue;
            }
            var reportIndex = s_Snapshot.IndexOfFinger(finger.FingerId);
            if (reportIndex < 0)
            {
                finger.Lost = finger.Edges.Held;
                finger.Delta = Vector2.Zero;
                finger.Edges.Advance(default);
            }
            else
            {
                ref readonly var report = ref s_Snapshot.Finger(reportIndex);
                finger.Delta = report.Position - finger.Position;
                finger.Position = report.Position;
                finger.Edges.Advance(report.Button);
            }
            finger.InUse = finger.Edges.Held || finger.Edges.Up;
        }
        for (var r = 0; r < s_Snapshot.FingerCount; r++)
        {
            ref readonly var report = ref s_Snapshot.Finger(r);
            if (IndexOfTrackedFinger(report.FingerId) < 0)
            {
                StartTracking(report);
            }
        }
    }

    private static void StartTracking(in FingerReport report)
    {
        for (var i = 0; i < s_Fingers.Length; i++)
        {
            ref var finger = ref s_Fingers[i];
            if (finger.InUse)
            {
                continue;
            }
            finger = new TrackedFinger { FingerId = report.FingerId, Position = report.Position };
            finger.Edges.Advance(report.Button);
            finger.InUse = finger.Edges.Held || finger.Edges.Up;
            return;
        }
    }

    private static int IndexOfTrackedFinger(int fingerId)
    {
        for (var i = 0; i < s_Fingers.Length; i++)
        {
            if (s_Fingers[i].InUse && s_Fingers[i].FingerId == fingerId)
            {
                return i;
            }
        }
        return -1;
    }

    private static void BuildTouches()
    {
        s_TouchCount = 0;
        ref readonly var pointer = ref s_MouseButtons[0];
        if (pointer.Held || pointer.Up)
        {
            AddTouch(0, s_PointerPosition, s_PointerDelta, pointer, lost: false);
        }
        if (!MultiTouchEnabled)
        {
            return;
        }
        for (var i = 0; i < s_Fingers.Length; i++)
        {
            ref readonly var finger = ref s_Fingers[i];
            if (finger.InUse)
            {
                AddTouch(finger.FingerId, finger.Position, finger.Delta, finger.Edges, finger.Lost);
            }
        }
    }

    private static void AddTouch(int fingerId, Vector2 position, Vector2 delta, in ButtonEdges edges, bool lost)
    {
        TouchPhase phase;
        if (edges.Down)
        {
            phase = TouchPhase.Began;
            delta = Vector2.Zero;
        }
        else if (edges.Up)
        {
            phase = lost ? TouchPhase.Canceled : TouchPhase.Ended;
        }
        else
        {
            phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        }
        s_Touches[s_TouchCount++] = new Touch(fingerId, position, delta, phase);
    }

    private static bool IsMouseButton(int button) => (uint)button < InputSnapshot.MouseButtonCount;

    private static bool IsKey(Key key) => (uint)key < (uint)InputSnapshot.KeyCount;
}
