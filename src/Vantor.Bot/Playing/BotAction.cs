namespace Vantor.Bot;

/// <summary>What the bot does after a look at the screen.</summary>
internal enum BotAction
{
    /// <summary>Nothing to press: fly the aircraft.</summary>
    Fly,

    /// <summary>Keep the finger off the screen (a sponsored break, a screen still appearing).</summary>
    Wait,

    /// <summary>Tap the chosen button.</summary>
    Tap,

    /// <summary>Hold the finger down on an empty part of the screen (pouring base currency into the base).</summary>
    Hold,
}
