namespace Vantor.Engine;

/// <summary>Raises <see cref="OnClick"/> when clicked while interactable. Code may invoke the event directly.</summary>
public sealed class Button : Selectable
{
    [SerializeField]
    private GameEvent m_OnClick = new();

    public GameEvent OnClick => m_OnClick;

    protected override void OnClicked() => m_OnClick.Invoke();
}
