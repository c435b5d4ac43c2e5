namespace Vantor;

/// <summary>A difficulty term and its weight in the scaler's sum.</summary>
[Serializable]
public class WeightedMultiplier
{
    public DifficultyMultiplier? m_DifficultyMultiplier;

    public float m_Weight;
}
