using System.Numerics;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Turns an image's fill method, origin and direction into what the shape painter draws.</summary>
internal static class ImageFill
{
    // Raylib's screen angles of the directions pointing into the image from each origin.
    private const float Right = 0f;
    private const float Down = 90f;
    private const float Left = 180f;
    private const float Up = 270f;

    public static FillStyle For(Image image)
    {
        var amount = image.FillAmount;
        var origin = image.FillOrigin & 3;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                return FillStyle.Linear(FillKind.Horizontal, amount, reversed: origin == 1);
            case FillMethod.Vertical:
                return FillStyle.Linear(FillKind.Vertical, amount, reversed: origin == 1);
            case FillMethod.Radial90:
                // Origins are the corners: bottom-left, top-left, top-right, bottom-right.
                return Sector(amount, 90f, image.FillClockwise, origin switch
                {
                    0 => (new Vector2(0f, 1f), Up + 45f),
                    1 => (new Vector2(0f, 0f), Right + 45f),
                    2 => (new Vector2(1f, 0f), Down + 45f),
                    _ => (new Vector2(1f, 1f), Left + 45f),
                });
            case FillMethod.Radial180:
                // Origins are the edges: bottom, left, top, right; the half disc lies inside.
                return Sector(amount, 180f, image.FillClockwise, origin switch
                {
                    0 => (new Vector2(0.5f, 1f), Up),
                    1 => (new Vector2(0f, 0.5f), Right),
                    2 => (new Vector2(0.5f, 0f), Down),
                    _ => (new Vector2(1f, 0.5f), Left),
                });
            default:
                // Origins are where the sweep starts: bottom, right, top, left.
                var start = origin switch { 0 => Down, 1 => Right, 2 => Up, _ => Left };
                return FillStyle.Radial(amount, new Vector2(0.5f), start, (image.FillClockwise ? 360f : -360f) * amount);
        }
    }

    /// <summary>A sector of <paramref name="total"/> degrees centred on <paramref name="pivot"/>'s inward direction.</summary>
    private static FillStyle Sector(float amount, float total, bool clockwise, (Vector2 Pivot, float Inward) pivot)
    {
        var start = clockwise ? pivot.Inward - (total * 0.5f) : pivot.Inward + (total * 0.5f);
        return FillStyle.Radial(amount, pivot.Pivot, start, (clockwise ? total : -total) * amount);
    }
}
