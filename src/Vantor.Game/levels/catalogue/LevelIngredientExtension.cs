using Vantor.Engine;

namespace Vantor;

/// <summary>Weighted choice among the items unlocked at a level.</summary>
public static class LevelIngredientExtension
{
    /// <summary>The index of a weighted draw among the enabled items unlocked at <paramref name="currentLevel"/>; the last index when none qualifies.</summary>
    public static int GetIngredientIndex<T>(this T[] ingredients, int currentLevel) where T : ILevelIngredient
    {
        var total = 0f;
        foreach (var item in ingredients)
        {
            if (IsEligible(item, currentLevel))
            {
                total += item.Ingredient.Weight;
            }
        }
        var draw = GameRandom.Range(0f, total);
        var sum = 0f;
        for (var i = 0; i < ingredients.Length; i++)
        {
            if (IsEligible(ingredients[i], currentLevel))
            {
                sum += ingredients[i].Ingredient.Weight;
            }
            if (draw <= sum)
            {
                return i;
            }
        }
        return ingredients.Length - 1;
    }

    /// <summary>The item at <see cref="GetIngredientIndex"/>; the default when there are no items.</summary>
    public static T? GetIngredient<T>(this T[] ingredients, int currentLevel) where T : ILevelIngredient
    {
        var index = ingredients.GetIngredientIndex(currentLevel);
        return index < 0 ? default : ingredients[index];
    }

    private static bool IsEligible<T>(T _Item, int _CurrentLevel) where T : ILevelIngredient => _Item.Enabled && _CurrentLevel >= _Item.Ingredient.UnlockLevel;
}
