namespace Vantor;

/// <summary>When an item that unlocks with the level may be chosen, and its relative chance.</summary>
[Serializable]
public struct LevelIngredientData
{
    /// <summary>The first level number at which the item may be chosen.</summary>
    public int UnlockLevel;

    public float Weight;
}
