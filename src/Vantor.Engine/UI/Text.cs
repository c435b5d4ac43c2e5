namespace Vantor.Engine;

/// <summary>A label drawn by the front end in its rectangle.</summary>
public sealed class Text : Graphic
{
    [SerializeField]
    private string m_Value = string.Empty;

    [SerializeField]
    private int m_FontSize = 36;

    [SerializeField]
    private TextAnchor m_Alignment = TextAnchor.UpperLeft;

    [SerializeField]
    private bool m_Bold;

    [SerializeField]
    private bool m_Outline;

    [SerializeField]
    private Color m_OutlineColor = Color.Black;

    [SerializeField]
    private TextOverflow m_Overflow = TextOverflow.Wrap;

    /// <summary>The string shown (null reads back as empty).</summary>
    public string Value
    {
        get => m_Value;
        set => m_Value = value ?? string.Empty;
    }

    /// <summary>Height of a line in reference units (at least 1).</summary>
    public int FontSize
    {
        get => m_FontSize;
        set => m_FontSize = Math.Max(value, 1);
    }

    public TextAnchor Alignment
    {
        get => m_Alignment;
        set => m_Alignment = value;
    }

    public bool Bold
    {
        get => m_Bold;
        set => m_Bold = value;
    }

    /// <summary>Draws an outline of <see cref="OutlineColor"/> around the glyphs.</summary>
    public bool Outline
    {
        get => m_Outline;
        set => m_Outline = value;
    }

    public Color OutlineColor
    {
        get => m_OutlineColor;
        set => m_OutlineColor = value;
    }

    public TextOverflow Overflow
    {
        get => m_Overflow;
        set => m_Overflow = value;
    }
}
