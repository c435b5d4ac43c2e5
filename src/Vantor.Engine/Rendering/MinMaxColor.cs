namespace Vantor.Engine;

/// <summary>A designer colour picked at random between two colours each time it is used; a colour converts to a constant.</summary>
public readonly record struct MinMaxColor(Color Min, Color Max)
{
    public MinMaxColor(Color constant)
        : this(constant, constant)
    {
    }

    public static implicit operator MinMaxColor(Color constant) => new(constant);

    /// <summary>The colour at <paramref name="t"/> between the ends (0 = <see cref="Min"/>, 1 = <see cref="Max"/>).</summary>
    public Color Evaluate(float t) => Min + ((Max - Min) * t);

    /// <summary>A colour drawn from the game's random generator.</summary>
    internal Color Sample() => Min == Max ? Min : Evaluate(GameRandom.Value);
}
