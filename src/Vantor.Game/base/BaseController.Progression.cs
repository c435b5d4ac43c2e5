using Vantor.Engine;

namespace Vantor;

/// <summary>The spend computation: what pouring an amount of base currency does to the saved progress, all at once.</summary>
public partial class BaseController
{
    /// <summary>
    /// Pours <paramref name="_GainedResources"/> into the saved base progress, building after building and base after
    /// base, records the outcome in <see cref="LastBaseProgression"/>, books the coins as pending and saves.
    /// </summary>
    public void UpdateProgression(int _GainedResources)
    {
        var data = GetSavedBaseData();
        var records = LastBaseProgression.m_BuildingProgressions;
        records.Clear();
        if (data is null)
        {
            return;
        }
        var saved = m_SavedData;
        for (var i = 0; i < saved.m_CompletedBuildings && i < data.m_Buildings.Length; i++)
        {
            var done = ApplyPrestigeFactor(data.m_Buildings[i].RequiredResources);
            records.Add(new BaseBuildingProgression(done, done, done, 0, data.m_Buildings[i]));
        }
        var gained = _GainedResources;
        var resources = saved.m_LastBuildingResources;
        var index = saved.m_CompletedBuildings;
        var gains = 0;
        if (gained < 0)
        {
            saved.m_LastBuildingResources = 0;
            if (index >= data.m_Buildings.Length)
            {
                MoveToNextBase(ref data);
            }
            saved.m_UntriggeredCurrency += gains;
            SaveRecord();
            return;
        }
        while (gained >= 0)
        {
            if (index >= data.m_Buildings.Length)
            {
                if (!MoveToNextBase(ref data))
                {
                    break;
                }
                index = 0;
            }
            var building = data.m_Buildings[index];
            var required = ApplyPrestigeFactor(building.RequiredResources);
            var start = resources;
            gained += resources;
            var end = Math.Min(gained, required);
            var pay = 0;
            if (gained >= required)
            {
                pay = ApplyPrestigeFactor(building.RewardAmount);
                saved.m_CompletedBuildings++;
                EventOnBuildingCompleted?.Invoke(saved.m_CurrentPrestige, saved.m_CurrentBaseIndex, saved.m_CompletedBuildings);
                gains += pay;
            }
            records.Add(new BaseBuildingProgression(start, end, required, pay, building));
            gained -= required;
            resources = 0;
            index++;
        }
        var last = records.Count > 0 ? records[^1] : default;
        if (last.m_EndResource < last.m_RequiredResources)
        {
            saved.m_LastBuildingResources = last.m_EndResource;
        }
        saved.m_UntriggeredCurrency += gains;
        SaveRecord();
    }

    /// <summary>The amount scaled by the prestige factor to the power of the saved prestige, halves rounded to even.</summary>
    public int ApplyPrestigeFactor(int _Amount)
    {
        var prestige = m_SavedData.m_CurrentPrestige;
        if (prestige < 1)
        {
            return _Amount;
        }
        return (int)MathF.Round(MathF.Pow(m_PrestigeFactor, prestige) * _Amount);
    }

    /// <summary>Completes the current base: its aircraft and reward become pending and the next base (or prestige) starts.</summary>
    private bool MoveToNextBase(ref BaseData data)
    {
        var saved = m_SavedData;
        if (data.m_CompleteAircraft is { } aircraft && !HasUnlockedRewardPlane(data) && !saved.m_UntriggeredPlanesIds.Contains(aircraft.ID))
        {
            saved.m_UntriggeredPlanesIds.Add(aircraft.ID);
        }
        var reward = ApplyPrestigeFactor(saved.m_CurrentPrestige <= 0 ? data.m_BaseCompleteReward : data.m_PrestigeCompleteReward);
        LastBaseProgression.m_BaseRewards.Add(reward);
        saved.m_UntriggeredCurrency += reward;
        saved.m_TotalBaseIndex++;
        saved.m_CurrentBaseIndex++;
        if (saved.m_CurrentBaseIndex >= m_CurrentBases.Length)
        {
            saved.m_CurrentBaseIndex = 0;
            saved.m_CurrentPrestige++;
            m_CurrentBases = m_PrestigeBases;
        }
        saved.m_CompletedBuildings = 0;
        var next = m_CurrentBases.Length > 0 ? m_CurrentBases[saved.m_CurrentBaseIndex] : null;
        if (next is null || next.m_Buildings.Length == 0)
        {
            // A list without bases or a base without buildings would never end the pour.
            Log.Error("The next base has no buildings; the spend stops here.", this);
            return false;
        }
        data = next;
        return true;
    }
}
