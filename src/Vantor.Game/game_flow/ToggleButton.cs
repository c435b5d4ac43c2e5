using Vantor.Engine;

namespace Vantor;

/// <summary>A settings toggle: one look while on, another while off; pressing flips the setting.</summary>
public abstract class ToggleButton : Behaviour
{
    /// <summary>Shown exactly while on.</summary>
    public GameObject? m_ActiveObject;

    /// <summary>Shown exactly while off.</summary>
    public GameObject? m_DisabledObject;

    public Button? m_Button;

    private readonly Action m_OnPressedButton;

    protected ToggleButton() => m_OnPressedButton = OnPressedButton;

    public virtual void OnPressedButton()
    {
        Toggle(!IsOn());
        Refresh();
    }

    public virtual void Refresh()
    {
        var on = IsOn();
        m_ActiveObject?.SetActive(on);
        m_DisabledObject?.SetActive(!on);
    }

    public abstract void Toggle(bool _On);

    public abstract bool IsOn();

    protected override void Awake()
    {
        m_Button?.OnClick.AddListener(m_OnPressedButton);
        Refresh();
    }
}
