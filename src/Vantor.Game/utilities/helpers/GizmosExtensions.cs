using System.Numerics;

namespace Ostra.SingleFileUtilities;

/// <summary>Outline drawings for placing things in a scene; the lines go to the given drawer.</summary>
public static class GizmosExtensions
{
    /// <summary>
    /// A fan of <paramref name="anglesRange"/> degrees around the heading of <paramref name="dir"/> in the horizontal
    /// plane: lines from <paramref name="position"/> to <paramref name="maxSteps"/> + 1 points at
    /// <paramref name="radius"/>, then back. A negative step count draws only the point.
    /// </summary>
    public static void DrawWireArc(Vector3 position, Vector3 dir, float anglesRange, float radius, int maxSteps, Action<Vector3, Vector3> drawLine)
    {
        ArgumentNullException.ThrowIfNull(drawLine);
        if (maxSteps < 0)
        {
            drawLine(position, position);
            return;
        }
        var start = (MathF.Atan2(dir.Z, dir.X) * (180f / MathF.PI)) - (anglesRange * 0.5f);
        var step = maxSteps == 0 ? 0f : anglesRange / maxSteps;
        var previous = position;
        for (var i = 0; i <= maxSteps; i++)
        {
            var radians = (start + (i * step)) * (MathF.PI / 180f);
            var point = position + new Vector3(MathF.Cos(radians) * radius, 0f, MathF.Sin(radians) * radius);
            drawLine(previous, point);
            previous = point;
        }
        drawLine(previous, position);
    }
}
