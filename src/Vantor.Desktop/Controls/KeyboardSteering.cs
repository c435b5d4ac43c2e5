using System.Numerics;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// Steering from the keyboard for a player without a mouse at hand: while left or right is held it stands in for the
/// finger, pressed at a free spot of the screen and dragged toward the held side, so the game's joystick steers as it
/// would under a finger; letting go lifts the finger, which speeds the aircraft up as a lifted finger does.
/// </summary>
internal sealed class KeyboardSteering
{
    /// <summary>Drag for full deflection, as a share of the screen height: beyond the joystick's full-deflection distance.</summary>
    public const float FullDragShare = 0.12f;

    /// <summary>Seconds from the middle to a full turn, so a tap steers a little and a hold steers hard.</summary>
    public const float SecondsToFullTurn = 0.3f;

    // Where the finger goes down: the middle of the screen, below the aircraft, where play has no buttons.
    private static readonly Vector2 s_AnchorShare = new(0.5f, 0.4f);

    private Vector2 m_Anchor;
    private float m_Drag;

    /// <summary>True while the keys hold the stand-in finger down.</summary>
    public bool IsSteering { get; private set; }

    /// <summary>
    /// Reports the stand-in finger as the pointer while a steering key is held; leaves the snapshot alone otherwise
    /// (and while the mouse button is down: a real finger wins). Only during play.
    /// </summary>
    /// <param name="left">Left arrow or A held.</param>
    /// <param name="right">Right arrow or D held.</param>
    /// <param name="deltaSeconds">Real time since the last frame.</param>
    public void Apply(InputSnapshot snapshot, bool left, bool right, bool mouseHeld, float deltaSeconds)
    {
        if (mouseHeld || !(left || right))
        {
            // The mouse already reported the button up; nothing else is needed for the lift.
            IsSteering = false;
            return;
        }
        if (!IsSteering)
        {
            m_Anchor = new Vector2(Screen.Width * s_AnchorShare.X, Screen.Height * s_AnchorShare.Y);
            // Outside play the keys do nothing: a stand-in finger must never press a button or build the base.
            if (GameRule.Current?.GetCurrentPhase() != GamePhase.GAME || IsOverInterface(m_Anchor))
            {
                return;
            }
            // The press lands on the anchor itself: the joystick measures the drag from where the finger went down.
            IsSteering = true;
            m_Drag = 0f;
            snapshot.SetPointer(m_Anchor, held: true);
            return;
        }
        var wanted = (right ? 1f : 0f) - (left ? 1f : 0f);
        m_Drag = Mathf.MoveTowards(m_Drag, wanted, deltaSeconds / SecondsToFullTurn);
        var offset = m_Drag * FullDragShare * Screen.Height;
        snapshot.SetPointer(m_Anchor + new Vector2(offset, 0f), held: true);
    }

    private static bool IsOverInterface(Vector2 position) => EventSystem.Current?.IsPointerOverUI(position) ?? false;
}
