namespace Vantor.Engine;

/// <summary>
/// Something a canvas draws inside its rectangle. The front end draws <see cref="EffectiveColor"/>; the event
/// system hits graphics that are raycast targets. Needs a <see cref="Engine.RectTransform"/> on its object.
/// </summary>
public abstract class Graphic : Behaviour
{
    [SerializeField]
    private Color m_Color = Color.White;

    [SerializeField]
    private bool m_RaycastTarget = true;

    private Color m_Tint = Color.White;

    public Color Color
    {
        get => m_Color;
        set => m_Color = value;
    }

    /// <summary>When false, the pointer passes through this graphic.</summary>
    public bool RaycastTarget
    {
        get => m_RaycastTarget;
        set => m_RaycastTarget = value;
    }

    /// <summary>The colour a button or toggle lays over this graphic for its state (white when none).</summary>
    public Color Tint
    {
        get => m_Tint;
        internal set => m_Tint = value;
    }

    /// <summary>The colour to draw: <see cref="Color"/> times the tint, its alpha times the canvas groups' alpha.</summary>
    public Color EffectiveColor
    {
        get
        {
            var color = m_Color * m_Tint;
            color.A *= CanvasGroup.Evaluate(Transform).Alpha;
            return color;
        }
    }

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The nearest canvas above (or on) this graphic's object.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>(includeInactive: true);
}
