namespace Vantor.Engine;

/// <summary>A designer value picked at random between two ends (both included) each time it is used; a float converts to a constant.</summary>
public readonly record struct MinMaxFloat(float Min, float Max)
{
    public MinMaxFloat(float constant)
        : this(constant, constant)
    {
    }

    public static implicit operator MinMaxFloat(float constant) => new(constant);

    /// <summary>The value at <paramref name="t"/> between the ends (0 = <see cref="Min"/>, 1 = <see cref="Max"/>).</summary>
    public float Evaluate(float t) => Min + ((Max - Min) * t);

    /// <summary>A value drawn from the game's random generator.</summary>
    internal float Sample() => Min == Max ? Min : GameRandom.Range(Min, Max);
}
