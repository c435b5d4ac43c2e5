using Vantor.Engine;

namespace Vantor;

/// <summary>One base: its buildings, what it costs and pays, its look, and the aircraft it may unlock.</summary>
public class BaseData : DataAsset
{
    /// <summary>The buildings in building order.</summary>
    public BaseBuilding[] m_Buildings = [];

    /// <summary>Base currency needed for the whole base.</summary>
    public int m_RequiredResources;

    /// <summary>Coins paid by all its buildings together.</summary>
    public int m_TotalCoinRewards;

    public BaseVisualLayout? m_BaseLayoutTemplate;

    /// <summary>Shown in the base header.</summary>
    public string m_DisplayName = string.Empty;

    /// <summary>Zoning applied around the base in the menu.</summary>
    public ZoningData? m_ZoningData;

    /// <summary>Coins for completing it before prestige.</summary>
    public int m_BaseCompleteReward;

    /// <summary>Coins for completing it in prestige.</summary>
    public int m_PrestigeCompleteReward;

    /// <summary>Unlocked when the base is completed (optional).</summary>
    public Aircraft? m_CompleteAircraft;

    public string? m_AircraftLockedIcon;

    public string? m_AircraftUnlockedIcon;

    /// <summary>Gives each building its required resources and reward; the last one takes the remainders.</summary>
    public void InitBuildings()
    {
        var count = m_Buildings.Length;
        var resources = 0;
        var rewards = 0;
        for (var i = 0; i < count - 1; i++)
        {
            var building = m_Buildings[i];
            building.Init(this, i, -1, -1);
            resources += building.RequiredResources;
            rewards += building.RewardAmount;
        }
        if (count > 0)
        {
            m_Buildings[count - 1].Init(this, count - 1, resources, rewards);
        }
    }
}
