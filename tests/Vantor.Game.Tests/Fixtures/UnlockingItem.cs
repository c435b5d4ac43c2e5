namespace Vantor.Game.Tests.Fixtures;

/// <summary>An item that unlocks at a level, for weighted choices.</summary>
public readonly record struct UnlockingItem(int UnlockLevel, float Weight, bool Enabled = true) : ILevelIngredient
{
    public LevelIngredientData Ingredient => new() { UnlockLevel = UnlockLevel, Weight = Weight };
}
