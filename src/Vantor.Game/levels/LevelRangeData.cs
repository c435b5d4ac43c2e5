using Vantor.Engine;

namespace Vantor;

/// <summary>A span of level numbers that limits a feature; the rule is <see cref="LevelRange"/>.</summary>
public class LevelRangeData : DataAsset
{
    public Vector2Int m_LevelRange = new(-1, -1);

    public bool IsOnLevelRange(int _Level) => LevelRange.Contains(m_LevelRange, _Level);
}
