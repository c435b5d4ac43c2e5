using Vantor.Engine;

namespace Vantor;

/// <summary>A span of level numbers: from x (inclusive) to y (exclusive); a negative bound is open on its side.</summary>
public class LevelRangeData : DataAsset
{
    public Vector2Int m_LevelRange = new(-1, -1);

    public bool IsOnLevelRange(int _Level) =>
        (m_LevelRange.X < 0 || _Level >= m_LevelRange.X) && (m_LevelRange.Y < 0 || _Level < m_LevelRange.Y);
}
