/*
 * Finds nearest points by projecting onto a segment's line and clamping the parameter to 0–1,
 * where 0 is the start and 1 the end. Both methods keep no state and treat a segment whose squared
 * length is at most 1e-12 as its start point, which keeps the divisions away from zero.
 * ClosestPoints returns a squared distance, so a caller takes a root only when it needs the
 * length.
 */
using System.Numerics;

namespace Vantor.Engine;

/// <summary>Nearest points on segments (a point is a segment with equal ends).</summary>
internal static class SegmentGeometry
{
    private const float DegenerateLengthSquared = 1e-12f;

    public static Vector3 ClosestPoint(Vector3 start, Vector3 end, Vector3 point)
    {
        var segment = end - start;
        var lengthSquared = segment.LengthSquared();
        if (lengthSquared <= DegenerateLengthSquared)
        {
            return start;
        }
        var t = Math.Clamp(Vector3.Dot(point - start, segment) / lengthSquared, 0f, 1f);
        return start + (segment * t);
    }

    /// <summary>The nearest pair of points of two segments; returns their squared distance.</summary>
    public static float ClosestPoints(Vector3 startA, Vector3 endA, Vector3 startB, Vector3 endB, out Vector3 onA, out Vector3 onB)
    {
        var directionA = endA - startA;
        var directionB = endB - startB;
        var between = startA - startB;
        var lengthA = directionA.LengthSquared();
        var lengthB = directionB.LengthSquared();
        var projectionB = Vector3.Dot(directionB, between);
        float s;
        float t;
        if (lengthA <= DegenerateLengthSquared && lengthB <= DegenerateLengthSquared)
        {
            s = 0f;
            t = 0f;
        }
        else if (lengthA <= DegenerateLengthSquared)
        {
            s = 0f;
            t = Math.Clamp(projectionB / lengthB, 0f, 1f);
        }
        else
        {
            var projectionA = Vector3.Dot(directionA, between);
            if (lengthB <= DegenerateLengthSquared)
            {
                t = 0f;
                s = Math.Clamp(-projectionA / lengthA, 0f, 1f);
            }
            else
            {
                var cross = Vector3.Dot(directionA, directionB);
                var denominator = (lengthA * lengthB) - (cross * cross);
                // The denominator is lengthA * lengthB * sin² of the angle between the segments,
                // so the limit is relative to their lengths. Near-parallel segments have no unique
                // s; 0 is taken and t follows from it.
                s = denominator > 1e-12f * lengthA * lengthB
                    ? Math.Clamp(((cross * projectionB) - (projectionA * lengthB)) / denominator, 0f, 1f)
                    : 0f;
                t = ((cross * s) + projectionB) / lengthB;
                // Clamping t invalidates s, so s is solved again for that end of B. With A
                // (0,0,0)→(2,0,0) and B (3,1,0)→(5,1,0), s = 0 gives t = -6/4; t becomes 0, s =
                // 6/4 clamps to 1, and the result is 2.
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-projectionA / lengthA, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((cross - projectionA) / lengthA, 0f, 1f);
                }
            }
        }
        onA = startA + (directionA * s);
        onB = startB + (directionB * t);
        return Vector3.DistanceSquared(onA, onB);
    }
}
