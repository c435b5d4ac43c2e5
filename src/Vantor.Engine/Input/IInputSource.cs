namespace Vantor.Engine;

/// <summary>
/// Where input comes from: the desktop's mouse and keyboard, or a scripted source in tests and the bot.
/// </summary>
public interface IInputSource
{
    /// <summary>
    /// Called once at the start of every frame: writes the current state into <paramref name="snapshot"/>, which
    /// starts each frame with nothing held. Presses and releases that happened since the last call may be
    /// counted too, so a click shorter than a frame still reaches the game.
    /// </summary>
    void Poll(InputSnapshot snapshot);
}
