namespace TavrixPackages.Tech;

/// <summary>The screen edge a <see cref="Margin"/> keeps markers away from.</summary>
public enum MarginSide
{
    LEFT = 0,
    TOP = 1,
    RIGHT = 2,
    BOTTOM = 3,
}
