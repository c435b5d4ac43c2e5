namespace Vantor.Engine;

/// <summary>An on/off switch flipped by a click; shows its check graphic while on.</summary>
public sealed class Toggle : Selectable
{
    [SerializeField]
    private bool m_IsOn = true;

    [SerializeField]
    private Graphic? m_Checkmark;

    [SerializeField]
    private GameEvent<bool> m_OnValueChanged = new();

    /// <summary>Setting a new value shows or hides the checkmark and raises <see cref="OnValueChanged"/>.</summary>
    public bool IsOn
    {
        get => m_IsOn;
        set
        {
            if (SetIsOnWithoutNotify(value))
            {
                m_OnValueChanged.Invoke(value);
            }
        }
    }

    /// <summary>The graphic enabled while the toggle is on.</summary>
    public Graphic? Checkmark
    {
        get => m_Checkmark;
        set
        {
            m_Checkmark = value;
            ShowCheckmark();
        }
    }

    public GameEvent<bool> OnValueChanged => m_OnValueChanged;

    /// <summary>Sets the value without raising the event (for showing a stored setting); true when it changed.</summary>
    public bool SetIsOnWithoutNotify(bool value)
    {
        var changed = m_IsOn != value;
        m_IsOn = value;
        ShowCheckmark();
        return changed;
    }

    protected override void OnClicked() => IsOn = !m_IsOn;

    protected override void Awake()
    {
        base.Awake();
        ShowCheckmark();
    }

    private void ShowCheckmark()
    {
        if (m_Checkmark.IsAlive())
        {
            m_Checkmark!.Enabled = m_IsOn;
        }
    }
}
