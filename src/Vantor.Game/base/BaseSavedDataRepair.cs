/*
 * Repairs the saved data in place, in an order that matters. Negative numbers go to 0 first,
 * because the prestige then picks the base list, the base index is checked against that list, and
 * the building count against that base. Pending aircraft ids are filtered last, against both
 * lists.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Brings saved base progress that this version cannot use back to a sound state before it is used: each repair is
/// logged, and no pending coins are dropped.
/// </summary>
public static class BaseSavedDataRepair
{
    public static void Repair(BaseSavedData _Data, BaseController _Controller)
    {
        ArgumentNullException.ThrowIfNull(_Data);
        ArgumentNullException.ThrowIfNull(_Controller);
        _Data.m_UntriggeredPlanesIds ??= new List<string>();
        _Data.m_CurrentPrestige = NotNegative(_Data.m_CurrentPrestige, "prestige", _Controller);
        _Data.m_TotalBaseIndex = NotNegative(_Data.m_TotalBaseIndex, "completed base count", _Controller);
        _Data.m_UntriggeredCurrency = NotNegative(_Data.m_UntriggeredCurrency, "pending coins", _Controller);
        _Data.m_CompletedBuildings = NotNegative(_Data.m_CompletedBuildings, "completed building count", _Controller);
        _Data.m_LastBuildingResources = NotNegative(_Data.m_LastBuildingResources, "resources of the next building", _Controller);
        // Prestige 0 plays the normal bases, 1 and above the prestige bases, so the same index can
        // be valid in one list and not in the other.
        var list = _Data.m_CurrentPrestige < 1 ? _Controller.m_Bases : _Controller.m_PrestigeBases;
        // An empty list also ends up here, since index 0 is not below length 0.
        if (_Data.m_CurrentBaseIndex < 0 || _Data.m_CurrentBaseIndex >= list.Length)
        {
            Log.Warning("Saved base index " + _Data.m_CurrentBaseIndex + " is past the list of " + list.Length + " bases; the base starts over from the first.", _Controller);
            _Data.m_CurrentBaseIndex = 0;
            _Data.m_CompletedBuildings = 0;
            _Data.m_LastBuildingResources = 0;
        }
        // An empty list or a null entry counts as 0 buildings, which skips the check below.
        var buildings = list.Length > 0 ? list[_Data.m_CurrentBaseIndex]?.m_Buildings.Length ?? 0 : 0;
        if (buildings > 0 && _Data.m_CompletedBuildings >= buildings)
        {
            // A finished base moves on only by completing its last building, so that one is left to fill.
            Log.Warning("Saved completed building count " + _Data.m_CompletedBuildings + " is past the base's " + buildings + " buildings; its last building is left to fill.", _Controller);
            // With 5 buildings, a saved count of 5 or 7 becomes 4, so the building at index 4 is
            // filled again from nothing.
            _Data.m_CompletedBuildings = buildings - 1;
            _Data.m_LastBuildingResources = 0;
        }
        DropUnknownAircraft(_Data.m_UntriggeredPlanesIds, _Controller);
    }

    private static int NotNegative(int value, string what, BaseController controller)
    {
        if (value >= 0)
        {
            return value;
        }
        Log.Warning("Saved base " + what + " " + value + " is negative; it is set to 0.", controller);
        return 0;
    }

    private static void DropUnknownAircraft(List<string> ids, BaseController controller)
    {
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (var i = ids.Count - 1; i >= 0; i--)
        {
            var id = ids[i];
            if (!IsRewardAircraft(id, controller.m_Bases) && !IsRewardAircraft(id, controller.m_PrestigeBases))
            {
                Log.Warning("Saved pending aircraft '" + id + "' is no base's reward; it is dropped.", controller);
                ids.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Matches ids exactly, by ordinal comparison, and passes over null entries and bases without
    /// an aircraft.
    /// </summary>
    private static bool IsRewardAircraft(string? id, BaseData[] bases)
    {
        foreach (var data in bases)
        {
            if (data?.m_CompleteAircraft is { } aircraft && string.Equals(aircraft.ID, id, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }
}
