using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Screens;

/// <summary>Colours, sorting and the phase wiring shared by the game's screens.</summary>
public static class ScreenLayout
{
    public const int MENU_SORTING_ORDER = 10;
    public const int HUD_SORTING_ORDER = 20;

    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);

    public static readonly Color Accent = new(0.98f, 0.62f, 0.12f, 1f);
    public static readonly Color Neutral = new(0.16f, 0.2f, 0.3f, 0.9f);
    public static readonly Color Ink = Color.White;

    /// <summary>Shows <paramref name="screen"/> exactly while the game is in <paramref name="phase"/>.</summary>
    /// <returns>The listener, for screens that react to their phase in more ways.</returns>
    public static GameArchitecture.GamePhaseListener ShowIn(GameObject screen, GameArchitecture.GamePhase phase)
    {
        var listener = screen.AddComponent<GameArchitecture.GamePhaseListener>();
        listener.m_GamePhase = phase;
        listener.m_OnPhaseChanged.AddPersistentListener(screen, static (target, shown) => target.SetActive(shown));
        return listener;
    }
}
