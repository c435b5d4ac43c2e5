/*
 * Turns a requirement into a fraction of its range, bends it by the curve and interpolates the
 * value range. With requirements 10 to 20, values 1 to 3 and a linear curve, 15 gives 0.5 and then
 * 2.
 */
using System.Numerics;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>A requirement range mapped through a 0..1 curve onto a value range.</summary>
[Serializable]
public struct MinMaxValueBasedOnRequirement
{
    public Vector2 m_MinMaxValue;
    public Vector2 m_MinMaxRequirement;
    public AnimationCurve m_Curve;

    public readonly float GetPercent(float _Requirement) =>
        Mathf.Clamp01((_Requirement - m_MinMaxRequirement.X) / (m_MinMaxRequirement.Y - m_MinMaxRequirement.X));

    public readonly float GetValue(float _Requirement)
    {
        // Without a curve the result is the minimum value; clamping keeps an overshooting curve
        // inside the range.
        var curve = m_Curve is null ? 0f : Mathf.Clamp01(m_Curve.Evaluate(GetPercent(_Requirement)));
        return m_MinMaxValue.X + ((m_MinMaxValue.Y - m_MinMaxValue.X) * curve);
    }

    public readonly float GetMaxValue() => m_MinMaxValue.Y;

    public readonly float GetMaxRequirement() => m_MinMaxRequirement.Y;
}
