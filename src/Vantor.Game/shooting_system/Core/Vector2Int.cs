/*
 * Pairs two integers with value equality; both operators, the boxed comparison and the hash all
 * rest on X and Y, so equal pairs find each other as dictionary keys. Nothing orders the two
 * numbers: (3, 1) is kept as given, and a reader of a range must supply X as its start.
 */
namespace Vantor;

/// <summary>A pair of integers: level ranges and integer draw ranges of designer data.</summary>
[Serializable]
public struct Vector2Int : IEquatable<Vector2Int>
{
    public int X;
    public int Y;

    public Vector2Int(int _X, int _Y)
    {
        X = _X;
        Y = _Y;
    }

    public static bool operator ==(Vector2Int _A, Vector2Int _B) => _A.Equals(_B);

    public static bool operator !=(Vector2Int _A, Vector2Int _B) => !_A.Equals(_B);

    public readonly bool Equals(Vector2Int _Other) => X == _Other.X && Y == _Other.Y;

    public override readonly bool Equals(object? _Obj) => _Obj is Vector2Int other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y);

    public override readonly string ToString() => $"({X}, {Y})";
}
