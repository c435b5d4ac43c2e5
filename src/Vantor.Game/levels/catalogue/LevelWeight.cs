namespace Vantor;

/// <summary>A level template of a pool and its relative chance.</summary>
[Serializable]
public class LevelWeight
{
    public Level? level;

    public float weight;

    public Vector2Int GetLevelRange() => level?.GetLevelRange() ?? new Vector2Int(-1, -1);

    public bool IsOnLevelRange(int _Level) => LevelRange.Contains(GetLevelRange(), _Level);
}
