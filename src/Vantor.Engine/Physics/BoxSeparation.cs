using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Separating-axis tests between two boxes over their face axes and the cross products of their edges. For boxes
/// these fifteen axes decide overlap exactly, and for a box moving in a straight line they give the exact time of contact.
/// </summary>
internal static class BoxSeparation
{
    private const int AxisCount = 15;
    private const int FaceAxisCount = 6;

    // An edge axis must beat a face axis by this much to be chosen, so resting faces report the face normal.
    private const float FaceBias = 1e-4f;

    /// <summary>
    /// The largest gap between the boxes along any axis; negative when they overlap (then the smallest overlap).
    /// <paramref name="normal"/> is that axis, pointing from <paramref name="b"/> toward <paramref name="a"/>.
    /// </summary>
    public static float Separation(in WorldShape a, in WorldShape b, out Vector3 normal)
    {
        var offset = a.Center - b.Center;
        var best = float.NegativeInfinity;
        var biasedBest = float.NegativeInfinity;
        normal = Vector3.UnitY;
        for (var i = 0; i < AxisCount; i++)
        {
            if (!TryAxis(i, a, b, out var axis))
            {
                continue;
            }
            var distance = Vector3.Dot(offset, axis);
            var gap = MathF.Abs(distance) - ProjectedRadius(a, axis) - ProjectedRadius(b, axis);
            var biased = i < FaceAxisCount ? gap : gap - FaceBias;
            if (biased > biasedBest)
            {
                biasedBest = biased;
                best = gap;
                normal = distance >= 0f ? axis : -axis;
            }
        }
        return best;
    }

    /// <summary>
    /// Moves <paramref name="a"/> along the unit <paramref name="direction"/>: the distance at which it first touches
    /// <paramref name="b"/> within <paramref name="maxDistance"/> (0 when they overlap already), and the touching
    /// axis pointing from <paramref name="b"/> toward <paramref name="a"/>.
    /// </summary>
    public static bool Sweep(in WorldShape a, Vector3 direction, float maxDistance, in WorldShape b, out float distance, out Vector3 normal)
    {
        var offset = a.Center - b.Center;
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        normal = -direction;
        distance = 0f;
        for (var i = 0; i < AxisCount; i++)
        {
            if (!TryAxis(i, a, b, out var axis))
            {
                continue;
            }
            var separation = Vector3.Dot(offset, axis);
            var speed = Vector3.Dot(direction, axis);
            var reach = ProjectedRadius(a, axis) + ProjectedRadius(b, axis);
            if (MathF.Abs(speed) < 1e-9f)
            {
                if (MathF.Abs(separation) > reach)
                {
                    return false;
                }
                continue;
            }
            var first = (-reach - separation) / speed;
            var last = (reach - separation) / speed;
            if (first > last)
            {
                (first, last) = (last, first);
            }
            if (first > enter)
            {
                enter = first;
                normal = separation + (first * speed) >= 0f ? axis : -axis;
            }
            exit = MathF.Min(exit, last);
            if (enter > exit || enter > maxDistance || exit < 0f)
            {
                return false;
            }
        }
        distance = MathF.Max(enter, 0f);
        return true;
    }

    private static float ProjectedRadius(in WorldShape box, Vector3 axis) =>
        (box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)))
        + (box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)))
        + (box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis)));

    private static bool TryAxis(int index, in WorldShape a, in WorldShape b, out Vector3 axis)
    {
        if (index < 3)
        {
            axis = a.Axis(index);
            return true;
        }
        if (index < FaceAxisCount)
        {
            axis = b.Axis(index - 3);
            return true;
        }
        var edge = index - FaceAxisCount;
        axis = Vector3.Cross(a.Axis(edge / 3), b.Axis(edge % 3));
        var lengthSquared = axis.LengthSquared();
        if (lengthSquared < 1e-6f)
        {
            // Parallel edges: the face axes already cover this direction.
            return false;
        }
        axis /= MathF.Sqrt(lengthSquared);
        return true;
    }
}
