namespace Vantor.Engine;

/// <summary>One listened-to event of an <see cref="EventTrigger"/> and the calls it makes.</summary>
[Serializable]
public sealed class EventTriggerEntry
{
    public EventTriggerType EventId;

    public GameEvent<PointerEventData> Callback = new();
}
