namespace Vantor;

/// <summary>The outcome of one spend for one building.</summary>
[Serializable]
public struct BaseBuildingProgression
{
    /// <summary>Resources in the building before the spend.</summary>
    public int m_StartResource;

    /// <summary>Resources in it after.</summary>
    public int m_EndResource;

    /// <summary>Required resources after the prestige factor.</summary>
    public int m_RequiredResources;

    /// <summary>Coins it pays in this spend; 0 when the spend does not complete it.</summary>
    public int m_CurrencyGains;

    public BaseBuilding? m_BaseBuilding;

    public BaseBuildingProgression(int _Start, int _End, int _Required, int _Gains, BaseBuilding? _Building)
    {
        m_StartResource = _Start;
        m_EndResource = _End;
        m_RequiredResources = _Required;
        m_CurrencyGains = _Gains;
        m_BaseBuilding = _Building;
    }
}
