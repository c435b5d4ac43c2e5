namespace Vantor.Engine;

/// <summary>A named value of an <see cref="AnimatorController"/>; each animator holds its own value, reset to the default on enable.</summary>
public sealed class AnimatorControllerParameter
{
    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type, double defaultValue)
    {
        Name = name;
        NameHash = Animator.StringToHash(name);
        Type = type;
        DefaultValue = defaultValue;
    }

    public string Name { get; }

    /// <summary>The id <see cref="Animator"/> accepts in place of the name.</summary>
    public int NameHash { get; }

    public AnimatorControllerParameterType Type { get; }

    /// <summary>Every kind is held as a double (ints exactly, bools and triggers as 0 or 1).</summary>
    internal double DefaultValue { get; }
}
