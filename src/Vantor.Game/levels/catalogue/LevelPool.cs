/*
 * Chooses a level for a level number in two steps: GetLevel gathers the entries whose range holds
 * the number, then PickByWeight draws one of them. If none match, the whole pool becomes the
 * candidates. The result is null when the pool is empty or the drawn entry has no level assigned.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>Level templates picked by weight among those whose range holds the level number.</summary>
public class LevelPool : DataAsset
{
    /// <summary>A template whose range starts exactly at the requested level is forced.</summary>
    public bool m_SelectUnlockedLevel;

    public ELevelType m_LevelType = ELevelType.UNDEFINED;

    public LevelWeight[] m_LevelWeights = [];

    private readonly List<LevelWeight> m_Candidates = new();

    public ELevelType LevelType => m_LevelType;

    public Level? GetLevel(int _Level)
    {
        if (m_LevelWeights.Length == 0)
        {
            Log.Error($"The level pool {Name} has no level.", this);
            return null;
        }
        // Forcing needs at least one entry starting here; otherwise the filter below would reject
        // every entry and the whole pool would be drawn from.
        var forceUnlocked = m_SelectUnlockedLevel && AnyUnlocksAt(_Level);
        m_Candidates.Clear();
        foreach (var entry in m_LevelWeights)
        {
            if (entry.IsOnLevelRange(_Level) && (!forceUnlocked || entry.GetLevelRange().X == _Level))
            {
                m_Candidates.Add(entry);
            }
        }
        if (m_Candidates.Count == 0)
        {
            m_Candidates.AddRange(m_LevelWeights);
        }
        return PickByWeight();
    }

    private bool AnyUnlocksAt(int _Level)
    {
        foreach (var entry in m_LevelWeights)
        {
            if (entry.GetLevelRange().X == _Level)
            {
                return true;
            }
        }
        return false;
    }

    private Level? PickByWeight()
    {
        var total = 0f;
        foreach (var candidate in m_Candidates)
        {
            total += candidate.weight;
        }
        var draw = GameRandom.Range(0f, total);
        foreach (var candidate in m_Candidates)
        {
            // With weights 1 and 3, a draw of 2.5 passes the first, becomes 1.5 and lands on the
            // second.
            if (draw <= candidate.weight)
            {
                return candidate.level;
            }
            draw -= candidate.weight;
        }
        // Reached if float rounding leaves the draw above the last weight.
        return m_Candidates[0].level;
    }
}
