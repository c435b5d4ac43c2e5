using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>The direction test shared by the swipe gestures.</summary>
public static class SwipeDirection
{
    /// <summary>
    /// True when <paramref name="movement"/> points within the precision of <paramref name="direction"/>:
    /// the cosine between them is at least 1 - <paramref name="precision"/>. A zero movement points nowhere.
    /// </summary>
    public static bool Matches(Vector3 direction, Vector3 movement, float precision)
    {
        if (movement == Vector3.Zero)
        {
            return false;
        }
        return Vec3.Dot(Vec3.Normalized(direction), Vec3.Normalized(movement)) >= 1f - precision;
    }
}
