/*
 * Gives the same field as value, minimum and maximum, so its share of a scaler's sum stays fixed.
 */
namespace Vantor;

/// <summary>A constant term.</summary>
public class ScalarDifficultyMultiplier : DifficultyMultiplier
{
    public float m_ScalarValue = 1f;

    public override float GetMultiplier() => m_ScalarValue;

    public override float GetMinMultiplier() => m_ScalarValue;

    public override float GetMaxMultiplier() => m_ScalarValue;
}
