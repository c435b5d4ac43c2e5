using System.Numerics;

namespace Vantor.Engine.Tweening;

/// <summary>
/// A punch: the value swings around its start toward the punch vector and settles back on the start.
/// The "end" handed to it is the punch. The swing is a sine of <c>vibrato</c> half-waves under a linearly
/// fading amplitude; the half-waves that swing past the start, away from the punch, are scaled by
/// <c>elasticity</c> (0 never crosses the start, 1 swings as far back as forward).
/// </summary>
internal sealed class PunchInterpolator : TweenInterpolator<Vector3>
{
    private readonly int m_Vibrato;
    private readonly float m_Elasticity;

    internal PunchInterpolator(int vibrato, float elasticity)
    {
        m_Vibrato = System.Math.Max(1, vibrato);
        m_Elasticity = System.Math.Clamp(elasticity, 0f, 1f);
    }

    internal override Vector3 Evaluate(Vector3 start, Vector3 end, float t) => start + (end * Swing(t));

    internal override float Distance(Vector3 start, Vector3 end) => end.Length();

    private float Swing(float t)
    {
        // The swing is zero at both ends, so rounds past the first (loops) repeat it seamlessly.
        t -= MathF.Floor(t);
        var wave = MathF.Sin(MathF.PI * m_Vibrato * t);
        if (wave < 0f)
        {
            wave *= m_Elasticity;
        }
        return wave * (1f - t);
    }
}
