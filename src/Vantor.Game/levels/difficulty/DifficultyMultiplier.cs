using Vantor.Engine;

namespace Vantor;

/// <summary>One term of a difficulty scaler, with the range it can take.</summary>
public abstract class DifficultyMultiplier : DataAsset
{
    public abstract float GetMultiplier();

    public abstract float GetMinMultiplier();

    public abstract float GetMaxMultiplier();
}
