namespace TavrixPackages.Tech;

/// <summary>How a <see cref="Margin"/>'s size turns into screen pixels.</summary>
public enum MarginType
{
    PIXEL_BASED = 0,
    PIXEL_CANVAS_SCALED_BASED = 1,
    RATIO_HEIGHT_BASED = 2,
    RATIO_WIDTH_BASED = 3,
    RATIO_HEIGHT_AND_WIDTH_BASED = 4,
}
