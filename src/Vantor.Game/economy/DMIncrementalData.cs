namespace IncrementalFramework;

/// <summary>An upgradeable value whose price multiplier decays step by step down to a floor; the first prices may be fixed.</summary>
public class DMIncrementalData : IncrementalData
{
    public float m_MinPriceMultiplier = 1.08f;

    public float m_PriceMultiplierDecrease = 0.01f;

    /// <summary>Prices of the first steps.</summary>
    public int[]? m_FixedPrices;

    public override int GetPriceAtStep(int _Step)
    {
        if (m_FixedPrices is not null && _Step >= 0 && _Step < m_FixedPrices.Length)
        {
            return m_FixedPrices[_Step];
        }
        var price = (float)m_BasePrice;
        var multiplier = m_PriceMultiplier;
        for (var i = 0; i < _Step && float.IsFinite(price); i++)
        {
            price *= multiplier;
            multiplier = MathF.Max(m_MinPriceMultiplier, multiplier - m_PriceMultiplierDecrease);
        }
        return (int)MathF.Floor(price);
    }
}
