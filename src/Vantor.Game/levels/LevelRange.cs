namespace Vantor;

/// <summary>
/// The level-range rule shared by level templates, wave sequences and level-limited features: from x (inclusive) to
/// y (exclusive), a negative bound being open on its side.
/// </summary>
public static class LevelRange
{
    public static bool Contains(Vector2Int _Range, int _Level) =>
        (_Range.X < 0 || _Level >= _Range.X) && (_Range.Y < 0 || _Level < _Range.Y);
}
