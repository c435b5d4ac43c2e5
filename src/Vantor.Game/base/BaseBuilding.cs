namespace Vantor;

/// <summary>One building of a base: its shares of the base's resources and coin rewards.</summary>
[Serializable]
public class BaseBuilding
{
    /// <summary>Share of the base's required resources this building takes.</summary>
    public float m_ResourceFactor;

    /// <summary>Share of the base's coin rewards this building pays.</summary>
    public float m_RewardFactor;

    public BaseData? Base { get; private set; }

    public int RequiredResources { get; private set; }

    public int RewardAmount { get; private set; }

    public int Index { get; private set; }

    /// <summary>
    /// Works out the building's amounts from its shares; with non-negative previous totals it takes what the earlier
    /// buildings left, so a base's buildings add up exactly to its totals.
    /// </summary>
    public void Init(BaseData _Base, int _Index, int _PreviousBuildingTotalResources, int _PreviousBuildingTotalRewards)
    {
        ArgumentNullException.ThrowIfNull(_Base);
        Base = _Base;
        Index = _Index;
        RequiredResources = _PreviousBuildingTotalResources < 0
            ? (int)MathF.Floor(m_ResourceFactor * _Base.m_RequiredResources)
            : _Base.m_RequiredResources - _PreviousBuildingTotalResources;
        RewardAmount = _PreviousBuildingTotalRewards < 0
            ? (int)MathF.Round(m_RewardFactor * _Base.m_TotalCoinRewards)
            : _Base.m_TotalCoinRewards - _PreviousBuildingTotalRewards;
    }
}
