namespace Vantor.Bot;

/// <summary>The bot's own seeded randomness (a xorshift generator), apart from the game's, so taps vary like a hand's.</summary>
internal struct BotDice
{
    private uint m_State;

    public BotDice(int seed) => m_State = ((uint)seed ^ 0x9E3779B9u) | 1u;

    /// <summary>A value in [0, 1).</summary>
    public float Next()
    {
        m_State ^= m_State << 13;
        m_State ^= m_State >> 17;
        m_State ^= m_State << 5;
        return (m_State >> 8) * (1f / (1 << 24));
    }

    /// <summary>A whole number in [0, <paramref name="count"/>).</summary>
    public int Next(int count) => (int)(Next() * count);
}
