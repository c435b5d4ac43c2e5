/*
 * Holds one alpha stop as plain mutable data; Gradient sorts its own copies by time, so editing a
 * key afterwards changes no gradient until it is assigned back.
 */
namespace Vantor.Engine;

/// <summary>An alpha of a <see cref="Gradient"/> at a time (usually 0–1).</summary>
[Serializable]
public struct GradientAlphaKey : IEquatable<GradientAlphaKey>
{
    public float Alpha;
    public float Time;

    public GradientAlphaKey(float alpha, float time)
    {
        Alpha = alpha;
        Time = time;
    }

    public static bool operator ==(GradientAlphaKey a, GradientAlphaKey b) => a.Equals(b);

    public static bool operator !=(GradientAlphaKey a, GradientAlphaKey b) => !a.Equals(b);

    /// <summary>
    /// Uses float.Equals rather than ==, so a key holding NaN still equals itself.
    /// </summary>
    public readonly bool Equals(GradientAlphaKey other) => Alpha.Equals(other.Alpha) && Time.Equals(other.Time);

    public override readonly bool Equals(object? obj) => obj is GradientAlphaKey other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(Alpha, Time);
}
