namespace Vantor;

/// <summary>The random draws of the sound components (clips, pitches, volumes, delays), apart from the game's.</summary>
public static class SoundRandom
{
    private static readonly SideRandom s_Random = new(0x9E3779B9u);

    /// <summary>A value from <paramref name="_Min"/> to <paramref name="_Max"/>, both included.</summary>
    public static float Range(float _Min, float _Max) => s_Random.Range(_Min, _Max);

    /// <summary>An index from <paramref name="_Min"/> (included) to <paramref name="_MaxExclusive"/> (excluded); <paramref name="_Min"/> when the range is empty.</summary>
    public static int Range(int _Min, int _MaxExclusive) => s_Random.Range(_Min, _MaxExclusive);

    /// <summary>One of <paramref name="_Items"/>, each as likely; the list must not be empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> _Items) => _Items[Range(0, _Items.Count)];
}
