namespace Vantor.Engine;

/// <summary>What a queued scripted frame does.</summary>
internal enum ScriptedInputAction
{
    Wait,
    Press,
    Move,
    Release,
    QuickTap,
    KeyDown,
    KeyUp,
}
