using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The random draws of the sound components (clips, pitches, volumes, delays). Kept apart from the game's generator so
/// that how a fight sounds never changes how it plays; restarted with every reset of the engine, so runs repeat.
/// </summary>
public static class SoundRandom
{
    private const uint SEED = 0x9E3779B9u;

    private static uint s_State = SEED;

    static SoundRandom()
    {
        GameLoop.AfterReset += static () => s_State = SEED;
    }

    /// <summary>A value from <paramref name="_Min"/> to <paramref name="_Max"/>, both included.</summary>
    public static float Range(float _Min, float _Max) => _Min + ((_Max - _Min) * (Next() / (float)uint.MaxValue));

    /// <summary>An index from <paramref name="_Min"/> (included) to <paramref name="_MaxExclusive"/> (excluded); <paramref name="_Min"/> when the range is empty.</summary>
    public static int Range(int _Min, int _MaxExclusive) =>
        _MaxExclusive <= _Min ? _Min : _Min + (int)(Next() % (uint)(_MaxExclusive - _Min));

    /// <summary>One of <paramref name="_Items"/>, each as likely; the list must not be empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> _Items) => _Items[Range(0, _Items.Count)];

    // xorshift32: cheap and allocation-free.
    private static uint Next()
    {
        s_State ^= s_State << 13;
        s_State ^= s_State >> 17;
        s_State ^= s_State << 5;
        return s_State;
    }
}
