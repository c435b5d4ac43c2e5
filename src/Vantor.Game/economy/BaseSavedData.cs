namespace Vantor;

/// <summary>Base-building progress inside the save record.</summary>
[Serializable]
public class BaseSavedData
{
    /// <summary>Index of the base being built in the current list (regular bases, or prestige bases once prestige began).</summary>
    public int m_CurrentBaseIndex;

    /// <summary>Buildings of the current base already completed.</summary>
    public int m_CompletedBuildings;

    /// <summary>Base resources already put into the next, partly built, building.</summary>
    public int m_LastBuildingResources;

    /// <summary>Prestige cycle: 0 during the regular bases, then one more each time the last base of the list is done.</summary>
    public int m_CurrentPrestige;

    /// <summary>Bases completed over all prestige cycles.</summary>
    public int m_TotalBaseIndex;

    /// <summary>Coins earned from buildings and bases not yet paid into the balance.</summary>
    public int m_UntriggeredCurrency;

    /// <summary>Aircraft earned by completing a base that are not yet unlocked.</summary>
    public List<string> m_UntriggeredPlanesIds = new();
}
