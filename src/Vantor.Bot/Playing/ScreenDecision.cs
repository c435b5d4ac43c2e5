using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>The bot's choice after a look: an action and, for a tap, the button's role and area.</summary>
internal readonly record struct ScreenDecision(BotAction Action, ButtonRole Role, Rect Area)
{
    public static ScreenDecision Fly => new(BotAction.Fly, ButtonRole.Unknown, default);

    public static ScreenDecision Wait => new(BotAction.Wait, ButtonRole.Unknown, default);

    public static ScreenDecision Hold => new(BotAction.Hold, ButtonRole.Unknown, default);

    public static ScreenDecision TapOn(SeenButton button) => new(BotAction.Tap, button.Role, button.Area);
}
