using SimpleSave;
using Vantor.Engine;

namespace Vantor;

/// <summary>The game's save record: level, base progress, aircraft and the copies of the upgrade steps.</summary>
public class VantorSave : GenericPlayerSave<VantorSave>, ISerializationCallbacks
{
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
        if (Level < 0)
        {
            // A count of levels won cannot be negative; such a record was damaged.
            Log.Warning($"The stored level {Level} is negative; level 0 is used.");
            Level = 0;
        }
    }
}
