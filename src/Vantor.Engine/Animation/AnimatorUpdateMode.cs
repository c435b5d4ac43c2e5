namespace Vantor.Engine;

/// <summary>Which time moves an animator.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled game time: a paused game freezes it.</summary>
    Normal,

    /// <summary>Unscaled time, for menus that animate while the game is paused.</summary>
    UnscaledTime,
}
