namespace Vantor.Engine;

/// <summary>The direction a filled image reveals itself in.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial90,
    Radial180,
    Radial360,
}
