using System.Globalization;

namespace Vantor.Engine;

/// <summary>
/// A saved position in the <see cref="GameRandom"/> sequence (the generator's 128 bits). Read
/// <see cref="GameRandom.State"/> to save it and assign it back to replay the same draws.
/// </summary>
[Serializable]
public struct GameRandomState : IEquatable<GameRandomState>
{
    [SerializeField]
    private uint m_S0;

    [SerializeField]
    private uint m_S1;

    [SerializeField]
    private uint m_S2;

    [SerializeField]
    private uint m_S3;

    /// <summary>A state from its four words. All four zero is not a valid state; <see cref="GameRandom"/> replaces it with the default seed's.</summary>
    public GameRandomState(uint s0, uint s1, uint s2, uint s3)
    {
        m_S0 = s0;
        m_S1 = s1;
        m_S2 = s2;
        m_S3 = s3;
    }

    public readonly uint S0 => m_S0;
    public readonly uint S1 => m_S1;
    public readonly uint S2 => m_S2;
    public readonly uint S3 => m_S3;

    /// <summary>False for the all-zero state, which a xoshiro generator can never leave.</summary>
    public readonly bool IsValid => (m_S0 | m_S1 | m_S2 | m_S3) != 0u;

    public static bool operator ==(GameRandomState a, GameRandomState b) => a.Equals(b);

    public static bool operator !=(GameRandomState a, GameRandomState b) => !a.Equals(b);

    public readonly bool Equals(GameRandomState other) =>
        m_S0 == other.m_S0 && m_S1 == other.m_S1 && m_S2 == other.m_S2 && m_S3 == other.m_S3;

    public override readonly bool Equals(object? obj) => obj is GameRandomState other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(m_S0, m_S1, m_S2, m_S3);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{m_S0:X8}{m_S1:X8}{m_S2:X8}{m_S3:X8}");
}
