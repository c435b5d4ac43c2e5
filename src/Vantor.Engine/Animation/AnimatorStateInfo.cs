namespace Vantor.Engine;

/// <summary>What an animator's layer plays now. The default value (no state) has a name hash of 0.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(int nameHash, float normalizedTime, float length, bool loop)
    {
        NameHash = nameHash;
        NormalizedTime = normalizedTime;
        Length = length;
        Loop = loop;
    }

    /// <summary><see cref="Animator.StringToHash"/> of the state's name.</summary>
    public int NameHash { get; }

    /// <summary>Cycles played: 0.5 is halfway through the first; past 1 a non-looping state holds its end.</summary>
    public float NormalizedTime { get; }

    /// <summary>Seconds of the state's clip at speed 1.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public bool IsName(string name) => Animator.StringToHash(name) == NameHash;
}
