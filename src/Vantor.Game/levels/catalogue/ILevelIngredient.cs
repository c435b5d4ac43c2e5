namespace Vantor;

/// <summary>An item chosen by weight among those unlocked at the current level.</summary>
public interface ILevelIngredient
{
    LevelIngredientData Ingredient { get; }

    bool Enabled { get; }
}
