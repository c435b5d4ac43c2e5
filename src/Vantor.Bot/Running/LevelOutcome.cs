namespace Vantor.Bot;

/// <summary>How a level ended.</summary>
public enum LevelOutcome
{
    Won,

    /// <summary>Lost, or left from the game (both end in the failure phase).</summary>
    Lost,
}
