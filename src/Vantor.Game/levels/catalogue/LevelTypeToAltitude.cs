/*
 * Finds an altitude by scanning the linkers in order; an empty table gives 0 and an unlisted type
 * gives the first linker's altitude, both with a logged error.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>The flight altitude of each level type.</summary>
public class LevelTypeToAltitude : DataAsset
{
    public LevelTypeToAltitudeLinker[] m_LevelTypeToAltitudes = [];

    public int GetAltitude(ELevelType _Type)
    {
        if (m_LevelTypeToAltitudes.Length == 0)
        {
            Log.Error($"The altitude table {Name} is empty.", this);
            return 0;
        }
        // With duplicate types, the earliest linker wins.
        foreach (var linker in m_LevelTypeToAltitudes)
        {
            if (linker.type == _Type)
            {
                return linker.altitude;
            }
        }
        Log.Error("Type not found in altitude array, fallback to first index", this);
        return m_LevelTypeToAltitudes[0].altitude;
    }
}
