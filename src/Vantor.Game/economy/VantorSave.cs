using SimpleSave;
using Vantor.Engine;

namespace Vantor;

/// <summary>The game's save record: level, base progress, aircraft and the copies of the upgrade steps.</summary>
public class VantorSave : GenericPlayerSave<VantorSave>, ISerializationCallbacks
{
    /// <summary>The most levels that can be won: the level shown (one more) still fits its number.</summary>
    public const int MAX_LEVEL = int.MaxValue - 1;

    public BaseSavedData BaseData = new();

    /// <summary>Id of the selected aircraft; empty until the aircraft selector fills it.</summary>
    public string? CurrentAircraftID;

    /// <summary>The stored form of <see cref="UnlockedAircrafts"/>.</summary>
    [SerializeField]
    private string[] m_UnlockedAircrafts = [];

    public int DamageIncrementalLevel;

    public int HealthIncrementalLevel;

    /// <summary>Ids of the unlocked aircraft; changed in place, stored at the next save.</summary>
    public HashSet<string> UnlockedAircrafts { get; } = new(StringComparer.Ordinal);

    public void OnBeforeSerialize()
    {
        m_UnlockedAircrafts = new string[UnlockedAircrafts.Count];
        UnlockedAircrafts.CopyTo(m_UnlockedAircrafts);
    }

    public void OnAfterDeserialize()
    {
        UnlockedAircrafts.Clear();
        foreach (var id in m_UnlockedAircrafts)
        {
            UnlockedAircrafts.Add(id);
        }
    }

    /// <summary>Counts a won level; at the last level the counter stays where it is.</summary>
    public void CountWonLevel()
    {
        if (Level < MAX_LEVEL)
        {
            Level++;
        }
    }

    public override int EnforceRules()
    {
        // Counts the game keeps can only grow from zero; anything else came from a damaged or edited record.
        var corrections = Clamp(ref Level, "level", MAX_LEVEL)
            + Clamp(ref DamageIncrementalLevel, "damage upgrade step", int.MaxValue)
            + Clamp(ref HealthIncrementalLevel, "health upgrade step", int.MaxValue);
        var data = BaseData;
        corrections += Clamp(ref data.m_CurrentBaseIndex, "base index", int.MaxValue)
            + Clamp(ref data.m_CompletedBuildings, "completed buildings", int.MaxValue)
            + Clamp(ref data.m_LastBuildingResources, "building resources", int.MaxValue)
            + Clamp(ref data.m_CurrentPrestige, "prestige", int.MaxValue)
            + Clamp(ref data.m_TotalBaseIndex, "bases completed", int.MaxValue)
            + Clamp(ref data.m_UntriggeredCurrency, "coins of the base", int.MaxValue);
        return corrections;
    }

    private static int Clamp(ref int value, string name, int maximum)
    {
        var clamped = Math.Clamp(value, 0, maximum);
        if (clamped == value)
        {
            return 0;
        }
        Log.Warning($"The stored {name} {value} is outside 0..{maximum}; {clamped} is used.");
        value = clamped;
        return 1;
    }
}
