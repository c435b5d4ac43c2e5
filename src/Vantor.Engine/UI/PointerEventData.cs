using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// One pointer as the event system follows it (the primary pointer is id 0, other fingers use their finger id).
/// The same object is passed to every handler of that pointer, frame after frame.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Pointer data for a query of one's own (see <see cref="EventSystem.RaycastAll"/>).</summary>
    public PointerEventData(int pointerId) => PointerId = pointerId;

    public int PointerId { get; }

    /// <summary>Screen pixels, origin at the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object that took the press (it receives the release and the click), or null.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that receives drag events for this press, or null.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The object the pointer is over, as last told by enter and exit events.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The topmost graphic under the pointer this frame.</summary>
    public RaycastResult PointerCurrentRaycast { get; internal set; }

    /// <summary>The topmost graphic under the pointer when it went down.</summary>
    public RaycastResult PointerPressRaycast { get; internal set; }

    /// <summary>Presses in quick succession on the same object: 1 for a single click, 2 for a double click.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>Unscaled time of the last press.</summary>
    public float ClickTime { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Still counts as a click when released over the pressed object.</summary>
    public bool EligibleForClick { get; internal set; }

    internal bool InUse { get; set; }

    internal int RaycastFrame { get; set; } = -1;

    internal GameObject? LastPress { get; set; }
}
