namespace Vantor;

/// <summary>A weighted sum of difficulty terms, fixed below a first level.</summary>
[Serializable]
public class DifficultyScaler
{
    /// <summary>Below this level number the scaler returns <see cref="m_MinLevelMultiplier"/>.</summary>
    public int m_MinLevel = 1;

    public float m_MinLevelMultiplier = 1f;

    public WeightedMultiplier[] m_Multipliers = [];

    public float GetTotalMultiplier(int _Level) =>
        _Level < m_MinLevel ? m_MinLevelMultiplier : WeightedSum(static term => term.GetMultiplier());

    public float GetMinTotal() => WeightedSum(static term => term.GetMinMultiplier());

    public float GetMaxTotal() => WeightedSum(static term => term.GetMaxMultiplier());

    private float WeightedSum(Func<DifficultyMultiplier, float> _Value)
    {
        var total = 0f;
        foreach (var weighted in m_Multipliers)
        {
            if (weighted.m_DifficultyMultiplier is not null)
            {
                total += _Value(weighted.m_DifficultyMultiplier) * weighted.m_Weight;
            }
        }
        return total;
    }
}
