/*
 * Converts an input to an output in two steps: GetPercent places it within the input range as a
 * clamped 0..1 fraction, then GetValue passes that through the curve and interpolates between the
 * output bounds.
 */
using System.Numerics;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>An input range mapped through a 0..1 curve onto an output range.</summary>
[Serializable]
public struct CurvedValue
{
    public Vector2 m_MinMaxReferential;
    public Vector2 m_MinMaxValue;
    public AnimationCurve m_Curve;

    public CurvedValue(Vector2 _MinMaxReferential, Vector2 _MinMaxValue, AnimationCurve _Curve)
    {
        m_MinMaxReferential = _MinMaxReferential;
        m_MinMaxValue = _MinMaxValue;
        m_Curve = _Curve;
    }

    /// <summary>Input 0..1 onto an output of 1 everywhere: the neutral factor.</summary>
    public static CurvedValue Default => new(new Vector2(0f, 1f), new Vector2(1f, 1f), AnimationCurve.Linear(0f, 0f, 1f, 1f));

    public readonly float GetPercent(float _Referential) =>
        Mathf.Clamp01((_Referential - m_MinMaxReferential.X) / (m_MinMaxReferential.Y - m_MinMaxReferential.X));

    public readonly float GetValue(float _Referential)
    {
        // A missing curve counts as 0, which yields the lower output bound; the clamp keeps a
        // curve that overshoots 0..1 inside the output range.
        var curve = m_Curve is null ? 0f : Mathf.Clamp01(m_Curve.Evaluate(GetPercent(_Referential)));
        return m_MinMaxValue.X + ((m_MinMaxValue.Y - m_MinMaxValue.X) * curve);
    }

    /// <summary>
    /// Upper bound of the output range, whereas GetMaxValue returns that of the input range.
    /// </summary>
    public readonly float GetMaxKey() => m_MinMaxValue.Y;

    public readonly float GetMaxValue() => m_MinMaxReferential.Y;
}
