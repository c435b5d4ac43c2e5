namespace Vantor.Engine;

/// <summary>
/// Base of UI controls that react to the pointer: an interactable flag (combined with the canvas groups above) and
/// state colours laid over a target graphic.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    [SerializeField]
    private bool m_Interactable = true;

    [SerializeField]
    private Graphic? m_TargetGraphic;

    [SerializeField]
    private Color m_NormalColor = Color.White;

    [SerializeField]
    private Color m_PressedColor = new(0.78f, 0.78f, 0.78f, 1f);

    [SerializeField]
    private Color m_DisabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    private bool m_Pressed;

    public bool Interactable
    {
        get => m_Interactable;
        set
        {
            m_Interactable = value;
            ApplyTint();
        }
    }

    /// <summary>The graphic tinted by the control's state; the object's own graphic when left empty.</summary>
    public Graphic? TargetGraphic
    {
        get => m_TargetGraphic;
        set => m_TargetGraphic = value;
    }

    public Color NormalColor
    {
        get => m_NormalColor;
        set => m_NormalColor = value;
    }

    public Color PressedColor
    {
        get => m_PressedColor;
        set => m_PressedColor = value;
    }

    public Color DisabledColor
    {
        get => m_DisabledColor;
        set => m_DisabledColor = value;
    }

    /// <summary>Interactable, enabled and not locked by a canvas group above.</summary>
    public bool IsInteractable() => m_Interactable && IsActiveAndEnabled && CanvasGroup.Evaluate(Transform).Interactable;

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        m_Pressed = true;
        ApplyTint();
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData)
    {
        m_Pressed = false;
        ApplyTint();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            OnClicked();
        }
    }

    /// <summary>A click while interactable.</summary>
    protected abstract void OnClicked();

    protected override void Awake() => m_TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => ApplyTint();

    // A group above may lock or free the control at any time.
    protected override void Update() => ApplyTint();

    protected override void OnDisable()
    {
        m_Pressed = false;
        if (m_TargetGraphic.IsAlive())
        {
            m_TargetGraphic!.Tint = Color.White;
        }
    }

    private void ApplyTint()
    {
        if (!m_TargetGraphic.IsAlive())
        {
            return;
        }
        m_TargetGraphic!.Tint = !IsInteractable() ? m_DisabledColor : m_Pressed ? m_PressedColor : m_NormalColor;
    }
}
