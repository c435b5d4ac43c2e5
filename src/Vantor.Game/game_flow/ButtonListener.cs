using Vantor.Engine;

namespace GameArchitecture;

/// <summary>
/// A component that reacts to the button on its own object, or, without a button, to a press on its event trigger.
/// </summary>
public abstract class ButtonListener : Behaviour
{
    protected override void Awake()
    {
        if (TryGetComponent<Button>(out var button))
        {
            button.OnClick.AddListener(OnPressed);
            return;
        }
        if (TryGetComponent<EventTrigger>(out var trigger))
        {
            var entry = new EventTriggerEntry { EventId = EventTriggerType.PointerDown };
            entry.Callback.AddListener(_ => OnPressed());
            trigger.Entries.Add(entry);
        }
    }

    protected abstract void OnPressed();
}
