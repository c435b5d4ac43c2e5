namespace Vantor.Engine;

/// <summary>A sprite drawn in its rectangle: a named shape or icon the front end knows how to draw.</summary>
public sealed class Image : Graphic
{
    [SerializeField]
    private string? m_Sprite;

    [SerializeField]
    private ImageType m_Type = ImageType.Simple;

    [SerializeField]
    private float m_FillAmount = 1f;

    [SerializeField]
    private FillMethod m_FillMethod = FillMethod.Radial360;

    [SerializeField]
    private int m_FillOrigin;

    [SerializeField]
    private bool m_FillClockwise = true;

    [SerializeField]
    private bool m_PreserveAspect;

    /// <summary>The shape or icon name; null draws a plain rectangle.</summary>
    public string? Sprite
    {
        get => m_Sprite;
        set => m_Sprite = value;
    }

    public ImageType Type
    {
        get => m_Type;
        set => m_Type = value;
    }

    /// <summary>The shown part of a filled image, 0–1 (clamped).</summary>
    public float FillAmount
    {
        get => m_FillAmount;
        set => m_FillAmount = Mathf.Clamp01(value);
    }

    public FillMethod FillMethod
    {
        get => m_FillMethod;
        set => m_FillMethod = value;
    }

    /// <summary>
    /// Where the fill starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right,
    /// 2 top, 3 left (Radial90: the bottom-left, top-left, top-right, bottom-right corner).
    /// </summary>
    public int FillOrigin
    {
        get => m_FillOrigin;
        set => m_FillOrigin = value;
    }

    /// <summary>Radial fills turn clockwise when true.</summary>
    public bool FillClockwise
    {
        get => m_FillClockwise;
        set => m_FillClockwise = value;
    }

    /// <summary>Draws the sprite at its own aspect ratio, fitted inside the rectangle.</summary>
    public bool PreserveAspect
    {
        get => m_PreserveAspect;
        set => m_PreserveAspect = value;
    }
}
