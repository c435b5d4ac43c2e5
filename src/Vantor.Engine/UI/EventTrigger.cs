namespace Vantor.Engine;

/// <summary>Turns the pointer events its object receives into designer events, one entry per event type.</summary>
public sealed class EventTrigger : Behaviour,
    IPointerDownHandler,
    IPointerUpHandler,
    IPointerClickHandler,
    IPointerEnterHandler,
    IPointerExitHandler,
    IBeginDragHandler,
    IDragHandler,
    IEndDragHandler
{
    [SerializeField]
    private List<EventTriggerEntry> m_Entries = new();

    /// <summary>The entries, in the order their events are raised.</summary>
    public List<EventTriggerEntry> Entries => m_Entries;

    /// <summary>The event of the first entry for <paramref name="type"/>, adding an entry when there is none.</summary>
    public GameEvent<PointerEventData> EventFor(EventTriggerType type)
    {
        foreach (var entry in m_Entries)
        {
            if (entry.EventId == type)
            {
                return entry.Callback;
            }
        }
        var added = new EventTriggerEntry { EventId = type };
        m_Entries.Add(added);
        return added.Callback;
    }

    public void OnPointerDown(PointerEventData eventData) => Raise(EventTriggerType.PointerDown, eventData);

    public void OnPointerUp(PointerEventData eventData) => Raise(EventTriggerType.PointerUp, eventData);

    public void OnPointerClick(PointerEventData eventData) => Raise(EventTriggerType.PointerClick, eventData);

    public void OnPointerEnter(PointerEventData eventData) => Raise(EventTriggerType.PointerEnter, eventData);

    public void OnPointerExit(PointerEventData eventData) => Raise(EventTriggerType.PointerExit, eventData);

    public void OnBeginDrag(PointerEventData eventData) => Raise(EventTriggerType.BeginDrag, eventData);

    public void OnDrag(PointerEventData eventData) => Raise(EventTriggerType.Drag, eventData);

    public void OnEndDrag(PointerEventData eventData) => Raise(EventTriggerType.EndDrag, eventData);

    private void Raise(EventTriggerType type, PointerEventData eventData)
    {
        // Index loop: a listener may add entries.
        for (var i = 0; i < m_Entries.Count; i++)
        {
            if (m_Entries[i].EventId == type)
            {
                m_Entries[i].Callback.Invoke(eventData);
            }
        }
    }
}
