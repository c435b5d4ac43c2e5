using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Sends pointer events to the UI. Each frame it finds the topmost raycast-target graphic under every pointer
/// (higher canvas sorting order first, then the graphic drawn last) and calls the handlers of that object or its
/// nearest parent that has them. The object that took a press gets the release; a click needs the release over
/// that same object. Only screen-space canvases are hit-tested. The primary pointer (the mouse, finger 0) is
/// pointer 0; other fingers are pointers with their finger ids.
/// </summary>
public sealed class EventSystem : Behaviour
{
    // Presses closer together than this on the same object count as a double click.
    private const float MultiClickSeconds = 0.3f;

    [SerializeField]
    private float m_DragThreshold = 10f;

    private readonly List<PointerEventData> m_Pointers = new();
    private readonly List<RaycastResult> m_Hits = new();
    private readonly PointerEventData m_Probe = new(0);
    private readonly List<Graphic> m_Graphics = new();

    /// <summary>The event system in charge: the one enabled last.</summary>
    public static EventSystem? Current { get; private set; }

    /// <summary>Pixels a pressed pointer must move before a drag begins.</summary>
    public float DragThreshold
    {
        get => m_DragThreshold;
        set => m_DragThreshold = Math.Max(value, 0f);
    }

    /// <summary>True when the primary pointer is over a raycast-target graphic this frame.</summary>
    public bool IsPointerOverGameObject() => IsPointerOverGameObject(0);

    /// <summary>True when the pointer (0 for the primary one, else a finger on the screen) is over a raycast-target graphic.</summary>
    public bool IsPointerOverGameObject(int pointerId)
    {
        if (!TryGetPointerPosition(pointerId, out var position))
        {
            return false;
        }
        var pointer = GetPointer(pointerId);
        if (pointer.RaycastFrame != Time.FrameCount)
        {
            pointer.Position = position;
            Raycast(pointer);
        }
        return pointer.PointerCurrentRaycast.IsValid;
    }

    /// <summary>True when some of the interface would take a touch at <paramref name="position"/> (screen pixels).</summary>
    public bool IsPointerOverUI(Vector2 position)
    {
        m_Probe.Position = position;
        RaycastAll(m_Probe, m_Hits);
        var over = m_Hits.Count > 0;
        m_Hits.Clear();
        return over;
    }

    /// <summary>Every graphic under the pointer's position that would take it, topmost first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        var position = eventData.Position;
        var canvases = Canvas.ActiveCanvases;
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var canvas = canvases[c];
            if (!canvas.IsScreenSpace || !canvas.IsRootCanvas || canvas.GetComponent<GraphicRaycaster>() is { Enabled: false })
            {
                continue;
            }
            m_Graphics.Clear();
            canvas.CollectGraphics(m_Graphics);
            for (var g = m_Graphics.Count - 1; g >= 0; g--)
            {
                var graphic = m_Graphics[g];
                if (TakesPointer(graphic, position))
                {
                    results.Add(new RaycastResult(graphic, canvas, position));
                }
            }
        }
        m_Graphics.Clear();
    }

    internal static void ForgetCurrent() => Current = null;

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    protected override void Update()
    {
        if (Current != this)
        {
            return;
        }
        ProcessPointer(GetPointer(0), new Vector2(Input.MousePosition.X, Input.MousePosition.Y),
            Input.GetMouseButtonDown(0), Input.GetMouseButtonUp(0), Input.GetMouseButtonHeld(0), hovers: true);
        MarkFingerPointersUnused();
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId == 0)
            {
                continue;
            }
            var pointer = GetPointer(touch.FingerId);
            pointer.InUse = true;
            var up = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
            ProcessPointer(pointer, touch.Position, touch.Phase == TouchPhase.Began, up, !up, hovers: false);
        }
        ForgetUnusedFingerPointers();
    }

    private static bool TakesPointer(Graphic graphic, Vector2 position) =>
        graphic.RaycastTarget
        && graphic.RectTransform is { } rect
        && CanvasGroup.Evaluate(graphic.Transform).BlocksRaycasts
        && rect.ContainsScreenPoint(position);

    private void ProcessPointer(PointerEventData pointer, Vector2 position, bool down, bool up, bool held, bool hovers)
    {
        pointer.Delta = pointer.RaycastFrame < 0 ? Vector2.Zero : position - pointer.Position;
        pointer.Position = position;
        Raycast(pointer);
        var current = pointer.PointerCurrentRaycast.GameObject;
        ChangeHover(pointer, current);
        if (down)
        {
            Press(pointer, current);
        }
        else if (held)
        {
            Drag(pointer);
        }
        if (up)
        {
            Release(pointer, current);
            if (!hovers)
            {
                ChangeHover(pointer, null);
            }
        }
    }

    private void Raycast(PointerEventData pointer)
    {
        RaycastAll(pointer, m_Hits);
        pointer.PointerCurrentRaycast = m_Hits.Count > 0 ? m_Hits[0] : default;
        pointer.RaycastFrame = Time.FrameCount;
        m_Hits.Clear();
    }

    private static void Press(PointerEventData pointer, GameObject? current)
    {
        pointer.PressPosition = pointer.Position;
        pointer.PointerPressRaycast = pointer.PointerCurrentRaycast;
        pointer.EligibleForClick = true;
        pointer.IsDragging = false;
        var pressed = PointerEvents.ExecuteHierarchy(current, pointer, PointerEvents.PointerDown)
            ?? PointerEvents.FindHandler<IPointerClickHandler>(current);
        var now = Time.UnscaledTime;
        pointer.ClickCount = pressed is not null && pressed == pointer.LastPress && now - pointer.ClickTime < MultiClickSeconds
            ? pointer.ClickCount + 1
            : 1;
        pointer.ClickTime = now;
        pointer.PointerPress = pressed;
        pointer.LastPress = pressed;
        pointer.PointerDrag = PointerEvents.FindHandler<IDragHandler>(current);
    }

    private void Drag(PointerEventData pointer)
    {
        if (pointer.PointerDrag is null)
        {
            return;
        }
        if (!pointer.IsDragging)
        {
            if ((pointer.Position - pointer.PressPosition).LengthSquared() < m_DragThreshold * m_DragThreshold)
            {
                return;
            }
            PointerEvents.Execute(pointer.PointerDrag, pointer, PointerEvents.BeginDrag);
            pointer.IsDragging = true;
        }
        if (pointer.Delta == Vector2.Zero)
        {
            return;
        }
        if (pointer.PointerPress != pointer.PointerDrag)
        {
            // Dragging something other than what was pressed: the press is over, without a click.
            PointerEvents.Execute(pointer.PointerPress, pointer, PointerEvents.PointerUp);
            pointer.EligibleForClick = false;
            pointer.PointerPress = null;
        }
        PointerEvents.Execute(pointer.PointerDrag, pointer, PointerEvents.Drag);
    }

    private static void Release(PointerEventData pointer, GameObject? current)
    {
        var pressed = pointer.PointerPress;
        PointerEvents.Execute(pressed, pointer, PointerEvents.PointerUp);
        if (pressed is not null && pointer.EligibleForClick && PointerEvents.FindHandler<IPointerClickHandler>(current) == pressed)
        {
            PointerEvents.Execute(pressed, pointer, PointerEvents.PointerClick);
        }
        if (pointer.IsDragging)
        {
            PointerEvents.Execute(pointer.PointerDrag, pointer, PointerEvents.EndDrag);
        }
        pointer.PointerPress = null;
        pointer.PointerDrag = null;
        pointer.IsDragging = false;
        pointer.EligibleForClick = false;
    }

    /// <summary>Sends exits up from the old object and enters up from the new one, stopping at their common ancestor.</summary>
    private static void ChangeHover(PointerEventData pointer, GameObject? current)
    {
        var previous = pointer.PointerEnter;
        if (previous == current)
        {
            return;
        }
        var common = CommonAncestor(previous, current);
        if (previous.IsAlive())
        {
            for (Transform? t = previous!.Transform; t is not null && t != common; t = t.Parent)
            {
                PointerEvents.Execute(t.GameObject, pointer, PointerEvents.PointerExit);
            }
        }
        pointer.PointerEnter = current;
        for (Transform? t = current?.Transform; t is not null && t != common; t = t.Parent)
        {
            PointerEvents.Execute(t.GameObject, pointer, PointerEvents.PointerEnter);
        }
    }

    private static Transform? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (!a.IsAlive() || !b.IsAlive())
        {
            return null;
        }
        for (Transform? t = a!.Transform; t is not null; t = t.Parent)
        {
            if (b!.Transform.IsChildOf(t))
            {
                return t;
            }
        }
        return null;
    }

    private static bool TryGetPointerPosition(int pointerId, out Vector2 position)
    {
        if (pointerId == 0)
        {
            position = new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
            return true;
        }
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId == pointerId)
            {
                position = touch.Position;
                return true;
            }
        }
        position = default;
        return false;
    }

    private PointerEventData GetPointer(int pointerId)
    {
        foreach (var pointer in m_Pointers)
        {
            if (pointer.PointerId == pointerId)
            {
                return pointer;
            }
        }
        var created = new PointerEventData(pointerId) { InUse = true };
        m_Pointers.Add(created);
        return created;
    }

    private void MarkFingerPointersUnused()
    {
        foreach (var pointer in m_Pointers)
        {
            pointer.InUse = pointer.PointerId == 0;
        }
    }

    private void ForgetUnusedFingerPointers()
    {
        for (var i = m_Pointers.Count - 1; i >= 0; i--)
        {
            var pointer = m_Pointers[i];
            if (!pointer.InUse)
            {
                // A finger gone without a release frame still lets go of what it pressed and was over.
                Release(pointer, null);
                ChangeHover(pointer, null);
                m_Pointers.RemoveAt(i);
            }
        }
    }
}
