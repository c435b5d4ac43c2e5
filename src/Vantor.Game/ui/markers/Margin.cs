using Vantor.Engine;

namespace TavrixPackages.Tech;

/// <summary>A band along one screen edge that markers stay inside of.</summary>
[Serializable]
public class Margin
{
    public MarginSide m_MarginSide;
    public MarginType m_MarginType;
    public float m_MarginSize;

    public MarginSide MarginSide => m_MarginSide;

    /// <summary>The margin in screen pixels; ratios are of the current screen.</summary>
    public float GetValue(float _CanvasScale) => m_MarginType switch
    {
        MarginType.PIXEL_CANVAS_SCALED_BASED => m_MarginSize * _CanvasScale,
        MarginType.RATIO_HEIGHT_BASED => HeightRatio(),
        MarginType.RATIO_WIDTH_BASED => WidthRatio(),
        MarginType.RATIO_HEIGHT_AND_WIDTH_BASED => m_MarginSide is MarginSide.TOP or MarginSide.BOTTOM ? HeightRatio() : WidthRatio(),
        _ => m_MarginSize,
    };

    private float HeightRatio() => Mathf.Clamp(m_MarginSize, -1f, 1f) * Screen.Height;

    private float WidthRatio() => Mathf.Clamp(m_MarginSize, -1f, 1f) * Screen.Width;
}
