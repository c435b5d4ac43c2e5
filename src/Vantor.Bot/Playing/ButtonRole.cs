namespace Vantor.Bot;

/// <summary>What a button on screen does, as a player reads it from its label or name.</summary>
public enum ButtonRole
{
    Unknown,
    Play,
    Continue,
    MultiplyReward,
    Revive,
    DeclineRevive,
    Upgrade,
    Fever,
    Pause,
    Resume,
    Home,
    CloseBreak,
}
