using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A generator for draws that only change how the game looks or sounds. Kept apart from the game's generator so that
/// a sound or a scatter of debris never changes how a fight plays; restarted with every reset of the engine, so runs
/// repeat.
/// </summary>
public sealed class SideRandom
{
    private readonly uint m_Seed;
    private uint m_State;

    public SideRandom(uint _Seed)
    {
        m_Seed = _Seed == 0u ? 1u : _Seed;
        m_State = m_Seed;
        GameLoop.AfterReset += () => m_State = m_Seed;
    }

    /// <summary>A value from <paramref name="_Min"/> to <paramref name="_Max"/>, both included.</summary>
    public float Range(float _Min, float _Max) => _Min + ((_Max - _Min) * (Next() / (float)uint.MaxValue));

    /// <summary>An index from <paramref name="_Min"/> (included) to <paramref name="_MaxExclusive"/> (excluded); <paramref name="_Min"/> when the range is empty.</summary>
    public int Range(int _Min, int _MaxExclusive) =>
        _MaxExclusive <= _Min ? _Min : _Min + (int)(Next() % (uint)(_MaxExclusive - _Min));

    // xorshift32: cheap and allocation-free.
    private uint Next()
    {
        m_State ^= m_State << 13;
        m_State ^= m_State >> 17;
        m_State ^= m_State << 5;
        return m_State;
    }
}
