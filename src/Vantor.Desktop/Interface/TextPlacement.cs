namespace Vantor.Desktop;

/// <summary>Where a text sits inside its rectangle, as fractions: 0 = left/top, 0.5 = centre, 1 = right/bottom.</summary>
internal readonly record struct TextPlacement(float Horizontal, float Vertical)
{
    public static TextPlacement Center => new(0.5f, 0.5f);
}
