namespace Vantor.Engine;

/// <summary>A designer value picked at random between two ends (both included) each time it is used; a float converts to a constant.</summary>
public readonly record struct MinMaxFloat(float Min, float Max)
{
    public MinMaxFloat(float constant)
        : this(constant, constant)
    {
    }

    public static implicit operator MinMaxFloat(float constant) => new(constant);

    /// <summary>A value drawn from the game's random generator.</summary>
    internal float Sample() => Min == Max ? Min : GameRandom.Range(Min, Max);
}
