using Vantor.Bot;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>The bot that plays in place of the player with --autoplay, seeded like the game.</summary>
internal static class Autoplay
{
    public static PlayerBot CreateBot(DesktopOptions options) => new(new BotSettings { Seed = options.Seed ?? GameRandom.DefaultSeed });
}
