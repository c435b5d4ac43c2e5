namespace Vantor.Bot;

/// <summary>How a headless run is set up.</summary>
public sealed record BotRunOptions
{
    /// <summary>Seed of the game's random generator and of the bot.</summary>
    public int Seed { get; init; }

    /// <summary>The store file to play with; null keeps the save in memory.</summary>
    public string? StoreFile { get; init; }

    /// <summary>The player's data folder for this run (remote overrides, journals); null leaves the default.</summary>
    public string? DataFolder { get; init; }

    public BotSettings Bot { get; init; } = new();
}
