using System.Numerics;

namespace Vantor.Desktop;

/// <summary>
/// The part of a filled image to show. Linear fills grow from one edge; radial fills sweep a pie around a pivot
/// (a fraction of the rectangle, y down) from <see cref="StartAngle"/> by <see cref="Sweep"/> degrees, in raylib's
/// screen angles (0 = right, growing clockwise).
/// </summary>
internal readonly record struct FillStyle(FillKind Kind, float Amount, bool Reversed, Vector2 Pivot, float StartAngle, float Sweep)
{
    public static FillStyle Linear(FillKind kind, float amount, bool reversed) =>
        new(kind, amount, reversed, new Vector2(0.5f), 0f, 0f);

    public static FillStyle Radial(float amount, Vector2 pivot, float startAngle, float sweep) =>
        new(FillKind.Radial, amount, false, pivot, startAngle, sweep);
}
