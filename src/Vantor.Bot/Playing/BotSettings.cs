namespace Vantor.Bot;

/// <summary>How the bot plays: the choices a person would make differently from one another.</summary>
public sealed record BotSettings
{
    /// <summary>Watch the video when the revive is offered; otherwise decline it.</summary>
    public bool AcceptRevive { get; init; } = true;

    /// <summary>Stop the end screen's reward wheel and watch its video before continuing.</summary>
    public bool SpinRewardWheel { get; init; } = true;

    /// <summary>Buy an upgrade step on the menu whenever the balance covers its price.</summary>
    public bool BuyUpgrades { get; init; } = true;

    /// <summary>Press the fever button when it is charged.</summary>
    public bool UseFever { get; init; } = true;

    /// <summary>Leave each level through the pause screen after this many seconds of flying; null plays levels out.</summary>
    public float? QuitLevelAfterSeconds { get; init; }

    /// <summary>Seed of the bot's own small variations (where exactly it taps, how quickly it looks again).</summary>
    public int Seed { get; init; }
}
